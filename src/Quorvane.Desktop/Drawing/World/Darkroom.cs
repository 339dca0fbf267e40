/*
 * Turns queued photo orders into finished textures, over as many calls as that takes. Work builds
 * the subject of the first order once, keeps it as the sitting, and returns early until its rooms
 * are baked and its renderers prepared. Take then paints it off screen, reads the pixels back and
 * hands them to the assets.
 */
namespace Quorvane.Desktop;

/// <summary>Takes the pictures of <see cref="Photo"/> textures, one at a time and without holding up the frame.</summary>
internal sealed class Darkroom(GpuAssets assets, WorldPainter painter)
{
    private Sitting? sitting;

    public void Work()
    {
        if (!assets.PhotoOrders.TryPeek(out Texture? texture))
            return;
        sitting ??= new Sitting(texture.Photo!.Subject.Build());
        bool ready = sitting.Stage.Rooms.TrueForAll(static room => room.IsBaked);
        // The &= does not short-circuit, so a renderer that is not ready does not keep the rest
        // from being asked for.
        foreach (Renderer renderer in sitting.Renderers)
            ready &= assets.Prepare(renderer);
        if (!ready)
            return;

        Take(texture, sitting);
        sitting.Stage.Rooms.ForEach(static room => room.Dispose());
        sitting = null;
        // Dequeued last, so that until then each call peeks at the same texture the sitting was
        // built for.
        assets.PhotoOrders.Dequeue();
    }

    private void Take(Texture texture, Sitting subject)
    {
        // Upload blocks on unfinished baking, which is why Work checks IsBaked first.
        subject.Stage.Rooms.ForEach(static room => room.Upload());
        Photo photo = texture.Photo!;
        Viewpoint from = subject.Root.FindBelow<Viewpoint>() ?? subject.Root.Add(new Viewpoint());
        var view = new View(
            from.Owner.Position, from.Owner.Rotation, from.FieldOfView, 150f, Air.Of(photo), photo.Grade with { Grain = 0f });

        using var print = new RenderTarget(texture.Width, texture.Height);
        using var targets = new FrameTargets(texture.Width, texture.Height);
        painter.Paint(subject.Renderers, subject.Stage, view, targets, print);
        using var pixels = new PixelBlock(texture.Width * texture.Height);
        print.Read(pixels.Pixels);
        assets.Develop(texture, pixels.Pixels);
    }

    private sealed class Sitting
    {
        public Sitting(SceneObject root)
        {
            Root = root;
            Renderers = [.. root.FindAllBelow<Renderer>(includeInactive: false).Where(renderer => renderer.Enabled)];
            root.CollectBelow(Stage.Lights, includeInactive: false);
            // Searches the lights collected just above, so it has to follow them.
            Stage.Sun = Stage.Lights.Find(light => light.Kind == LightKind.Sun);
            Stage.Rooms.AddRange(root.FindAllBelow<LightMap>(includeInactive: false).Select(map => new LitRoom(map)));
        }

        public SceneObject Root { get; }

        public Renderer[] Renderers { get; }

        public Stage Stage { get; } = new();
    }
}
