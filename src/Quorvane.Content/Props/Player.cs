namespace Quorvane.Content;

/// <summary>The first-person player: a capsule with its root at the feet, a head that bobs, an eye and a flashlight.</summary>
public static class Player
{
    public const float EyeHeight = 1.65f;

    /// <summary>Degrees from the bottom of the picture to the top.</summary>
    public const float FieldOfView = 66f;

    /// <summary>Metres from the eye to the origin of the farthest thing that can be used.</summary>
    public const float Reach = 2.6f;

    /// <summary>Adds the player to a scene that is being authored, and returns the look component on its camera.</summary>
    public static MouseLook AddTo(SceneObject scene, Vector3 position, float yaw = 0f)
    {
        SceneObject body = scene.AddChild("Player", position, yaw);
        (body.Tag, body.Layer) = (Tags.Player, Layers.Player);
        body.Add(new CharacterController { Center = new Vector3(0f, 0.9f, 0f), Radius = 0.3f, Height = 1.8f });

        // The sticks come before the components that read them, so that a touch acts in its own frame.
        body.Add(
            new TouchInputProvider { moveRadius = 120f, moveDeadzone = 14f, lookSensitivityX = 220f, lookSensitivityY = 150f });

        SceneObject head = body.AddChild("Head", Vectors.Up * EyeHeight);
        SceneObject eye = head.AddChild("Camera");
        Camera camera = eye.Add(new Camera { FieldOfView = FieldOfView });
        eye.Add(new SoundListener());
        AddFlashlight(eye);
        AddLegs(body, head, camera);

        return eye.Add(new MouseLook
        {
            playerbody = body,
            distanceToDetectObjects = Reach,
            paper = eye.Add(new SoundSource { Clip = Sounds.NoteOpen, IgnoresListenerPause = true }),
            doorLocked = eye.Add(new SoundSource { Clip = Sounds.DoorLocked }),
            noteCloseSfx = Sounds.NoteClose,
            noteCloseSfxVolume = 1f,
            noteCloseSfxPitch = 1f,
        });
    }

    /// <summary>Held a little below and beside the eye, so that the beam models what it falls on.</summary>
    public static void AddFlashlight(SceneObject eye)
    {
        SceneObject hand = eye.AddChild("Flashlight", new Vector3(0.07f, -0.09f, -0.1f));
        hand.Add(new Light
        {
            Kind = LightKind.Spot,
            Colour = Colour.Hex(0xFFF3DC),
            Intensity = 1.5f,
            Range = 22f,
            SpotAngle = 55f,
            Enabled = false,
        });
        hand.Add(new QuorvaneFlashlightLightController());
    }

    private static void AddLegs(SceneObject body, SceneObject head, Camera camera)
    {
        SoundSource footsteps = body.Add(new SoundSource { Group = Sounds.SfxGroup });
        body.Add(new PlayerMovement
        {
            walkSpeed = 3.2f,
            sprintSpeed = 5.5f,
            groundCheck = body.AddChild("Ground check"),
            footstpsClips = [Sounds.StepTile, Sounds.StepScuff, Sounds.StepLeaves],
            footsteps = footsteps,
            cam = camera,
            cameraAnimator = AddHeadBob(head, head.Add(new PlayFootstepsFunction { footsteps = footsteps })),
        });
    }

    private static Animator AddHeadBob(SceneObject head, PlayFootstepsFunction feet)
    {
        AnimationState standing = new AnimationState("Standing", 4.5f, loops: true)
            .Move(head, Motions.Sway(Vectors.Up * 0.004f));
        AnimationState walking = Gait("Walking", seconds: 1.04f, dip: 0.018f, sway: 0.012f);
        AnimationState sprinting = Gait("Sprinting", seconds: 0.68f, dip: 0.032f, sway: 0.02f);
        return head.Add(new Animator
        {
            States = [standing, walking, sprinting],
            Transitions =
            [
                new(null, standing) { Unless = "isWalking", Seconds = 0.3f },
                new(null, sprinting) { If = "isSprinting" },
                new(null, walking) { If = "isWalking", Unless = "isSprinting" },
            ],
        });

        // One loop is a left and a right step; each foot lands as the head is lowest.
        AnimationState Gait(string name, float seconds, float dip, float sway) => new AnimationState(name, seconds, loops: true)
            .Move(head, time => new Vector3(sway * Motions.Wave(time), dip * Motions.CrestedWave(time, 2), 0f))
            .At(0.25f, feet.PlayFootstep)
            .At(0.75f, feet.PlayFootstep);
    }
}
