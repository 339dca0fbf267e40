namespace Quorvane.Dev;

// Keeping alive, or not.
internal sealed partial class Pilot
{
    private const string Stalker = "stalker", Camouflage = "camouflage", Dark = "dark";

    /// <summary>After so many seconds without progress the bot stops bothering with entities and gets on with the run.</summary>
    private const float LingerSeconds = 45f;

    /// <summary>Metres within which a drawing that is alive gets noticed.</summary>
    private const float NoticeDistance = 7f;

    /// <summary>Metres within which an entity that kills at a touch bends the bot's way.</summary>
    private const float Berth = 2.2f;

    /// <summary>How long the bot bears the sight of the stalker while it has something to aim at, in seconds.</summary>
    private const float GlanceSeconds = 0.3f;
    private const float AvertedPitch = 65f;

    private readonly HashSet<QuorvaneDarkEntityTeleportSequence> darknessMet = [];
    private List<Killer> present = [];
    private float lastUnseen;

    public static string WeaknessOf(int seed) => ((uint)seed % 3) switch { 0 => Stalker, 1 => Camouflage, _ => Dark };

    public static string NameOf(Killer entity) => entity switch
    {
        QuorvaneStalkerEntity => Stalker,
        QuorvaneCamouflageEntity => Camouflage,
        _ => Dark,
    };

    /// <summary>True when an entity takes all of the bot's attention.</summary>
    private bool DealWithEntities(bool mayLinger)
    {
        if (Game.FlashlightManager is { CanRunFlashlight: true, IsFlashlightEnabled: false, BatterySecondsRemaining: > 1f })
            hands.SwitchFlashlight();
        QuorvaneDarkEntityTeleportSequence? darkness = Scene.Find<QuorvaneDarkEntityTeleportSequence>();
        if (darkness is { IsRunning: true })
            darknessMet.Add(darkness);
        return mayLinger && (TryTempt(darkness) || TryFlee(darkness) || TryDispel());
    }

    private bool TryTempt(QuorvaneDarkEntityTeleportSequence? darkness)
    {
        Killer? entity = present.Find(entity => NameOf(entity) == weakness && !entity.HasKillStarted);
        if (entity is QuorvaneStalkerEntity { HadLineOfSightLastFrame: true } stalker)
            LookAlong(stalker.FocusPosition - Eye);
        else if (entity is not null)
            WalkTo(entity.Owner.ToWorldPoint(Vectors.Forward * 0.3f), $"walking up to the {weakness} entity");
        else if (weakness == Dark && darkness is not null && !darknessMet.Contains(darkness))
            WalkInto(darkness.Owner.FindBelow<QuorvaneDarkEntitySequenceTrigger>(), "looking for the dark");
        else
            return false;
        return true;
    }

    private bool TryFlee(QuorvaneDarkEntityTeleportSequence? darkness)
    {
        if (darkness is not { IsRunning: true })
            return false;
        WalkInto(darkness.Owner.FindBelow<QuorvaneDarkEntitySequenceEscapeTrigger>(), "running from the dark");
        hands.Sprints = true;
        return true;
    }

    private bool TryDispel()
    {
        if (Game.FlashlightManager is not { IsFlashlightEnabled: true })
            return false;
        foreach (Killer entity in present)
        {
            if (entity is not QuorvaneCamouflageEntity { IsDisappearing: false }
                || entity.Owner.FindBelow<Collider>() is not { } body)
                continue;
            Vector3 center = body.Bounds.Center;
            if (Vector3.Distance(center, Eye) > NoticeDistance || !Sight.Reaches(Eye, center, entity.Owner, Look.mask, Body))
                continue;
            intent = "lighting a drawing";
            LookAlong(center - Eye);
            return true;
        }
        return false;
    }

    private Vector3 KeptClearOfEntities(Vector3 heading)
    {
        foreach (Killer entity in present)
        {
            Vector3 away = (Body.Position - entity.Owner.Position).Flat();
            if (entity is QuorvaneStalkerEntity || NameOf(entity) == weakness || away.Length() > Berth)
                continue;

            // A drawing is dangerous only from its front, and the wall leaves only that side to pass on.
            Vector3 outwards = entity is QuorvaneCamouflageEntity ? entity.Owner.Forward : away.Normalized();
            if (Vector3.Dot(outwards, away) > 0f)
                heading += outwards * Maths.Fraction(Berth, 1f, away.Length());
        }
        return heading;
    }

    /// <summary>Walks with its eyes on the floor while the stalker is in sight, and only glances at what it uses.</summary>
    private void AvertEyes()
    {
        QuorvaneStalkerEntity? stalker = present.OfType<QuorvaneStalkerEntity>().FirstOrDefault();
        if (stalker is not { WasVisibleLastFrame: true })
            lastUnseen = Clock.Now;
        if (stalker is null || weakness == Stalker)
            return;
        bool walksInSight = hands.Stride != Vector2.Zero && stalker.HadLineOfSightLastFrame;
        if (walksInSight || Clock.Now - lastUnseen > GlanceSeconds)
            hands.Turn = hands.Turn with { Y = Look.Owner.Rotation.Angles().X - AvertedPitch };
    }
}
