namespace Quorvane.Engine;

/// <summary>Directions in the game's left-handed space: x right, y up, z forward.</summary>
public static class Vectors
{
    public static Vector3 Right => new(1f, 0f, 0f);

    public static Vector3 Up => new(0f, 1f, 0f);

    public static Vector3 Forward => new(0f, 0f, 1f);

    extension(Vector3 vector)
    {
        /// <summary>The vector without its height.</summary>
        public Vector3 Flat() => new(vector.X, 0f, vector.Z);

        /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
        public Vector3 Normalized()
        {
            float length = vector.Length();
            return length > 1e-5f ? vector / length : Vector3.Zero;
        }

        /// <summary>The angle between two directions in degrees; 0 when either has no length.</summary>
        public float AngleTo(Vector3 other)
        {
            float lengths = MathF.Sqrt(vector.LengthSquared() * other.LengthSquared());
            if (lengths < 1e-15f)
                return 0f;
            return MathF.Acos(Math.Clamp(Vector3.Dot(vector, other) / lengths, -1f, 1f)) * Maths.DegreesPerRadian;
        }
    }

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        float length = vector.Length();
        return length > 1e-5f ? vector / length : Vector2.Zero;
    }
}
