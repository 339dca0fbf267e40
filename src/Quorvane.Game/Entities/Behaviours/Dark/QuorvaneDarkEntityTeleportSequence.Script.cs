/*
 * Plays the dark entity's approach as nested lazy iterators that Play steps by hand. Play advances
 * Script by one item a frame and discards the Wait it gets, so each yield inside costs one frame
 * whatever it holds, and lengths in seconds come from adding up Clock.Delta. For each point after
 * the first the lamps fail, the entity gathers enough darkness, and then it moves.
 */
namespace Quorvane.Game;

// The course of the sequence. The script only says what happens; Play decides, frame by frame, whether it goes on.
public sealed partial class QuorvaneDarkEntityTeleportSequence
{
    private IEnumerable<Wait> Play(QuorvaneDarkEntity entity)
    {
        float startTime = Clock.Now;
        LogInfo(logSequenceEvents, $"started with {sequencePoints.Count} points.");

        using IEnumerator<Wait> script = Script(entity).GetEnumerator();
        while (CanContinueSequence(entity, startTime))
        {
            TryHoldEncounter("teleport-sequence-active");

            // Once the script has run out, the entity lingers at the last point.
            script.MoveNext();
            yield return Wait.NextFrame;
        }
    }

    private bool CanContinueSequence(QuorvaneDarkEntity entity, float startTime)
    {
        // After a kill the darkness stays as it is, until the revive or the defeat.
        if (!entity.IsAlive() || entity.HasKillStarted)
            return false;
        if (Clock.Now - startTime >= maxSequenceDurationSeconds)
            FinishSequence("timeout");
        else if (encounterDirector.IsAlive() && !encounterDirector.CanContinueEncounter(QuorvaneEncounterType.Entity))
            FinishSequence("encounter-ended");
        // FinishSequence clears IsRunning, so a timeout or a lost encounter comes out as false
        // here.
        return IsRunning;
    }

    /// <summary>Yields once for every frame that it takes.</summary>
    private IEnumerable<Wait> Script(QuorvaneDarkEntity entity) => Pause(initialDelaySeconds).Concat(
        sequencePoints.Skip(1).Where(point => point.IsAlive()).SelectMany(point =>
            BlackOut(point).Concat(AwaitDarkness(entity, point)).Concat(Advance(entity, point))));

    private static IEnumerable<Wait> Pause(float seconds)
    {
        for (float elapsed = 0f; elapsed < seconds; elapsed += Clock.Delta)
            yield return Wait.NextFrame;
    }

    private static IEnumerable<Wait> BlackOut(QuorvaneDarkEntitySequencePoint point)
    {
        if (point.WarningAudio is { } warning)
            QuorvaneAudio.TryPlayOneShotFromSource(warning, QuorvaneAudioBus.Entities, point.Owner);

        // Each flicker is one switch off and one on. With 2 flickers in 0.45 seconds there are 4
        // switches of 0.1125 seconds each; with none, the loop is skipped and the lamps go dark at
        // once.
        int switches = point.LightsToBlackout.Count > 0 && point.LightFlickerSeconds > 0.001f ? 2 * point.FlickerCount : 0;
        for (int i = 0; i < switches; i++)
        {
            point.SwitchLights(on: i % 2 == 1);
            foreach (Wait frame in Pause(point.LightFlickerSeconds / switches))
                yield return frame;
        }
        point.SwitchLights(on: false);
    }

    /// <summary>
    /// Only unlit time counts, and light stops the gathering without undoing it. With a recovery of
    /// 0.65 and a delay of 1.1 seconds, an entity that is never lit comes after about 1.75 seconds;
    /// each time the flashlight catches it, another 0.65 must pass before the gathering goes on.
    /// </summary>
    private IEnumerable<Wait> AwaitDarkness(QuorvaneDarkEntity entity, QuorvaneDarkEntitySequencePoint point)
    {
        for (float unlit = 0f, gathered = 0f; gathered < point.TeleportDelaySeconds;)
        {
            bool held = entity.IsCurrentlyRevealedByFlashlight;
            unlit = held ? 0f : unlit + Clock.Delta;
            if (!held && unlit >= resumeAfterUnlitSeconds)
                gathered += Clock.Delta;
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> Advance(QuorvaneDarkEntity entity, QuorvaneDarkEntitySequencePoint point)
    {
        entity.SetPresenceVisible(false);
        foreach (Wait frame in Pause(vanishSeconds))
            yield return frame;
        entity.TeleportTo(point.TeleportTransform, facePlayerOnTeleport);
        entity.SetPresenceVisible(true);
        LogInfo(logSequenceEvents, $"teleported to point '{point.PointId}'.");
    }
}
