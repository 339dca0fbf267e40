namespace Quorvane.Engine;

// How the listener hears a source from where it stands.
public sealed partial class SoundSource
{
    private const float SpeedOfSound = 343f;

    /// <summary>Metres a second; anything faster is a teleport, which bends no pitch.</summary>
    private const float FastestTravel = 40f;

    /// <summary>Short of 1, since a sound that one ear does not hear at all seems to be inside the other.</summary>
    private const float WidestPan = 0.8f;

    /// <summary>The share of the echo that a sound with no place in the room still gets.</summary>
    private const float PlacelessEcho = 0.3f;

    private long take;
    private float lastDistance;

    internal VoiceState Describe(SceneObject? ears)
    {
        float blend = Maths.Clamp01(SpatialBlend);
        Vector3 offset = blend > 0f && ears is not null ? ears.ToLocalDirection(Owner.Position - ears.Position) : Vector3.Zero;
        float distance = offset.Length();
        float fade = FadeAt(distance);
        float level = Maths.Clamp01(Volume) * (Group?.Gain ?? 1f);

        // Close by, the direction gives way, so that walking through a source does not flip it from ear to ear.
        Vector3 bearing = offset / MathF.Max(distance, 0.5f) * (blend * MathF.Cos(Spread / 2f * Maths.RadiansPerDegree));
        (float right, float left) = MathF.SinCos((1f + bearing.X * WidestPan) * MathF.PI / 4f);
        float direct = level * Maths.Blend(1f, fade, blend);

        // The echo fades more slowly than the sound itself, which is how the ear tells distance.
        float echo = level * ReverbMix * Maths.Blend(PlacelessEcho, MathF.Sqrt(fade), blend);

        return new VoiceState
        {
            Take = take,
            Clip = playing!,
            Playhead = playhead,
            Loops = Loops,
            IsHeld = IsHeld,
            Priority = Priority,
            Pitch = MathF.Max(Pitch, 0f) * DopplerShift(distance),
            Gains = new Vector3(direct * left, direct * right, echo),
            Cutoff = CutoffAt(distance * blend, MathF.Max(-bearing.Z, 0f)),
        };
    }

    private float FadeAt(float distance) => Rolloff switch
    {
        Rolloff.Logarithmic => MathF.Sqrt(MinDistance / MathF.Max(distance, MathF.Max(MinDistance, 0.001f)))
            * Maths.Ease((MaxDistance - distance) / (0.3f * MathF.Max(MaxDistance - MinDistance, 0.001f))),
        Rolloff.Custom when RolloffCurve is { Count: > 0 } curve => Follow(curve, distance / MathF.Max(MaxDistance, 0.001f)),
        _ => Maths.Clamp01((MaxDistance - distance) / MathF.Max(MaxDistance - MinDistance, 0.001f)),
    };

    private static float Follow(IReadOnlyList<Vector2> curve, float x)
    {
        for (int i = 1; i < curve.Count; i++)
        {
            if (x < curve[i].X)
                return Maths.Blend(curve[i - 1].Y, curve[i].Y, Maths.Fraction(curve[i - 1].X, curve[i].X, x));
        }
        return curve[^1].Y;
    }

    /// <summary>Air dulls what is far, and the head dulls what is behind.</summary>
    private float CutoffAt(float distance, float behind)
    {
        float open = LowPassFilter.Open / (1f + 0.08f * distance + 2.5f * behind);
        return Owner.Get<LowPassFilter>() is { Enabled: true } filter ? MathF.Min(open, filter.Cutoff) : open;
    }

    private float DopplerShift(float distance)
    {
        float speed = (distance - lastDistance) / Clock.RealDelta;
        lastDistance = distance;
        return MathF.Abs(speed) < FastestTravel ? MathF.Exp(-speed * DopplerLevel / SpeedOfSound) : 1f;
    }
}
