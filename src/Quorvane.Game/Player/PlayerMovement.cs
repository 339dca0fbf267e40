namespace Quorvane.Game;

/// <summary>Walks, sprints, slides and drops the player's body, and chooses the footstep for the floor beneath it.</summary>
public sealed class PlayerMovement : QuorvaneComponent
{
    private const float FloorProbeLength = 10f;

    /// <summary>The fall speed on the ground: enough to keep the feet on stairs and slopes that lead down.</summary>
    private const float GroundedVelocity = -2f;

    /// <summary>Metres a second.</summary>
    public float walkSpeed = 5f, sprintSpeed = 8f;

    /// <summary>Vertical acceleration in metres a second squared.</summary>
    public float gravity = -9.81f;

    /// <summary>A point at the feet.</summary>
    public SceneObject? groundCheck;

    /// <summary>The radius in metres of a ground test. Nothing reads it: the controller knows when it is grounded.</summary>
    public float groundDistance = 0.4f;

    /// <summary>The layers of that test, which nothing reads either.</summary>
    public LayerMask groundMask;

    /// <summary>The footsteps on tiles, street and forest, in that order.</summary>
    public List<SoundClip> footstpsClips = [];

    /// <summary>The source whose clip follows the floor.</summary>
    public SoundSource? footsteps;

    /// <summary>The layers that count as floor.</summary>
    public LayerMask floorMask = LayerMask.AllBut(Layers.Volumes, Layers.Player);

    /// <summary>Where the floor is probed from.</summary>
    public Camera? cam;

    /// <summary>Receives the booleans "isWalking" and "isSprinting".</summary>
    public Animator? cameraAnimator;

    /// <summary>The look component of the same player. Nothing reads it.</summary>
    public MouseLook? mouselook;

    /// <summary>Shown when the death flow cannot take a death.</summary>
    public SceneObject? screenDeath;

    private CharacterController? controller;
    private TouchInputProvider? touchInput;
    private float movementSpeed;
    private Vector3 velocity;
    private Slide? slide;

    /// <summary>Whether there was any movement input in this frame.</summary>
    public bool IsMoving { get; private set; }

    public bool IsSliding => slide is not null;

    /// <summary>The tag of the floor under the camera; empty when there is none.</summary>
    public string FloorTag { get; private set; } = "";

    /// <summary>Pushes the body along a direction until the slide is ended. Replaces a running slide, whoever owns it.</summary>
    public void BeginSlide(EngineObject? owner, Vector3 direction,
        float initialSpeed, float acceleration, float maxSpeed, float inputControlMultiplier)
    {
        if (!owner.IsAlive())
        {
            LogError("slide requires an owner.");
            return;
        }
        if (!Sight.HasDirection(direction))
        {
            LogError("slide direction is zero.");
            return;
        }

        float speed = MathF.Max(initialSpeed, 0f);
        slide = new Slide(owner, direction.Normalized(), MathF.Max(acceleration, 0f), MathF.Max(maxSpeed, speed))
        {
            Speed = speed,
            InputControl = Maths.Clamp01(inputControlMultiplier),
        };
    }

    /// <summary>Ends the slide, unless it belongs to somebody else who is still alive.</summary>
    public void EndSlide(EngineObject? owner)
    {
        if (slide is not null && (slide.Owner == owner || !owner.IsAlive() || !slide.Owner.IsAlive()))
            slide = null;
    }

    /// <summary>Hands the player's death to the death flow.</summary>
    public void Die()
    {
        Log.Info("Player DIE");
        var request = new QuorvaneDeathRequest
        {
            Source = this,
            DefeatSceneName = SceneNames.Defeat,
            OnRevived = () => screenDeath.IfAlive()?.Active = false,
        };
        if (QuorvaneDeathFlowManager.ResolveOrCreate().TryHandleDeath(request))
            return;

        screenDeath.IfAlive()?.Active = true;
        Scene.Load(SceneNames.Defeat);
    }

    protected override void OnStarted()
    {
        controller = Owner.Get<CharacterController>();
        touchInput = Owner.GetOrAdd<TouchInputProvider>();
        movementSpeed = walkSpeed;
        if (controller is null)
            LogError("missing CharacterController.");
    }

    protected override void OnStep()
    {
        if (!controller.IsAlive())
            return;

        TouchInputProvider? sticks = touchInput.IfAlive() is { ShouldUseTouch: true } ? touchInput : null;
        bool byKeyboard = sticks is null && !App.IsMobile;
        Vector2 input = byKeyboard ? new Vector2(Keyboard.Horizontal, Keyboard.Vertical) : sticks?.MoveAxis ?? Vector2.Zero;

        Walk(controller, input);
        SetGait(moving: input != Vector2.Zero, sprintHeld: byKeyboard && Keyboard.IsDown(Key.LeftShift));
        ChooseFootstep();
        Fall(controller);
    }

    // Otherwise a player who is stopped in mid-stride would go on bobbing and stepping on the spot.
    protected override void OnDisabled() => SetGait(moving: false, sprintHeld: false);

    private void Walk(CharacterController body, Vector2 input)
    {
        Vector3 direction = (Owner.Right * input.X + Owner.Forward * input.Y).Normalized();
        if (direction != Vector3.Zero)
            body.Move(direction * (movementSpeed * (slide?.InputControl ?? 1f) * Clock.Delta));

        if (slide is null)
            return;
        slide.Speed = Maths.Approach(slide.Speed, slide.MaxSpeed, slide.Acceleration * Clock.Delta);
        body.Move(slide.Direction * (slide.Speed * Clock.Delta));
    }

    private void SetGait(bool moving, bool sprintHeld)
    {
        bool sprinting = moving && sprintHeld;
        IsMoving = moving;
        movementSpeed = sprinting ? sprintSpeed : walkSpeed;
        cameraAnimator.IfAlive()?.SetBool("isWalking", moving);
        cameraAnimator.IfAlive()?.SetBool("isSprinting", sprinting);
    }

    private void ChooseFootstep()
    {
        if (!cam.IsAlive())
            return;
        bool onFloor =
            Rays.Cast(cam.Owner.Position, -Vectors.Up, FloorProbeLength, floorMask, out RayHit hit, hitTriggers: false);
        FloorTag = onFloor ? hit.Collider.Owner.Tag : "";
        int wanted = FloorTag switch
        {
            Tags.Tiles => 0,
            Tags.Forest => 2,
            _ => 1,
        };
        if (footsteps.IsAlive() && wanted < footstpsClips.Count && footsteps.Clip != footstpsClips[wanted])
            footsteps.Clip = footstpsClips[wanted];
    }

    private void Fall(CharacterController body)
    {
        velocity.Y += gravity * Clock.Delta;
        body.Move(velocity * Clock.Delta);
        if (body.IsGrounded)
            velocity.Y = GroundedVelocity;
    }

    private sealed record Slide(EngineObject Owner, Vector3 Direction, float Acceleration, float MaxSpeed)
    {
        public float Speed { get; set; }

        /// <summary>The share of the player's own input that still counts.</summary>
        public float InputControl { get; init; }
    }
}
