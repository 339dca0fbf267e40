namespace Quorvane.Desktop;

/// <summary>Where textures are painted and rooms are baked ahead of need.</summary>
internal static class Workshop
{
    /// <summary>Its tasks, and the parallel loops within them, leave half of the processor to the frames.</summary>
    public static TaskFactory Tasks { get; } = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount / 2))
            .ConcurrentScheduler);
}
