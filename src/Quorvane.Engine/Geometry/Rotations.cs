namespace Quorvane.Engine;

/// <summary>Rotations in degrees. Positive yaw turns right and positive pitch looks down; a * b turns by b first.</summary>
public static class Rotations
{
    /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
    public static Quaternion FromAngles(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        yaw * Maths.RadiansPerDegree, pitch * Maths.RadiansPerDegree, roll * Maths.RadiansPerDegree);

    /// <summary>The rotation of (pitch, yaw, roll).</summary>
    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    public static Quaternion FromYaw(float yaw) => FromAngles(0f, yaw, 0f);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.RadiansPerDegree);

    /// <summary>The upright rotation whose forward axis is the direction.</summary>
    public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), -MathF.Atan2(direction.Y, direction.Flat().Length()), 0f);

    extension(Quaternion rotation)
    {
        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        public Quaternion Inverse() => Quaternion.Conjugate(rotation);

        /// <summary>The heading within [0, 360).</summary>
        public float Yaw() => Maths.WrapAngle(rotation.Angles().Y);

        /// <summary>(pitch, yaw, roll), each within −180..180.</summary>
        public Vector3 Angles()
        {
            Vector3 forward = rotation.Rotate(Vectors.Forward);
            Vector3 right = rotation.Rotate(Vectors.Right);
            float level = forward.Flat().Length();
            float pitch = -MathF.Atan2(forward.Y, level);

            // Straight up or down, yaw and roll are the same turn: call it yaw.
            Vector3 radians = level < 1e-4f
                ? new(pitch, MathF.Atan2(-right.Z, right.X), 0f)
                : new(pitch, MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, rotation.Rotate(Vectors.Up).Y));
            return radians * Maths.DegreesPerRadian;
        }

        /// <summary>The angle between two rotations in degrees.</summary>
        public float AngleTo(Quaternion other)
        {
            float dot = MathF.Abs(Quaternion.Dot(rotation, other));
            return dot > 0.999999f ? 0f : 2f * MathF.Acos(dot) * Maths.DegreesPerRadian;
        }
    }
}
