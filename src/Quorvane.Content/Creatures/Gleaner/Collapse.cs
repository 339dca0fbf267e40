namespace Quorvane.Content;

/// <summary>Lets a creature on all fours drop onto its chest as it dies, with its limbs sliding out from under it.</summary>
public sealed class Collapse : Component
{
    public required Rig rig;
    public required RigidBody body;

    /// <summary>What it lands on. Off in life, when it would set off triggers.</summary>
    public required Collider chest;

    /// <summary>The sounds that end with it.</summary>
    public required SoundSource?[] voices;

    protected override void OnStarted()
    {
        (rig.Stare.Enabled, chest.Enabled, body.IsKinematic) = (false, true, false);
        body.Velocity = Vectors.Up * 1.5f;
        foreach (SoundSource? voice in voices)
            voice?.Stop();

        Run(Slacken(rig.Spine, Vector3.Zero));
        Run(Slacken(rig.Neck, new Vector3(8f, 24f, 0f)));
        Run(Slacken(rig.Stare.gaze, new Vector3(-35f, 0f, 65f)));
        foreach ((int index, LimbJoints limb) in rig.Arms.Concat(rig.Legs).Index())
        {
            Run(Slacken(limb.Upper, new Vector3(0f, index * 14f - 20f, -24f * limb.Side)));
            Run(Slacken(limb.Lower, new Vector3(0f, 0f, 116f * limb.Side)));
            Run(Slacken(limb.End, new Vector3(0f, 0f, -90f * limb.Side)));
        }
    }

    private static IEnumerable<Wait> Slacken(SceneObject joint, Vector3 angles)
    {
        Quaternion from = joint.LocalRotation, to = Rotations.FromAngles(angles.X, angles.Y, angles.Z);
        yield return Wait.Over(0.55f, t => joint.LocalRotation = Quaternion.Slerp(from, to, t * t));
    }
}
