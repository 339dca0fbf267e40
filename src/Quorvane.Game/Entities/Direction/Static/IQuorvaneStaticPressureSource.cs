namespace Quorvane.Game;

/// <summary>An entity whose nearness shows as static on the screen.</summary>
public interface IQuorvaneStaticPressureSource
{
    /// <summary>From 0 to 1.</summary>
    float CurrentStaticPressure { get; }

    bool WasVisibleLastFrame { get; }

    bool HadLineOfSightLastFrame { get; }
}
