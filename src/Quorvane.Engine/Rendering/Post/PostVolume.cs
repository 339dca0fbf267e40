namespace Quorvane.Engine;

/// <summary>Lays a profile over the whole picture, wherever the camera is.</summary>
public sealed class PostVolume : Component
{
    private static readonly List<PostVolume> Running = [];

    public PostProfile? Profile { get; set; }

    /// <summary>How much of the profile shows, 0 to 1.</summary>
    public float Weight { get; set; } = 1f;

    /// <summary>A volume of higher priority is laid over one of lower priority.</summary>
    public float Priority { get; set; }

    /// <summary>What all running volumes come to.</summary>
    public static Grade Blended()
    {
        Running.Sort(static (a, b) => (a.Priority, a.Id).CompareTo((b.Priority, b.Id)));
        var grade = new Grade();
        foreach (PostVolume volume in Running)
        {
            if (volume.Profile is { } profile)
                grade = Grade.Blend(grade, profile.Grade, volume.Weight);
        }
        return grade;
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
