/*
 * Records the lifecycle callbacks of a component as "label moment" lines in a list that several
 * probes can share, so that tests can compare the order of events across objects.
 */
namespace Quorvane.Engine.Tests;

/// <summary>Writes its life into a shared diary, and may act at any moment of it.</summary>
internal sealed class Probe(string label, List<string> diary, int order = 0) : Component
{
    public Action<Probe, string>? React { get; init; }

    public override int ExecutionOrder => order;

    protected override void Validate() => Note("validated");

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStarted() => Note("started");

    protected override void OnStep() => Note("stepped");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnAppQuitting() => Note("quitting");

    private void Note(string moment)
    {
        // The line is written before the reaction runs, so whatever the reaction sets off, even
        // the probe's own destruction, is noted after it.
        diary.Add($"{label} {moment}");
        React?.Invoke(this, moment);
    }
}
