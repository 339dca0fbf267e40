namespace Quorvane.Content;

/// <summary>
/// A starved, jointed body, described by where its joints are at rest; it stands on y = 0 and faces +z. A creature gives it
/// a posture, a skin and a head. Its meshes are made once and shared by all its copies.
/// </summary>
public sealed partial class Figure(string name, Skin skin)
{
    private readonly Finish limbSkin = skin.ToFinish($"{name} skin");
    private readonly Sculpture trunk =
        new($"{name} trunk", Ribcage(), skin, new(0f, 0.02f, 0f), new(0f, 0.72f, 0f)) { FrontBias = 0.2f };
    private readonly Dictionary<string, Model> models = [];

    public required Vector3 Hips { get; init; }

    /// <summary>Where the neck leaves the shoulders.</summary>
    public required Vector3 Nape { get; init; }

    /// <summary>The middle of the head, between the ears.</summary>
    public required Vector3 HeadAt { get; init; }

    public required Limb[] Arms { get; init; }

    public Limb[] Legs { get; init; } = [];

    /// <summary>Draws the head about its own middle.</summary>
    public required Action<MeshBuilder> Head { get; init; }

    /// <summary>Draws the lower jaw in the head's space; it opens about <see cref="JawHinge"/>.</summary>
    public Action<MeshBuilder>? Jaw { get; init; }

    public Vector3 JawHinge { get; init; } = new(0f, -0.04f, -0.02f);

    /// <summary>Degrees by which the head lolls to one side.</summary>
    public float HeadTilt { get; init; }

    /// <summary>The radius of an upper arm in metres, from which the other thicknesses follow.</summary>
    public float Girth { get; init; } = UsualGirth;

    /// <summary>Draws what hangs on the trunk, in the creature's own space.</summary>
    public Action<MeshBuilder>? Clothes { get; init; }

    /// <summary>The cloth of the sleeves, if it has any.</summary>
    public Finish? Sleeves { get; init; }

    public Rig AddTo(SceneObject parent)
    {
        SceneObject root = parent.AddChild(name);
        SceneObject hips = root.AddChild("Hips", Hips);
        SceneObject spine = Joint(hips, Hips, "Spine", Hips, DrawTrunk);
        SceneObject neck = Joint(spine, Hips, "Neck", Nape, DrawNeck);
        SceneObject gaze = neck.AddChild("Gaze", HeadAt - Nape);
        SceneObject head = Joint(gaze, Vector3.Zero, "Head", Vector3.Zero, Head);
        head.LocalRotation = Rotations.FromAngles(0f, 0f, HeadTilt);
        SceneObject jaw = Joint(head, Vector3.Zero, "Jaw", JawHinge, Jaw ?? (_ => { }));
        return new Rig(
            root,
            hips,
            spine,
            neck,
            head,
            jaw,
            [.. Arms.Select((arm, index) => AddLimb(spine, $"Arm {index + 1}", arm, Girth, Sleeves))],
            [.. Legs.Select((leg, index) => AddLimb(hips, $"Leg {index + 1}", leg, Girth * 1.3f, sleeve: null))],
            root.Add(new Stare { gaze = gaze }));
    }

    private LimbJoints AddLimb(SceneObject parent, string label, Limb limb, float girth, Finish? sleeve)
    {
        SceneObject upper =
            Joint(parent, Hips, label, limb.Root, mesh => DrawBone(mesh, limb.Root, limb.Middle, girth, sleeve, 1f));
        SceneObject lower = Joint(
            upper, limb.Root, $"{label} lower", limb.Middle, mesh =>
                DrawBone(mesh, limb.Middle, limb.End, girth * 0.8f, sleeve, 0.45f));
        SceneObject end = Joint(lower, limb.Middle, $"{label} end", limb.End, mesh => DrawHand(mesh, limb, girth));
        return new LimbJoints(upper, lower, end, MathF.Sign(limb.Root.X));
    }

    /// <summary>Adds a joint with the part that it moves, which is drawn where it lies at rest.</summary>
    private SceneObject Joint(SceneObject parent, Vector3 parentAt, string label, Vector3 at, Action<MeshBuilder> draw)
    {
        Model? model;
        lock (models)
        {
            if (!models.TryGetValue(label, out model))
            {
                models[label] = model = new Model(label, mesh =>
                {
                    using (mesh.At(-at))
                        draw(mesh);
                });
            }
        }
        return model.AddTo(parent, at - parentAt);
    }
}
