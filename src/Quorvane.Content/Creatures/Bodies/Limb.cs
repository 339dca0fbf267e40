namespace Quorvane.Content;

/// <summary>
/// An arm or a leg as it is held at rest, in the creature's own space: shoulder, elbow, wrist and fingertips,
/// or hip, knee, ankle and toes.
/// </summary>
public readonly record struct Limb(Vector3 Root, Vector3 Middle, Vector3 End, Vector3 Tip)
{
    /// <summary>The way in which the fingers bend.</summary>
    public Vector3 Palm { get; init; } = -Vectors.Forward;

    /// <summary>This limb with its fingers bending towards the floor.</summary>
    public Limb PalmDown => this with { Palm = -Vectors.Up };

    /// <summary>This limb and the same on the other side.</summary>
    public Limb[] Pair => [this, new Limb(Flip(Root), Flip(Middle), Flip(End), Flip(Tip)) { Palm = Flip(Palm) }];

    private static Vector3 Flip(Vector3 point) => point with { X = -point.X };
}
