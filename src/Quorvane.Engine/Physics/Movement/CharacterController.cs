namespace Quorvane.Engine;

/// <summary>
/// An upright capsule that walks: it slides along walls, takes steps and ramps, keeps to the ground on the way down and
/// is pushed clear by whatever moves into it. It has no gravity of its own. To teleport it, disable it, place its
/// object and enable it again.
/// </summary>
public sealed class CharacterController : CapsuleCollider
{
    /// <summary>The upward share of the normal of the steepest slope that can be stood on, about 50°.</summary>
    private const float SteepestFooting = 0.64f;

    /// <summary>A longer walk is cut into strides, so that the ground is followed alike at any frame rate.</summary>
    private const float LongestStride = 0.2f;

    /// <summary>Ground this near below counts as stood on.</summary>
    private const float GroundReach = 0.02f;

    private const int MostSlides = 5;

    private Vector3 travel;

    /// <summary>The highest ledge that is walked up, in metres.</summary>
    public float StepHeight { get; set; } = 0.3f;

    /// <summary>Whether the last move ended on ground that can be stood on.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Moves by so many metres, as far as the solids allow. Does nothing while disabled.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsRunning || !float.IsFinite(motion.LengthSquared()))
            return;
        Mover mover = BeginMove();
        if (motion.Y > 0f)
            mover.Slide(Vectors.Up * motion.Y);

        int strides = (int)MathF.Ceiling(motion.Flat().Length() / LongestStride);
        for (int i = 0; i < strides; i++)
            Stride(ref mover, motion.Flat() / strides, keepToGround: motion.Y <= 0f);

        if (motion.Y < 0f)
            Fall(ref mover, -motion.Y);
        IsGrounded = FindFooting(mover, GroundReach, out _);
        EndMove(mover);
    }

    internal void PushClear() => EndMove(BeginMove());

    /// <summary>The way covered since the last call, so that no thin trigger volume is jumped over in a long frame.</summary>
    internal Vector3 TakeTravel()
    {
        Vector3 covered = travel;
        travel = Vector3.Zero;
        return covered;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        PhysicsWorld.Characters.Add(this);
        travel = Vector3.Zero;
        IsGrounded = false;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        PhysicsWorld.Characters.Remove(this);
    }

    private static bool IsFooting(in RayHit hit) =>
        hit.Normal.Y > 0f && hit.Collider.Entry.Shape.SurfaceUnder(hit.Normal).Y >= SteepestFooting;

    private static bool FindFooting(in Mover mover, float depth, out RayHit ground) =>
        mover.Sweep(Vectors.Up * -depth, out ground) && IsFooting(ground);

    /// <summary>Goes up gentle slopes and along everything else. True when something steep was in the way.</summary>
    private static bool Walk(ref Mover mover, Vector3 stride)
    {
        bool hindered = false;
        Vector3 motion = stride, slope = Vectors.Up;
        for (int i = 0; i < MostSlides && Vector3.Dot(motion, stride) > 0f && mover.Advance(ref motion, out RayHit hit); i++)
        {
            motion = motion.Flat();
            if (hit.Normal.Y >= SteepestFooting)
            {
                slope = hit.Normal;
            }
            else
            {
                Vector3 wall = hit.Normal.Flat().Normalized();
                motion -= wall * Vector3.Dot(motion, wall);
                hindered = true;
            }
            motion.Y = MathF.Max(0f, -Vector3.Dot(motion, slope) / slope.Y);
        }
        return hindered;
    }

    /// <summary>Comes to rest on footing, without creeping down it, and slips off anything steeper.</summary>
    private static void Fall(ref Mover mover, float depth)
    {
        Vector3 motion = Vectors.Up * -depth, earlier = Vector3.Zero;
        for (int i = 0; i < MostSlides && motion.Y < 0f && mover.Advance(ref motion, out RayHit hit) && !IsFooting(hit); i++)
        {
            motion = Mover.Deflect(motion, hit.Normal, earlier);
            earlier = hit.Normal;
        }
    }

    private Mover BeginMove()
    {
        var mover = new Mover(CurrentShape().AsCapsule(), Owner, meetsLooseBodies: false);
        mover.PushClear();
        return mover;
    }

    private void EndMove(in Mover mover)
    {
        if (mover.Offset == Vector3.Zero)
            return;
        Owner.Position += mover.Offset;
        travel += mover.Offset;
    }

    private void Stride(ref Mover mover, Vector3 stride, bool keepToGround)
    {
        RayHit ground = default;
        bool standing = keepToGround && FindFooting(mover, GroundReach, out ground);
        Mover stepping = mover;
        bool hindered = Walk(ref mover, stride);
        if (!standing)
            return;

        if (hindered && TryStepUp(ref stepping, stride, ground.Point.Y)
            && Vector3.Dot(stepping.Offset - mover.Offset, stride) > 0.01f * stride.LengthSquared())
            mover = stepping;
        else if (FindFooting(mover, StepHeight + LongestStride, out ground))
            mover.Offset.Y -= ground.Distance;
    }

    /// <summary>Lifts, walks and sets down again; good if that ends on footing no more than a step above the ground.</summary>
    private bool TryStepUp(ref Mover mover, Vector3 stride, float groundHeight)
    {
        float startHeight = mover.Offset.Y;
        Vector3 lift = Vectors.Up * StepHeight;
        mover.Advance(ref lift, out _);
        Walk(ref mover, stride);
        if (!FindFooting(mover, mover.Offset.Y - startHeight + StepHeight, out RayHit landing))
            return false;
        mover.Offset.Y -= landing.Distance;
        return landing.Point.Y <= groundHeight + StepHeight + Capsule.Slop;
    }
}
