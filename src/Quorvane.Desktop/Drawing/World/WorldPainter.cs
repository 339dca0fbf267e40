/*
 * Turns the renderers and lights of a stage into a finished picture. Paint aims the sight,
 * relights the rooms and gathers what is seen; if that includes a mirror, it gathers and draws the
 * reflected world and blurs it, then draws the picture itself and hands it to PostChain. Both
 * drawings go through Draw, which switches program and room only when an item differs from the one
 * before. The sight is shared and re-aimed for the mirror, so each list must be gathered while its
 * own edges and shadows are set.
 */
using Raylib_cs;

namespace Quorvane.Desktop;

/// <summary>Draws the world: as it is seen, and upside down too if there is water or a glossy floor to mirror it.</summary>
internal sealed class WorldPainter
{
    /// <summary>
    /// The driver's names for the sides. ToClip makes the game's fronts wind clockwise, which the
    /// driver takes for backs, so culling its front removes the game's backs.
    /// </summary>
    private const int CullFront = 0, CullBack = 1;

    /// <summary>
    /// The driver is set to work after every so many, so that its threads fill these while it prepares the next.
    /// </summary>
    private const int CornersPerBatch = 45_000;

    private readonly GpuAssets assets;
    private readonly StockAssets stock = new();
    private readonly SurfaceShader[] shaders = SurfaceShader.CompileAll();
    private readonly PostChain post = new();
    private readonly Sight sight = new();
    private readonly DrawList seen;
    private readonly DrawList mirrored;
    private readonly Vertex[] specks = new Vertex[StockAssets.MostSpecks * 4];

    public WorldPainter(GpuAssets assets)
    {
        this.assets = assets;
        (seen, mirrored) = (new DrawList(assets, stock), new DrawList(assets, stock));
    }

    /// <summary>Draws the finished picture into <paramref name="destination"/>, or without one into the window.</summary>
    public void Paint(
        ReadOnlySpan<Renderer> renderers, Stage stage, in View view, FrameTargets targets, RenderTarget? destination = null)
    {
        float aspect = (float)targets.Picture.Width / targets.Picture.Height, visibility = view.Air.Visibility;
        Matrix4x4 toClip = view.ToClip(aspect);
        // Also drops the last picture's shadows and traced bearings, so Relight below runs with no
        // occluder in force.
        sight.StandAt(view, stage.RoomAt(view.Eye));
        sight.Frame(toClip);

        // Light behind a shut door is still summed, so that opening it does not have all of that to do at once.
        stage.Relight(sight);
        sight.CastShadows(Occluder.All, view.Eye);
        float pixel = view.PixelSize(targets.Picture.Height);
        seen.Gather(renderers, stage, sight, visibility, pixel);
        bool measured = destination is null;
        Close(FramePart.Sight, measured);

        // The mirror is drawn first, so that the picture is drawn into in one go.
        Mirror? mirror = seen.FindMirror(view.Eye);
        if (mirror is { Height: var height })
        {
            Matrix4x4 toMirrorClip = view.ToMirrorClip(aspect, height);
            // The eye reflected in the level: at 1.7 over water at 0.5 it goes to -0.7. The sight
            // keeps the real eye for its distances and bearings, and only its edges and shadows
            // are replaced.
            View below = view with { Eye = view.Eye with { Y = 2f * height - view.Eye.Y } };
            sight.Frame(toMirrorClip);
            sight.CastShadows(Occluder.All, below.Eye);
            mirrored.Gather(renderers, stage, sight, visibility, view.PixelSize(targets.SharpMirror.Height), height);
            var upsideDown = new Pass(stage, below, toMirrorClip, targets.SharpMirror) { IsUpsideDown = true };
            Clear(upsideDown);
            Draw(mirrored.Items, upsideDown, targets);
            Close(FramePart.Mirror, measured);
            post.SoftenMirror(targets);
            Close(FramePart.MirrorBlur, measured);
        }
        // SoftenMirror must have run by now, as this pass reads the blurred copy. A null mirror
        // leaves its strength at zero.
        var pass = new Pass(stage, view, toClip, targets.Picture) { Mirror = mirror };
        Clear(pass);
        Draw(seen.Items, pass, targets);
        Close(FramePart.World, measured);
        post.Finish(targets, view.Grade, destination);
    }

    /// <summary>
    /// Draws nothing with one kind of surface, so that a driver that compiles on first use does not do so in play.
    /// </summary>
    public void Rehearse(SurfaceKind kind, FrameTargets targets)
    {
        var standIn = new DrawItem(
            new SceneObject("Stand-in").Add(new MeshRenderer()), kind, 0f, stock.Nowhere, stock.Card, new Material(),
            assets.Get(StockAssets.White));
        // The clip matrix is all zeros, which leaves the triangles no area to fill, yet the
        // program, textures and state are set up as for a real item.
        Draw([standIn], new Pass(new Stage(), default, default, targets.SharpMirror), targets);
    }

    /// <summary>Only the window's picture is measured, not the photos taken between its parts.</summary>
    private static void Close(FramePart part, bool measured)
    {
        if (measured)
            FrameProfile.Close(part);
    }

    private static void Clear(in Pass pass)
    {
        // Clearing bypasses the shaders, so the fog colour is put through exposure and tone curve
        // here to match what they draw.
        Pixel sky = pass.View.Developed(pass.View.Air.FogColour);
        pass.Target.Use();
        // The driver clears depth only while depth writes are on, and Begin leaves them off after
        // water or anything see-through. Without this, old depths would hide the new picture.
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(sky.R, sky.G, sky.B, 0);
        Rlgl.ClearScreenBuffers();
    }

    private static void SetSides(bool twoSided, bool insideOut)
    {
        if (twoSided)
        {
            Rlgl.DisableBackfaceCulling();
            return;
        }
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(insideOut ? CullBack : CullFront);
    }

    /// <summary>
    /// Expects items sorted so that those of one kind and room adjoin, with blended kinds last.
    /// </summary>
    private void Draw(ReadOnlySpan<DrawItem> items, in Pass pass, FrameTargets targets)
    {
        // Uploading disturbs the bindings, so all of it is done before anything is bound.
        foreach (ref readonly DrawItem item in items)
        {
            item.Texture.Upload();
            item.Mesh.Upload();
        }
        Gl.Bind(SurfaceShader.StainSlot, stock.Stains);
        Gl.Bind(SurfaceShader.MirrorSlot, targets.Mirror.Texture);

        // Rehearse comes here without Clear, so the target is set again. The state below undoes
        // what an earlier Draw or the post passes left behind.
        pass.Target.Use();
        Rlgl.EnableDepthMask();
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();

        int waiting = 0;
        for (int index = 0; index < items.Length; index++)
        {
            // The first item is compared with itself, so it never starts a batch; the index test
            // below makes it call Begin.
            ref readonly DrawItem item = ref items[index], before = ref items[Math.Max(index - 1, 0)];
            // The count is tested before drawing, so a batch may overshoot: with meshes of 30,000
            // corners, two are drawn before the third finds 60,000 waiting and starts the driver.
            if (!pass.IsUpsideDown
                && (waiting > CornersPerBatch || (item.Order != before.Order && item.Order != DrawOrder.Ceilings)))
            {
                Gl.StartDrawing();
                waiting = 0;
            }
            if (index == 0 || item.Kind != before.Kind || item.Room != before.Room)
                Begin(item.Kind, item.Room, pass);
            Draw(item, pass);
            waiting += item.Mesh.IndexCount;
        }
    }

    private void Begin(SurfaceKind kind, LitRoom room, in Pass pass)
    {
        // Relies on the enum's order: Water and all after it are blended and write no depth.
        // Nothing in this loop turns that back, so a solid item after one of these would be
        // blended too.
        if (kind >= SurfaceKind.Water)
        {
            Gl.BlendOver();
            Rlgl.DisableDepthMask();
        }
        // Level surfaces read the light stored for their own height; everything else reads the
        // lamps' layer.
        LightLayer layer = kind switch
        {
            SurfaceKind.Ceiling => LightLayer.Ceiling,
            SurfaceKind.Floor or SurfaceKind.MirrorFloor or SurfaceKind.Water => LightLayer.Floor,
            _ => LightLayer.Lamp,
        };
        Gl.Bind(SurfaceShader.HeightSlot, room.HeightTexture);
        Gl.Bind(SurfaceShader.LightSlot, room[layer]);
        Gl.Bind(SurfaceShader.BearingSlot, room[LightLayer.Bearing]);
        shaders[(int)kind].Use(RoomUniforms.Of(room, pass));
    }

    private void Draw(in DrawItem item, in Pass pass)
    {
        Matrix4x4 toWorld = item.Renderer.Owner.ToWorld;
        int indexCount = item.Mesh.IndexCount;
        // The left matrix applies first, so a sprite's card is sized before it is placed. Specks
        // are written in world space and need no matrix, only six indices for each square.
        if (item.Renderer is SpriteRenderer sprite)
            toWorld = Matrix4x4.CreateScale(sprite.Size.X, sprite.Size.Y, 1f) * toWorld;
        else if (item.Renderer is ParticleEmitter emitter)
            (toWorld, indexCount) = (Matrix4x4.Identity, 6 * WriteSpecks(emitter, pass.View));

        // Mirroring and a negative scale each reverse the winding, and together they cancel. An
        // object scaled by -1 along x is inside out in the picture but not in the mirror.
        bool insideOut = pass.IsUpsideDown != toWorld.GetDeterminant() < 0f;
        SetSides(item.Material.DoubleSided, insideOut);
        Gl.Bind(SurfaceShader.AlbedoSlot, item.Texture.Upload());
        shaders[(int)item.Kind].Set(DrawUniforms.Of(item, toWorld, pass, insideOut));
        // DrawFronts gets the pass's own eye, which in the mirror pass is the reflected one, since
        // other sides face it.
        if (item.Material.DoubleSided)
            item.Mesh.Draw(..indexCount);
        else
            item.Mesh.DrawFronts(pass.View.Eye, toWorld);
    }

    /// <summary>
    /// Fills the shared speck mesh with squares turned to the view and returns how many; particles
    /// beyond MostSpecks are left out. The next emitter overwrites them, so they must be drawn
    /// first.
    /// </summary>
    private int WriteSpecks(ParticleEmitter emitter, in View view)
    {
        int count = Math.Min(emitter.Count, StockAssets.MostSpecks);
        // A unit normal leaning up and back towards the eye, as the view looks along +z.
        Vector3 facing = view.Rotation.Rotate(new Vector3(0f, 0.6f, -0.8f));
        for (int index = 0; index < count; index++)
        {
            Particle speck = emitter.ParticleAt(index);
            Pixel tint = (Colour.White with { A = speck.Opacity }).ToPixel();
            for (int corner = 0; corner < 4; corner++)
            {
                // Corners run (0,0), (1,0), (0,1), (1,1), the order that Square's indices expect
                // with a stride of 2.
                var uv = new Vector2(corner % 2, corner / 2);
                Vector3 offset = view.Rotation.Rotate(new Vector3(uv - new Vector2(0.5f), 0f) * speck.Size);
                specks[index * 4 + corner] = new Vertex(speck.Position + offset, facing, uv, tint);
            }
        }
        stock.Specks.Rewrite(specks.AsSpan(0, count * 4));
        return count;
    }
}
