using System.Runtime.CompilerServices;

namespace Quorvane.Content;

// Props and decals. All that stands still is merged into the room's own meshes.
public abstract partial class Room
{
    /// <summary>Metres between a decal and its surface. Each new one lies a hair higher, so that two never fight.</summary>
    private const float DecalLift = 0.004f;

    private readonly List<Furnishing> furnishings = [];
    private int decals;

    /// <summary>Everything that <see cref="Draw"/> has modelled into the room, in the room's space.</summary>
    internal IReadOnlyList<Furnishing> Furnishings
    {
        get
        {
            Warm();
            return furnishings;
        }
    }

    public void Put(Model model, Spot spot, float scale = 1f, int tint = 0xFFFFFF) => Draw(model.Name, spot, mesh =>
    {
        using (mesh.Scaled(scale, scale, scale))
            mesh.Add(model, Colour.Hex(tint));
    });

    /// <summary>Stands a model at every cell with the mark.</summary>
    public void Put(Model model, char mark) => On(mark, spot => Put(model, spot));

    /// <summary>Backs a model up to the wall behind the spot, <paramref name="height"/> above the floor.</summary>
    public void PutAtWall(Model model, Spot spot, float height = 0f) => Put(model, spot.ToWall(-model.Bounds.Min.Z).Up(height));

    /// <summary>Models something in place, with the spot as its origin. Its solids stop the player and cast shadows.</summary>
    /// <param name="spot">Where it stands.</param>
    /// <param name="draw">What it is.</param>
    /// <param name="by">Names it after the method that dresses the room with it.</param>
    public void Draw(Spot spot, Action<MeshBuilder> draw, [CallerMemberName] string by = "") => Draw(by, spot, draw);

    private void Draw(string name, Spot spot, Action<MeshBuilder> draw)
    {
        MeshBuilder mesh = meshes.At(spot.Point);
        (int solidsBefore, int barriersBefore) = (mesh.Solids.Count, mesh.Barriers.Count);
        mesh.TakeDrawn();
        using (mesh.At(spot.Position, spot.Rotation, Vector3.One))
            draw(mesh);
        foreach (SolidBox box in mesh.Solids.Skip(solidsBefore))
            solids.AddProp(box);
        foreach (SolidBox box in mesh.Barriers.Skip(barriersBefore))
            solids.AddBarrier(box);
        furnishings.Add(new Furnishing(name, mesh.TakeDrawn()));
    }

    /// <summary>An unseen box that stands on the spot and stops bodies, but not looks or light.</summary>
    public void Barrier(Spot spot, Vector3 size) =>
        solids.AddBarrier(new SolidBox(spot.Up(size.Y * 0.5f).Position, size, spot.Rotation));

    /// <summary>
    /// A prop that moves in a loop, each copy from a start frame of its own. The motion's time runs from 0 to 1.
    /// </summary>
    public void Animate(Model model, Spot spot, float seconds, Action<AnimationState, SceneObject> motion)
    {
        Live(model.Name, spot, prop =>
        {
            var loop = new AnimationState("Loop", seconds, loops: true);
            motion(loop, model.AddTo(prop));
            Animator animator = prop.Add(new Animator { States = [loop] });
            prop.Add(new RandomAnimatorStartFrame { animatorTarget = animator, stateName = loop.Name });
        });
    }

    /// <summary>A prop that swings about its origin by up to so many degrees of pitch, yaw and roll, there and back.</summary>
    public void Swing(Model model, Spot spot, float seconds, Vector3 degrees) =>
        Animate(model, spot, seconds, (loop, prop) => loop.Turn(prop, Motions.Sway(degrees)));

    /// <summary>A prop that turns about y, once in so many seconds.</summary>
    public void Spin(Model model, Spot spot, float seconds) =>
        Animate(model, spot, seconds, (loop, prop) => loop.Turn(prop, time => Vectors.Up * (360f * time)));

    /// <summary>A picture on the wall behind the spot, with its middle at <paramref name="height"/> above the floor.</summary>
    public void WallDecal(Finish decal, Spot spot, float height, float width, float tall) =>
        Decal(decal, spot.ToWall().Up(height), 0f, width, tall);

    /// <summary>A picture on the floor, which reads properly to someone who faces the way the spot does.</summary>
    public void FloorDecal(Finish decal, Spot spot, float width, float length) =>
        Decal(decal, spot.OnFloor().Turn(180f).Tilt(-90f), 1f, width, length);

    public void CeilingDecal(Finish decal, Spot spot, float width, float length) =>
        Decal(decal, spot.OnCeiling().Tilt(90f), -1f, width, length);

    /// <summary>
    /// A smooth band on a level floor through the spots, with the texture's v along it: a worn path, a painted line.
    /// </summary>
    public void Trail(Finish finish, float width, params Spot[] through)
    {
        Vector3[] path = Curves.Through([.. through.Select(spot => spot.Position + Vectors.Up * DecalLift * 0.75f)]);
        float length = 0f;
        for (int index = 1; index < path.Length; index++)
        {
            float next = length + Vector3.Distance(path[index - 1], path[index]);
            meshes.At(new(path[index].X, path[index].Z), 1f).Use(finish)
                .Quad(Edge(index - 1, 0f, length), Edge(index - 1, 1f, length), Edge(index, 1f, next), Edge(index, 0f, next));
            length = next;
        }

        Vertex Edge(int index, float side, float along)
        {
            Vector3 heading = (path[Math.Min(index + 1, path.Length - 1)] - path[Math.Max(index - 1, 0)]).Normalized();
            Colour fade = Colour.White with { A = index == 0 || index == path.Length - 1 ? 0f : 1f };
            return new Vertex(path[index] + Vector3.Cross(Vectors.Up, heading) * width * (side - 0.5f), Vectors.Up,
                new Vector2(side, along / finish.Repeat), fade.ToPixel());
        }
    }

    /// <summary>
    /// Spots at random, turned any way, that have level floor and ceiling for <paramref name="radius"/> all round.
    /// </summary>
    public IEnumerable<Spot> Scatter(int count, float radius, int seed = 0) => Enumerable.Range(0, count * 60)
        .Select(index => new Vector2(Noise.White(index, 0, seed), Noise.White(index, 1, seed)))
        .Select(share => new Spot(plan, plan.Extent.Min + plan.Extent.Size * share).Askew())
        .Where(spot => plan.IsLevelAround(spot.Point, radius) && spot.Zone!.Floor != Surfaces.Void).Take(count);

    /// <summary>
    /// Spots at random at the foot of whole walls, facing out, with <paramref name="width"/> of wall behind them.
    /// </summary>
    public IEnumerable<Spot> AlongWalls(int count, float width, int seed = 0) => faces
        .Where(face => face is { IsWhole: true, Before: { Kind: CellKind.Ground, Zone.Wall: { } wall } } && wall != Surfaces.Void)
        .SelectMany(face => Enumerable.Range(0, (int)(face.Length / width)).Select(index => SpotBefore(face, index, width, seed)))
        .OrderBy(spot => spot.Chance(seed)).Take(count);

    private Spot SpotBefore(WallFace face, int index, float width, int seed)
    {
        float along = (index + 0.5f) * width + face.Length % width * Noise.White((int)face.From.X, (int)face.From.Y, seed);
        Vector2 point = Vector2.Lerp(face.From, face.To, along / face.Length) + face.Normal * 0.05f;
        return new Spot(plan, point, MathF.Atan2(face.Normal.X, face.Normal.Y) * Maths.DegreesPerRadian);
    }

    private void Decal(Finish decal, Spot spot, float facing, float width, float height)
    {
        MeshBuilder mesh = meshes.At(spot.Point, facing);
        using (mesh.At(spot.Position, spot.Rotation, Vector3.One))
            mesh.Use(decal).Panel(Vectors.Forward * (DecalLift + decals++ % 8 * 0.0005f), width, height);
    }
}
