namespace Quorvane.Content;

/// <summary>
/// The dark entity. Unlit it is a hole in the dark with two eyes and a grin; the flashlight finds a flayed thing that stands
/// on four arms, with its elbows above its back.
/// </summary>
public static class DarkOne
{
    private static readonly Skin Raw = new(Colour.Hex(0x7E7670), Colour.Hex(0x541612)) { Gloss = 0.7f, Glow = 0.5f, Fog = 0.6f };

    private static readonly Material PaleTooth = Features.Tooth with { Glow = 0.16f, Fog = 0.3f };

    private static readonly Material Eyeshine = new() { Tint = Colour.Hex(0xF0E6C8), Glow = 2.2f, Fog = 0.2f };

    private static readonly GrinningHead Grin = new("Dark one", Raw) { EyeRadius = 0.008f };

    private static readonly Limb RaisedArm =
        new(new(0.26f, 1.92f, -0.35f), new(0.78f, 2.22f, -0.1f), new(0.7f, 1.3f, 0.28f), new(0.5f, 0.8f, 0.45f));

    private static readonly Limb WalkingArm =
        new Limb(new(0.16f, 1.55f, -0.52f), new(0.8f, 1.1f, -0.35f), new(0.5f, 0.16f, 0.05f), new(0.56f, 0.06f, 0.48f)).PalmDown;

    private static readonly Limb Leg =
        new Limb(new(0.12f, 0.95f, -0.8f), new(0.55f, 1.45f, -1f), new(0.3f, 0.2f, -0.85f), new(0.34f, 0.05f, -0.5f)).PalmDown;

    private static readonly Figure Body = new("Dark one", Raw)
    {
        Hips = new(0f, 0.95f, -0.8f),
        Nape = new(0f, 2.02f, -0.3f),
        HeadAt = new(0.27f, 1.62f, 0.12f),
        HeadTilt = -38f,
        Girth = 0.05f,
        Arms = [.. RaisedArm.Pair, .. WalkingArm.Pair],
        Legs = Leg.Pair,
        Head = mesh => Enlarged(mesh, DrawHead),
        Jaw = mesh => Enlarged(mesh, Grin.DrawJaw),
    };

    public static readonly Template Template = new("Dark one", Author);

    private static void Author(SceneObject root)
    {
        // Only a trigger: its reach stops the player before its body could, and the flashlight aims at the middle of this.
        root.Add(new SphereCollider { Center = new(0f, 1.45f, 0f), Radius = 0.3f, IsTrigger = true });
        SceneObject shadow = AddBody(root, "Camouflaged", restlessness: 0.8f);
        SceneObject flesh = AddBody(root, "Revealed", restlessness: 2.4f);
        foreach (MeshRenderer part in shadow.FindAllBelow<MeshRenderer>())
            part.Material = Unlit(part.Material);
        flesh.Active = false;

        Voice.Loop(root, Sounds.DarkPresence, reach: 20f);
        Voice.Loop(flesh, Sounds.StalkerPresence, reach: 22f, volume: 0.4f).Pitch = 1.9f;
        QuorvaneDarkEntity entity = root.Add(new QuorvaneDarkEntity
        {
            camouflagedVisualRoot = shadow,
            revealedVisualRoot = flesh,
            killDistance = 1.1f,
            requirePlayerInFrontForKill = false,
            killDelaySeconds = 0.4f,
            flashlightRevealFovDegrees = 44f,

            // Well short of the beam's reach, so that it comes on through several lamps even at a player whose torch is lit.
            flashlightRevealDistance = 9f,
        });
        root.Add(new DarkOnePounce { entity = entity, animator = flesh.Get<Animator>()! });
    }

    private static SceneObject AddBody(SceneObject root, string name, float restlessness)
    {
        SceneObject look = root.AddChild(name);
        Rig rig = Body.AddTo(look);
        rig.Stare.closeUp = new(0.03f, 0.09f, 0.47f);
        AnimationState idle = rig.Lurk("Idle", 6f / restlessness, restlessness);
        AnimationState kill = rig.Pounce(DarkOnePounce.State, 1.4f, gape: 0.11f)
            .At(0f, () => Voice.Cry(Sounds.DarkKill));
        foreach (LimbJoints arm in rig.Arms.Take(2))
        {
            idle.Turn(arm.Lower, Motions.Twitch(new Vector3(4f, 2f, 3f) * restlessness, 7, seed: (int)arm.Side));
            kill.Turn(arm.Lower, (0f, Vector3.Zero), (0.2f, new(-20f, 0f, -16f * arm.Side)));
        }
        look.Add(new Animator { States = [idle, kill] });
        return look;
    }

    private static Material Unlit(Material? lit) =>
        lit == Features.Eye ? Eyeshine : lit == Features.Tooth ? PaleTooth : Features.Blackness;

    private static void DrawHead(MeshBuilder mesh) =>
        Grin.DrawSkull(mesh.Hair(new(0f, 0.065f, -0.025f), new(0.108f, 0.115f, 0.13f), strands: 30, length: 0.6f));

    private static void Enlarged(MeshBuilder mesh, Action<MeshBuilder> draw)
    {
        using (mesh.Scaled(1.25f, 1.5f, 1.2f))
            draw(mesh);
    }
}
