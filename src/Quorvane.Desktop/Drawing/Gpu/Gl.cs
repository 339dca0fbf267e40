using Raylib_cs;

namespace Quorvane.Desktop;

/// <summary>The few pieces of graphics state that the painters share.</summary>
internal static unsafe class Gl
{
    private const int Zero = 0, One = 1, OneMinusSourceAlpha = 0x0303, Add = 0x8006;
    private const int MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803;
    private const int Nearest = 0x2600, Linear = 0x2601, Repeat = 0x2901, Clamp = 0x812F;

    /// <summary>The window library has no call for this, and only software GL, which is Linux's, needs it.</summary>
    private static readonly nint Flush = NativeExports.Find("libGL.so.1", "glFlush");

    private static readonly nint WaitForDriver = NativeExports.Find("libGL.so.1", "glFinish");

    /// <summary>Has the driver start on what it has been given, without waiting for it.</summary>
    public static void StartDrawing()
    {
        if (Flush != 0)
            ((delegate* unmanaged<void>)Flush)();
    }

    /// <summary>Waits until the driver has done all that it has been given. Only for measuring.</summary>
    public static void Finish()
    {
        if (WaitForDriver != 0)
            ((delegate* unmanaged<void>)WaitForDriver)();
    }

    /// <summary>Lets the driver free its shader compiler, which it sets up again should it be needed.</summary>
    public static void ReleaseCompiler()
    {
        nint release = NativeExports.Find("libGL.so.1", "glReleaseShaderCompiler");
        if (release != 0)
            ((delegate* unmanaged<void>)release)();
    }

    /// <summary>Without <paramref name="pixels"/> the texture is left unfilled.</summary>
    public static uint CreateTexture(ReadOnlySpan<Pixel> pixels, int width, int height, bool smooth = true, bool repeats = false)
    {
        uint id;
        Rlgl.ActiveTextureSlot(0);
        fixed (Pixel* data = pixels)
            id = Rlgl.LoadTexture(data, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.TextureParameters(id, MagFilter, smooth ? Linear : Nearest);
        Rlgl.TextureParameters(id, MinFilter, smooth ? Linear : Nearest);
        Rlgl.TextureParameters(id, WrapS, repeats ? Repeat : Clamp);
        Rlgl.TextureParameters(id, WrapT, repeats ? Repeat : Clamp);
        return id;
    }

    public static void UpdateTexture(uint id, int left, int bottom, int width, int height, ReadOnlySpan<Pixel> pixels)
    {
        fixed (Pixel* data = pixels)
            Rlgl.UpdateTexture(id, left, bottom, width, height, PixelFormat.UncompressedR8G8B8A8, data);
    }

    public static void Bind(int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
    }

    /// <summary>Lays colours that were multiplied by their alpha over the target. What they cover blooms less.</summary>
    public static void BlendOver()
    {
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendFactorsSeparate(One, OneMinusSourceAlpha, Zero, OneMinusSourceAlpha, Add, Add);
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.CustomSeparate);
    }
}
