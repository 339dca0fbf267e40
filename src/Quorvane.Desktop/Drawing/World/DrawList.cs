using System.Runtime.InteropServices;

namespace Quorvane.Desktop;

/// <summary>What one pass draws, in order: solid things from near to far, then see-through things from far to near.</summary>
internal sealed class DrawList(GpuAssets assets, StockAssets stock)
{
    /// <summary>A thing is left out when its size over its distance is less than this, unless it glows.</summary>
    private const float SmallestSeen = 0.006f, SmallestMirrored = 0.11f;

    /// <summary>Corners times metres. A mirror is blurred, so fine things in it are missed only from close by.</summary>
    private const float MostMirroredDetail = 15000f;

    /// <summary>Metres between which a mirror that is left behind fades out, after which its pass is saved.</summary>
    private const float MirrorFadeStart = 9f, MirrorFadeEnd = 14f;

    private const float LeastGlossOfMirror = 0.3f;

    private readonly List<DrawItem> items = [];

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>With <paramref name="mirrorHeight"/>, lists only what is worth seeing in a mirror that lies there.</summary>
    /// <param name="pixel">Metres across a pixel at a metre from the eye: a detail smaller than that is drawn simpler.</param>
    public void Gather(
        ReadOnlySpan<Renderer> renderers, Stage stage, Sight sight, float visibility, float pixel, float? mirrorHeight = null)
    {
        items.Clear();
        float smallest = mirrorHeight is null ? SmallestSeen : SmallestMirrored;
        foreach (Renderer renderer in renderers)
        {
            Bounds bounds = renderer.Bounds;
            if (bounds.Max.Y < mirrorHeight + 0.02f || !sight.Sees(bounds, out float distance)
                || MaterialOf(renderer) is not { } material)
                continue;
            bool tooSmall = material.Glow == 0f && bounds.Size.Length() < smallest * distance;
            if (tooSmall || (distance > visibility && material.Fog >= 1f))
                continue;

            LitRoom room = stage.RoomAbove(renderer.Owner) ?? stage.RoomAt(bounds.Center) ?? stock.Nowhere;
            GpuMesh mesh = MeshOf(renderer, pixel * distance);
            SurfaceKind kind = renderer is WaterSurface ? SurfaceKind.Water : KindOf(material, mesh, renderer.Owner, room);
            if (mirrorHeight is not null && !IsWorthMirroring(kind, renderer, mesh, material, distance))
                continue;
            Texture texture =
                (renderer is SpriteRenderer picture ? picture.Sprite!.Texture : material.Texture) ?? StockAssets.White;
            items.Add(new DrawItem(renderer, kind, distance, room, mesh, material, assets.Get(texture)));
        }
        items.Sort(static (a, b) =>
        {
            int order = a.Order != b.Order ? a.Order - b.Order
                : a.Order >= DrawOrder.Water ? b.Distance.CompareTo(a.Distance)
                : a.Distance.CompareTo(b.Distance);
            return order != 0 ? order : a.Renderer.Id - b.Renderer.Id;
        });
    }

    /// <summary>Where to mirror the world: in the nearest water, else in the nearest glossy floor.</summary>
    public Mirror? FindMirror(Vector3 eye)
    {
        float? height = null;
        float nearest = MirrorFadeEnd;
        foreach (DrawItem item in items)
        {
            if (item.Kind is not (SurfaceKind.MirrorFloor or SurfaceKind.Water) || item.Distance >= MirrorFadeEnd)
                continue;
            float level = item.Renderer.Owner.ToWorldPoint(item.Mesh.SamplePoint).Y;
            if (level < eye.Y && (height is null || item.Kind == SurfaceKind.Water))
                height = level;
            nearest = MathF.Min(nearest, item.Distance);
        }
        return height is { } found ? new Mirror(found, Maths.Fraction(MirrorFadeEnd, MirrorFadeStart, nearest)) : null;
    }

    /// <summary>Judged by the full form, so that what a mirror shows does not depend on which form it is drawn in.</summary>
    private static bool IsWorthMirroring(SurfaceKind kind, Renderer renderer, GpuMesh mesh, Material material, float distance)
    {
        int corners = renderer is MeshRenderer { Mesh: { } full } ? full.Indices.Length : mesh.IndexCount;
        return kind < SurfaceKind.Floor && (material.Glow > 0f || mesh.Facing < 0 || corners * distance < MostMirroredDetail);
    }

    private static Material? MaterialOf(Renderer renderer) => renderer switch
    {
        MeshRenderer { Mesh.Indices.Length: > 0 } shape => shape.Material,
        SpriteRenderer { Sprite: not null } or WaterSurface => StockAssets.Film,
        ParticleEmitter { IsPlaying: true } emitter => emitter.Glows ? StockAssets.Spark : StockAssets.Speck,
        _ => null,
    };

    private static SurfaceKind KindOf(Material material, GpuMesh mesh, SceneObject owner, LitRoom room)
    {
        if (material.Blend != BlendMode.Opaque)
            return material.Blend switch
            {
                BlendMode.Cutout => SurfaceKind.Cutout,
                BlendMode.Alpha => SurfaceKind.SeeThrough,
                _ => SurfaceKind.Glow,
            };

        if (mesh.Facing != 0 && !material.DoubleSided && owner.Up.Y > 0.99f)
        {
            const float Tolerance = 0.3f;
            Vector3 point = Vector3.Transform(owner.ToWorldPoint(mesh.SamplePoint), room.ToRoom);
            Column column = room.Heights.At(point);
            if (mesh.Facing > 0 && (column.IsSolid || MathF.Abs(point.Y - column.Floor) < Tolerance))
                return material.Gloss > LeastGlossOfMirror ? SurfaceKind.MirrorFloor : SurfaceKind.Floor;
            if (mesh.Facing < 0 && (column.IsSolid || MathF.Abs(point.Y - column.Ceiling) < Tolerance))
                return SurfaceKind.Ceiling;
        }
        return material.Grime > 0f ? SurfaceKind.Grimy : SurfaceKind.Clean;
    }

    /// <param name="seen">The least size in metres that is seen where the renderer is.</param>
    private GpuMesh MeshOf(Renderer renderer, float seen) => renderer switch
    {
        MeshRenderer { Mesh: { Simpler: { } simpler } full } when full.Detail < seen => assets.Get(simpler),
        MeshRenderer shape => assets.Get(shape.Mesh!),
        WaterSurface => stock.WaterGrid,
        ParticleEmitter => stock.Specks,
        _ => stock.Card,
    };
}
