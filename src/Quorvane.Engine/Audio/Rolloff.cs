namespace Quorvane.Engine;

/// <summary>How a source fades between its least and its greatest distance.</summary>
public enum Rolloff
{
    /// <summary>Half as loud at four times the distance, as between walls, and let down to silence at the greatest.</summary>
    Logarithmic,
    Linear,

    /// <summary>Along <see cref="SoundSource.RolloffCurve"/>.</summary>
    Custom,
}
