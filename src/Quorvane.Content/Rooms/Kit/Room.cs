using System.Collections.Concurrent;

namespace Quorvane.Content;

/// <summary>
/// A place built from a floor plan, a legend and a dressing method. The plan is read and dressed once, on whichever thread
/// asks first; every copy then shares its meshes and its light. A room with words on its walls is dressed again for each
/// language that it is built in.
/// </summary>
public abstract partial class Room
{
    /// <summary>Degrees from one thing to the next in a spiral on which no two ever line up.</summary>
    protected const float GoldenAngle = 137.5f;

    private readonly Lazy<ModelPart[]> meshParts;
    private readonly Legend legend = new();
    private readonly HashSet<char> usedMarks = [];
    private readonly List<Action<SceneObject>> additions = [];
    private readonly ConcurrentDictionary<string, Lazy<Room>> translations = [];
    private string language = "";
    private bool hasWords;

    // Set by Prepare, before any dressing method runs.
    private FloorPlan plan = null!;
    private RoomMeshes meshes = null!;
    private RoomSolids solids = null!;
    private List<WallFace> faces = null!;
    private QuorvaneEnvironmentProfile profile = null!;

    protected Room(string name)
    {
        Name = name;
        meshParts = new(() => Words.BuildIn(Words.Language, Prepare));
        Template = new Template(name, root =>
        {
            Room dressed = InLanguage();
            Words.BuildIn(dressed.language, () => dressed.Author(root));
        });
    }

    public string Name { get; }

    public Template Template { get; }

    /// <summary>The fog, light and finish in which the room is seen, for showing it outside a run.</summary>
    public Mood Air => Mood;

    /// <summary>One character a cell, seen from above with +z at the top. It must be walled all round.</summary>
    protected abstract string Plan { get; }

    protected abstract Mood Mood { get; }

    /// <summary>Metres to a character; also the width of a doorway.</summary>
    protected virtual float CellSize => 1.2f;

    /// <summary>The mark that ties the plan to the room's own space, and the x and z of its middle.</summary>
    protected virtual (char Mark, Vector2 At) Anchor => ('@', Vector2.Zero);

    /// <summary>Does the heavy work now, for the language that is selected. Safe on any thread.</summary>
    public void Warm() => InLanguage();

    /// <summary>The plan as it was read.</summary>
    internal FloorPlan Layout
    {
        get
        {
            _ = meshParts.Value;
            return plan;
        }
    }

    /// <summary>Every cell with this character, in reading order, on the floor and with its back to a wall beside it.</summary>
    public IReadOnlyList<Spot> All(char mark)
    {
        usedMarks.Add(mark);
        return [.. plan.Find(mark).Select(cell => SpotOf(cell.Column, cell.Row, legend[mark].IsThin))];
    }

    public Spot The(char mark) =>
        All(mark) is [var only] ? only : throw new InvalidOperationException($"{Name} needs one '{mark}'.");

    public void On(char mark, Action<Spot> dress)
    {
        foreach (Spot spot in All(mark))
            dress(spot);
    }

    /// <summary>The floor at a column and line of the plan's text, both from 0 and possibly between cells.</summary>
    public Spot At(float column, float line, float yaw = 0f) => new(plan, plan.CellCenter(column, plan.Rows - 1 - line), yaw);

    /// <summary>Gives every copy of the room an object of its own, for whatever moves, sounds or reacts.</summary>
    public void Live(string name, Spot spot, Action<SceneObject> author) => additions.Add(root =>
    {
        SceneObject child = root.AddChild(name, spot.Position);
        child.LocalRotation = spot.Rotation;
        author(child);
    });

    /// <summary>Gives every copy of the room a copy of a template.</summary>
    public void Live(Template template, Spot spot) => Live(template.Name + " place", spot, place => template.Build(place));

    protected abstract void Define(Legend legend);

    protected abstract void Dress();

    /// <summary>Moves the corners of the plan's tiles, for a room that has to meet given measures.</summary>
    protected virtual Vector2 Fit(Vector2 corner) => corner;

    /// <summary>Adds what every room of a kind has to the legend and to the dressing.</summary>
    private protected virtual void DefineStandard(Legend standard)
    {
    }

    private protected virtual void DressStandard()
    {
    }

    /// <summary>Trigger boxes that together hold all the open space within a limit, and little else.</summary>
    private protected void AddAreaVolume(SceneObject holder, Area limit)
    {
        foreach (Area band in plan.Bands().Select(band => band.Intersection(limit)).Where(band => !band.IsEmpty))
        {
            SolidBox box = SolidBox.Over(band, plan.Lowest - 1f, plan.Highest);
            holder.WithVolume(box.Size, box.Center);
        }
    }

    private Spot SpotOf(int column, int row, bool inWall) => inWall
        ? new Spot(plan, plan.CellCenter(column, row), plan.RunsAlongX(column, row) ? 0f : 90f)
        : new Spot(plan, plan.CellCenter(column, row)).AwayFromWall();

    /// <summary>This room, or a copy of it that was dressed in the language that is selected.</summary>
    private Room InLanguage()
    {
        _ = meshParts.Value;
        if (!hasWords || language == Words.Language)
            return this;
        return translations.GetOrAdd(Words.Language, code => new Lazy<Room>(() => Words.BuildIn(code, () =>
        {
            var copy = (Room)Activator.CreateInstance(GetType(), nonPublic: true)!;
            _ = copy.meshParts.Value;
            return copy;
        }))).Value;
    }

    private ModelPart[] Prepare()
    {
        (language, int lookups) = (Words.Language, Words.Lookups);
        DefineStandard(legend);
        Define(legend);
        plan = new FloorPlan(Plan, legend, CellSize, Anchor.Mark, Anchor.At, Fit);
        faces = [.. plan.Faces()];
        profile = Mood.ToProfile(Name);
        solids = new RoomSolids(plan, Mood.Bounce);
        meshes = new RoomMeshes(plan);
        meshes.AddShell(faces);
        Dress();
        DressStandard();

        string unused =
            string.Concat(plan.Symbols.Where(mark => !legend.Knows(mark) && !usedMarks.Contains(mark) && mark != Anchor.Mark));
        if (unused.Length > 0)
            throw new InvalidOperationException($"{Name} gives \"{unused}\" no meaning.");
        ModelPart[] parts = meshes.ToParts();
        hasWords = Words.Lookups != lookups;

        // The builders hold a second copy of every vertex.
        meshes = null!;
        return parts;
    }

    private void Author(SceneObject root)
    {
        SceneObject surfaces = root.AddChild("Surfaces");
        foreach (ModelPart part in meshParts.Value)
            surfaces.Add(new MeshRenderer { Mesh = part.Mesh, Material = part.Material });
        solids.AttachTo(root);
        root.Add(new LightMap { Plan = solids.Light });
        root.Add(new NavigationSurface());
        root.Add(new QuorvaneRoomEnvironment { profile = profile, autoCollectChildren = false });
        AddLamps(root);
        foreach (Action<SceneObject> addition in additions)
            addition(root);
    }
}
