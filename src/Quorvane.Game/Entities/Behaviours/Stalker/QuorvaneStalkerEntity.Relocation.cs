/*
 * Decides when an ignored stalker leaves its point, and draws the next one. In classic mode
 * UpdateClassicMode runs each step: being seen clears the ignored time, while being unseen adds to
 * it and, once nextTeleportTickTime has come, asks DecideAndRelocate. That either holds for a
 * moment or calls TryTeleport, which takes valid points from the director, narrows them by
 * preference and draws one by weight. The last step's distance and player position are kept to
 * tell an approach and the direction of walking.
 */
namespace Quorvane.Game;

// Deciding to move, and choosing where to.
public sealed partial class QuorvaneStalkerEntity
{
    /// <summary>A stalker that holds its point thinks again after so many seconds.</summary>
    private const float HoldSeconds = 0.25f;

    /// <summary>Metres above a point at which it is tested for being in view.</summary>
    private const float ProbeHeight = 1.3f;

    private readonly List<QuorvaneEntitySpawnPointRef> teleportCandidates = [];
    private float nextTeleportTickTime;
    private float ignoredSeconds;
    private float? lastPlayableDistance;
    private Vector3? lastPlayerPosition;
    private bool wasSeenThisAppearance;
    private bool lookAwayTeleportScheduled;

    private Vector3 PlayerPosition => playerRoot.IfAlive()?.Position ?? Owner.Position;

    private Vector3 ViewDirection => (viewCamera.IfAlive()?.Owner ?? playerRoot)?.Forward.Flat() ?? Vectors.Forward;

    /// <summary>Scales a weight from 0.55 for the worst (0) to 1.65 for the best (1).</summary>
    private static float Favour(float merit) => Maths.Blend(0.55f, 1.65f, merit);

    /// <summary>Drops the points that are not wanted, unless that would leave none; says whether any was wanted.</summary>
    private static bool Prefer(ref List<QuorvaneEntitySpawnPointRef> points, Predicate<QuorvaneEntitySpawnPointRef> wanted)
    {
        List<QuorvaneEntitySpawnPointRef> kept = points.FindAll(wanted);
        if (kept.Count > 0)
            points = kept;
        return kept.Count > 0;
    }

    private void UpdateClassicMode(float? distance)
    {
        UpdateExposure();
        if (WasVisibleLastFrame)
        {
            wasSeenThisAppearance = true;
            lookAwayTeleportScheduled = false;
            ignoredSeconds = 0f;
        }
        else
        {
            NoteBeingIgnored();
            // A move skips the two assignments below: this distance was measured from the old
            // point, and must not be compared with one from the new point.
            if (Clock.Now >= nextTeleportTickTime && DecideAndRelocate(distance))
                return;
        }
        lastPlayableDistance = distance ?? lastPlayableDistance;
        lastPlayerPosition = PlayerPosition;
    }

    private void NoteBeingIgnored()
    {
        ignoredSeconds += Clock.Delta;
        if (!wasSeenThisAppearance || lookAwayTeleportScheduled)
            return;
        // Brings the next decision forward but never puts it off: with a tick due at 18, a look
        // away at 10 and a delay of 1.5, it comes at 11.5. This happens once per look away; being
        // seen again clears the flag.
        nextTeleportTickTime = MathF.Min(nextTeleportTickTime, Clock.Now + Profile.TeleportAfterSeenLookAwaySeconds);
        lookAwayTeleportScheduled = true;
    }

    private bool DecideAndRelocate(float? distance)
    {
        // An unknown distance is null and compares as false, so it never counts as too far.
        bool tooFar = distance >= Profile.ActiveDespawnDistance;
        if (!tooFar && (IsPlayerApproachingCurrentPoint(distance) || ignoredSeconds < Profile.IgnoredRelocateSeconds))
        {
            nextTeleportTickTime = Clock.Now + HoldSeconds;
            return false;
        }

        string reason = tooFar ? $"too-far distance={distance:0.00}" : $"ignored seconds={ignoredSeconds:0.00}";
        bool moved = TryTeleport(HadLineOfSightLastFrame, preferForward: !tooFar, reason);
        ScheduleNextTeleportTick(initialMultiplier: 1f);
        return moved;
    }

    /// <summary>
    /// The second test is against the last known distance: from 10, with a delta of 0.2, 9.7 counts
    /// as approaching and 9.9 does not. If either value is missing, it is false.
    /// </summary>
    private bool IsPlayerApproachingCurrentPoint(float? distance) =>
        distance <= Profile.ApproachHoldDistance || distance < lastPlayableDistance - Profile.ApproachDistanceDelta;

    private void ScheduleNextTeleportTick(float initialMultiplier)
    {
        int threat = runManager.IfAlive()?.CurrentRun?.ThreatLevel ?? 0;
        float factor = FlashlightFactor(Profile.TeleportTickMultiplierFlashlightOn, Profile.TeleportTickMultiplierFlashlightOff);
        float interval = factor * (Profile.TeleportTickBaseSeconds - threat * Profile.TeleportTickThreatReductionSeconds);
        // With a factor of 1, a base of 12, a reduction of 1.5 and threat 2, the interval is 9
        // seconds, spread between 8.1 and 9.9. The multiplier comes after the minimum, so the
        // first tick may fall below it.
        nextTeleportTickTime =
            Clock.Now + initialMultiplier * MathF.Max(Profile.TeleportTickMinSeconds, interval) * Rng.Range(0.9f, 1.1f);
    }

    private bool TryTeleport(bool preferLineOfSight, bool preferForward, string teleportReason)
    {
        if (!director.IsAlive())
            return false;
        teleportCandidates.Clear();
        director.AppendValidSpawnPointsForDefinition(Profile, teleportCandidates);
        if (teleportCandidates.Count == 0)
            return false;

        QuorvaneEntitySpawnPointRef point = PickTeleportPoint(teleportCandidates, preferLineOfSight, preferForward);
        if (!director.TryTeleportActiveEntity(this, point, Profile.FacesPlayerOnSpawn))
            return false;
        LogInfo(Profile.LogEvents, $"classic teleport -> '{point.PointId}', reason={teleportReason}.");
        ApplySpawnCameraJerk();
        return true;
    }

    private QuorvaneEntitySpawnPointRef PickTeleportPoint(
        List<QuorvaneEntitySpawnPointRef> candidates, bool preferLineOfSight, bool preferForward)
    {
        // Each preference narrows what the one before it left, so an earlier one outranks a later
        // one, and one that nothing meets is passed over. Prefer makes new lists, so
        // teleportCandidates itself stays whole.
        if (Profile.AvoidCameraFrustumOnTeleport)
            Prefer(ref candidates, IsOutOfView);
        Prefer(ref candidates, point => HasLineOfSightFrom(point.Position) == preferLineOfSight);
        if (preferForward && Profile.PreferForwardRelocation && !Prefer(ref candidates, IsForwardRelocationCandidate))
            LogInfo(Profile.LogEvents, "forward relocation had no candidates; using available pool.");
        return WeightedDraw.Pick(candidates, EvaluateTeleportWeight, Rng.NextDouble());
    }

    private bool IsOutOfView(QuorvaneEntitySpawnPointRef point) =>
        director?.IsWorldPointVisibleToCamera(point.Position + Vectors.Up * ProbeHeight, Profile.VisibilityMask, Owner) != true;

    private bool IsForwardRelocationCandidate(QuorvaneEntitySpawnPointRef point)
    {
        Vector3 offset = (point.Position - PlayerPosition).Flat();
        // A limit of 0 admits whatever is not behind the heading.
        return Sight.HasDirection(offset)
            && Vector3.Dot(RelocationDirection(), offset.Normalized()) >= Profile.BehindCandidateDotLimit;
    }

    private Vector3 RelocationDirection()
    {
        // Without a last position, or with a player standing still, this has no direction and the
        // view decides.
        Vector3 walked = (PlayerPosition - (lastPlayerPosition ?? PlayerPosition)).Flat();
        Vector3 heading = Profile.RelocationUsesMovementDirection && Sight.HasDirection(walked) ? walked : ViewDirection;
        return Sight.HasDirection(heading) ? heading.Normalized() : Vectors.Forward;
    }

    /// <summary>Favours the middle of the distance band, and what lies in front of the view.</summary>
    private float EvaluateTeleportWeight(QuorvaneEntitySpawnPointRef point)
    {
        float weight = point.SpawnWeight;
        if (PlayableDistanceTo(point.Position, point.PointId) is { } distance)
        {
            float near = Profile.MinPlayerDistance;
            float along = Maths.Fraction(near, MathF.Max(Profile.MaxPlayerDistance, near + 0.01f), distance);
            // The middle of the band scores best: from 5 to 25 metres, 15 gives a factor of 1.65
            // and either end 0.55. An unknown distance leaves the weight as it was.
            weight *= Favour(1f - MathF.Abs(2f * along - 1f));
        }

        Vector3 offset = (point.Position - PlayerPosition).Flat();
        if (Sight.HasDirection(offset) && Sight.HasDirection(ViewDirection))
        {
            float ahead = (Vector3.Dot(ViewDirection.Normalized(), offset.Normalized()) + 1f) * 0.5f;
            // The bias tempers the factor: straight behind scores 0.55, which a bias of 0.5
            // softens to 0.775.
            weight *= Maths.Blend(1f, Favour(ahead), Profile.ForwardPathBias);
        }
        return weight;
    }
}
