/*
 * Paints one frame at a time: it updates the scene, does spare work, draws the world if there is a
 * camera, and lays the widgets on top. The scene, world, darkroom and overlay painters share one
 * store of driver copies, so a mesh or texture used by several is uploaded once.
 */
using Raylib_cs;

namespace Quorvane.Desktop;

/// <summary>Draws what the engine describes: the world through the main camera, then the widgets.</summary>
internal sealed class FramePainter
{
    private readonly GpuAssets assets = new();
    private readonly LiveScene scene;
    private readonly WorldPainter world;
    private readonly Darkroom darkroom;
    private readonly OverlayPainter overlay;
    private FrameTargets? targets;
    private SurfaceKind nextRehearsed;

    public FramePainter()
    {
        scene = new LiveScene(assets);
        world = new WorldPainter(assets);
        darkroom = new Darkroom(assets, world);
        overlay = new OverlayPainter(assets);
        Gl.ReleaseCompiler();
    }

    /// <summary>A photo that is wanted has not been taken yet.</summary>
    public bool AwaitsPhotos => assets.PhotoOrders.Count > 0;

    public void Paint(int width, int height)
    {
        // True on the first frame and whenever the size changes; the old targets are let go before
        // the new ones are made.
        if (targets is null || targets.Picture.Width != width || targets.Picture.Height != height)
        {
            targets?.Dispose();
            targets = new FrameTargets(width, height);
        }

        // The update comes first, since it settles whether a new room shows; such a frame skips
        // the chores.
        scene.Update();
        if (!scene.ShowsNewRoom)
            DoChores(targets);
        FrameProfile.Close(FramePart.Chores);
        if (Camera.Main is { } camera)
            world.Paint(Renderer.All, scene.Stage, View.Through(camera), targets);
        else
            ClearWindow(width, height);
        overlay.Paint(width, height);
        FrameProfile.Close(FramePart.Overlay);
    }

    /// <summary>
    /// Without a camera nothing else would cover the last picture beneath the widgets.
    /// </summary>
    private static void ClearWindow(int width, int height)
    {
        RenderTarget.UseWindow(width, height);
        Rlgl.ClearColor(0, 0, 0, 255);
        Rlgl.ClearScreenBuffers();
    }

    private void DoChores(FrameTargets scratch)
    {
        darkroom.Work();
        // One kind is rehearsed per call, up to and including Glow, after which this does nothing.
        if (nextRehearsed <= SurfaceKind.Glow)
            world.Rehearse(nextRehearsed++, scratch);
    }
}
