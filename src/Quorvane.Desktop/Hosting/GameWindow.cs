using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quorvane.Desktop;

/// <summary>The window, and the picture of the running game in it. A process has one.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int LeastWidth = 320, LeastHeight = 180;

    private readonly FramePainter painter;
    private bool fullScreen;
    private bool verticalSync;

    public GameWindow(int width, int height)
    {
        NativeHeap.Tune();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, "Quorvane");
        Raylib.SetWindowMinSize(LeastWidth, LeastHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        painter = new FramePainter();
    }

    public static Vector2 Size => new(Math.Max(Raylib.GetScreenWidth(), 1), Math.Max(Raylib.GetScreenHeight(), 1));

    /// <summary>A photo that is wanted has not been taken yet.</summary>
    public bool AwaitsPhotos => painter.AwaitsPhotos;

    /// <summary>Draws the game as it is now, and shows it.</summary>
    public void Present()
    {
        FollowSettings();
        FrameProfile.Open();
        Paint();
        Raylib.SwapScreenBuffer();
        FrameProfile.Close(FramePart.Show);
    }

    /// <summary>Draws the game as it is now into a PNG file.</summary>
    public void SavePicture(string path)
    {
        Paint();
        Image image = Raylib.LoadImageFromScreen();
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        bool saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!saved)
            throw new IOException($"'{path}' cannot be written.");
    }

    public void Dispose() => Raylib.CloseWindow();

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        // The library goes on after these two failures and crashes, so this is the last chance to leave in good order.
        string text = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (text.Contains("Failed to initialize GLFW", StringComparison.Ordinal))
            Environment.Exit(new LaunchException("there is no display to open a window on.").Report());
        if (text.Contains("Failed to initialize Window", StringComparison.Ordinal))
            Environment.Exit(new LaunchException("the display cannot give a window with OpenGL 3.3.").Report());
        Log.Info($"GameWindow: {text}");
    }

    private void Paint() => painter.Paint((int)Size.X, (int)Size.Y);

    private void FollowSettings()
    {
        if (fullScreen != App.FullScreen)
            Raylib.ToggleBorderlessWindowed();
        if (App.VerticalSync && !verticalSync)
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else if (!App.VerticalSync && verticalSync)
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        (fullScreen, verticalSync) = (App.FullScreen, App.VerticalSync);
    }
}
