using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvane.Desktop;

/// <summary>
/// The window library keeps only the last state of a mouse button, and so loses a tap on a touchpad that begins and ends
/// within one frame. Under X11 the presses can be seen in the event queue before the library empties it.
/// </summary>
internal sealed unsafe class QueuedClicks
{
    private const int ButtonPress = 4, ButtonOffset = 84, LeftButton = 1, RightButton = 3;

    private readonly nint display;
    private readonly nint search = NativeExports.Find("libX11.so.6", "XCheckIfEvent");

    public QueuedClicks()
    {
        nint current = NativeExports.Find("libGL.so.1", "glXGetCurrentDisplay");
        if (Environment.Is64BitProcess && search != 0 && current != 0)
            display = ((delegate* unmanaged[Cdecl]<nint>)current)();
    }

    /// <summary>Which buttons have a press waiting. The queue is left as it is.</summary>
    public (bool Left, bool Right) Peek()
    {
        const int EventBytes = 192;
        int pressed = 0;
        byte* unused = stackalloc byte[EventBytes];
        delegate* unmanaged[Cdecl]<nint, byte*, int*, int> test = &NotePress;
        if (display != 0)
            ((delegate* unmanaged[Cdecl]<nint, byte*, void*, int*, int>)search)(display, unused, test, &pressed);
        return ((pressed & 1 << LeftButton) != 0, (pressed & 1 << RightButton) != 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int NotePress(nint display, byte* queued, int* pressed)
    {
        if (*(int*)queued == ButtonPress)
            *pressed |= 1 << *(int*)(queued + ButtonOffset);
        return 0;
    }
}
