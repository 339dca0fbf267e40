namespace Quorvane.Engine;

/// <summary>The groups through which sources are routed.</summary>
public sealed class Mixer(string name, params IReadOnlyList<MixerGroup> groups) : Asset(name)
{
    /// <summary>The groups whose path contains the text, in the mixer's order.</summary>
    public List<MixerGroup> FindGroups(string text) =>
        [.. groups.Where(group => group.Path.Contains(text, StringComparison.Ordinal))];

    /// <summary>The level, in decibels, of the group that exposes the parameter; 0 when none does.</summary>
    public float GetParameter(string parameter) => groups.FirstOrDefault(group => group.ExposedAs == parameter) is { } exposed
        ? Acoustics.AdjustedLevels.GetValueOrDefault(exposed, exposed.Decibels)
        : 0f;

    /// <summary>Sets the level, in decibels, of the group that exposes the parameter; false when none does.</summary>
    public bool SetParameter(string parameter, float value)
    {
        if (groups.FirstOrDefault(group => group.ExposedAs == parameter) is not { } exposed || float.IsNaN(value))
            return false;
        Acoustics.AdjustedLevels[exposed] = value;
        return true;
    }
}
