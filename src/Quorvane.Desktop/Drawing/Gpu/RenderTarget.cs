/*
 * Pairs a colour texture with a framebuffer, so that a picture can be drawn off screen and then
 * sampled or read back. Use and UseWindow switch where drawing goes, and it stays there until the
 * next switch. Both report to one static field, shared by all targets, so that only real changes
 * are counted.
 */
using Raylib_cs;

namespace Quorvane.Desktop;

/// <summary>A texture that can be drawn into.</summary>
internal sealed class RenderTarget : IDisposable
{
    /// <summary>The window's is 0.</summary>
    private static uint frameBufferInUse;

    private readonly uint frameBuffer;

    /// <summary>
    /// Sizes below 1 become 1, which also keeps the division in Pixel finite.
    /// </summary>
    public RenderTarget(int width, int height, bool hasDepth = false, bool smooth = true)
    {
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
        Texture = Gl.CreateTexture([], Width, Height, smooth);
        frameBuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(
            frameBuffer, Texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (hasDepth)
        {
            // The depth buffer's id is not kept, because unloading the framebuffer deletes its
            // depth attachment too.
            uint depth = Rlgl.LoadTextureDepth(Width, Height, true);
            Rlgl.FramebufferAttach(frameBuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        }
    }

    public int Width { get; }

    public int Height { get; }

    public uint Texture { get; }

    /// <summary>The size of one pixel in texture coordinates.</summary>
    public Vector2 Pixel => new(1f / Width, 1f / Height);

    /// <summary>Sends what is drawn next to the window.</summary>
    public static void UseWindow(int width, int height)
    {
        NoteChange(0);
        Rlgl.DisableFramebuffer();
        // Binding a framebuffer leaves the viewport as it was, so each switch sets its own.
        Rlgl.Viewport(0, 0, width, height);
    }

    /// <summary>Sends what is drawn next here.</summary>
    public void Use()
    {
        NoteChange(frameBuffer);
        Rlgl.EnableFramebuffer(frameBuffer);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Copies out what has been drawn, bottom row first.</summary>
    public unsafe void Read(Span<Pixel> pixels)
    {
        // The library allocates this copy, so it must be given back with MemFree. The caller's
        // span needs room for Width * Height pixels, or CopyTo throws.
        void* copy = Rlgl.ReadTexturePixels(Texture, Width, Height, PixelFormat.UncompressedR8G8B8A8);
        new ReadOnlySpan<Pixel>(copy, Width * Height).CopyTo(pixels);
        Raylib.MemFree(copy);
    }

    public void Dispose()
    {
        // Deleting the bound framebuffer puts the window's back, and the driver may hand out the
        // old number again.
        if (frameBufferInUse == frameBuffer)
            frameBufferInUse = 0;
        Rlgl.UnloadFramebuffer(frameBuffer);
        Rlgl.UnloadTexture(Texture);
    }

    private static void NoteChange(uint frameBuffer)
    {
        if (frameBuffer != frameBufferInUse)
            FrameProfile.CountTargetChange();
        frameBufferInUse = frameBuffer;
    }
}
