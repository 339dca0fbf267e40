namespace Quorvane.Content.Tests;

public sealed class PacingTests
{
    /// <summary>
    /// An encounter forced on a player who stays in a side room must not cut short the quiet after the last visit, at any
    /// threat a run can reach, and every quiet lasts at least twice as long as a visit.
    /// </summary>
    [Fact]
    public void A_forced_visit_never_falls_in_the_quiet_after_the_last_one()
    {
        QuorvaneRuntimeConfig config = Tuning.RuntimeConfig;
        float lease = Tuning.Stalker.EncounterLeaseSeconds;
        Assert.All(Enumerable.Range(0, 21), threat =>
        {
            float cooldown = MathF.Max(
                config.encounterCooldownMinSeconds,
                config.encounterCooldownBaseSeconds - threat * config.encounterCooldownThreatReductionSeconds);
            float forced = MathF.Max(
                config.forcedSideRoomEncounterMinDelaySeconds,
                config.forcedSideRoomEncounterDelaySeconds - threat * config.forcedSideRoomEncounterThreatReductionSeconds);
            Assert.False(config.forcedSideRoomEncounterIgnoresCooldown);
            Assert.InRange(forced, lease + cooldown, float.MaxValue);
            Assert.InRange(cooldown, 2f * lease, float.MaxValue);
        });
    }
}
