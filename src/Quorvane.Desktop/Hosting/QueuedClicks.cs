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
    private readonly delegate* unmanaged[Cdecl]<nint, byte*, delegate* unmanaged[Cdecl]<nint, byte*, int*, int>, int*, int> search;

    public QueuedClicks()
    {
        if (Environment.Is64BitProcess
            && NativeLibrary.TryLoad("libGL.so.1", out nint gl) && NativeLibrary.TryGetExport(gl, "glXGetCurrentDisplay", out nint current)
            && NativeLibrary.TryLoad("libX11.so.6", out nint x11) && NativeLibrary.TryGetExport(x11, "XCheckIfEvent", out nint check))
        {
            display = ((delegate* unmanaged[Cdecl]<nint>)current)();
            search = (delegate* unmanaged[Cdecl]<nint, byte*, delegate* unmanaged[Cdecl]<nint, byte*, int*, int>, int*, int>)check;
        }
    }

    /// <summary>Which buttons have a press waiting. The queue is left as it is.</summary>
    public (bool Left, bool Right) Peek()
    {
        const int EventBytes = 192;
        int pressed = 0;
        byte* unused = stackalloc byte[EventBytes];
        if (display != 0)
            search(display, unused, &NotePress, &pressed);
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
