namespace Quorvane.Engine;

/// <summary>A family of sounds with a common level, which also passes through its parent's.</summary>
public sealed class MixerGroup(string name, MixerGroup? parent = null) : Asset(name)
{
    /// <summary>Decibels at and below which a group is off.</summary>
    internal const float Silent = -80f;

    /// <summary>Decibels beyond which a group is not raised.</summary>
    private const float Loudest = 20f;

    /// <summary>The authored level.</summary>
    public float Decibels { get; init; }

    /// <summary>The name under which <see cref="Mixer.SetParameter"/> reaches the level.</summary>
    public string? ExposedAs { get; init; }

    /// <summary>The names from the top group down to this one, joined with "/".</summary>
    internal string Path => parent is null ? Name : $"{parent.Path}/{Name}";

    internal float Gain
    {
        get
        {
            float level = Acoustics.AdjustedLevels.GetValueOrDefault(this, Decibels);
            return level <= Silent ? 0f : MathF.Pow(10f, MathF.Min(level, Loudest) / 20f) * (parent?.Gain ?? 1f);
        }
    }
}
