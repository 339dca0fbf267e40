/*
 * Checks the signs of yaw and pitch against the forward axis, then makes round trips through
 * angles and through a facing direction over random whole degrees.
 */
using CsCheck;

namespace Quorvane.Engine.Tests;

public sealed class RotationTests
{
    [Fact]
    public void Positive_yaw_turns_right_and_positive_pitch_looks_down()
    {
        Assert.Equal(1f, Rotations.FromYaw(90f).Rotate(Vectors.Forward).X, 1e-5f);
        Assert.Equal(-1f, Rotations.FromAngles(90f, 0f, 0f).Rotate(Vectors.Forward).Y, 1e-5f);
    }

    [Fact]
    public void Angles_and_facing_give_back_the_rotation_that_they_came_from() =>
        Gen.Select(Gen.Int[-90, 90], Gen.Int[-360, 360], Gen.Int[-180, 180]).Sample((pitch, yaw, roll) =>
        {
            Quaternion rotation = Rotations.FromAngles(pitch, yaw, roll);
            Vector3 forward = rotation.Rotate(Vectors.Forward);
            // Angles are not unique, at a pitch of 90 for instance, so whole rotations are
            // compared. Facing is given no roll, so only its forward is checked.
            return Rotations.FromAngles(rotation.Angles()).AngleTo(rotation) < 0.5f
                && Rotations.Facing(forward).Rotate(Vectors.Forward).AngleTo(forward) < 0.5f;
        });
}
