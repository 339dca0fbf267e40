/*
 * Builds the gun, its effects and its movement, and hangs them on the camera's object. AddTo makes
 * a chain of eye, hand, gun and flame: the hand carries the scale and the sway, the gun carries
 * the animation and the script, and the flame follows the gun. AddAnimator ties recoil, flame and
 * torch to one "Shot" state. The camera must already be on the eye, and the torch must have its
 * normal brightness, before AddTo is called.
 */
namespace Quorvane.Content;

/// <summary>The gun of the night road, in the player's hand.</summary>
internal static class Revolver
{
    /// <summary>It is held small and close to the eye, so that it stays within the player's body and out of walls.</summary>
    private const float HeldScale = 0.42f;

    /// <summary>
    /// In the gun's own units, before HeldScale: 0.235 forward becomes about 0.099 in the hand. The
    /// barrel's end, the flame and the sparks are placed by it, but the rib and the front sight
    /// have their own numbers and must be moved by hand.
    /// </summary>
    private static readonly Vector3 Muzzle = new(0f, 0.075f, 0.235f);

    // It is behind the flashlight, and would be a black shape without a little light of its own.
    private static readonly Finish Metal = new(Materials.Steel with { Glow = 0.07f }, 0.15f);
    private static readonly Finish Leather = new(Materials.Paper with { Glow = 0.14f, Gloss = 0.3f }, 0.12f);

    private static readonly Model Gun = new("Revolver", mesh =>
    {
        // Replacing only Z keeps the barrel level and in line with the muzzle.
        mesh.Use(Metal, 0x8A8E96).Rod(Muzzle with { Z = 0.07f }, Muzzle, 0.0105f, 10)
            .Box(new(0f, 0.085f, 0.125f), new(0.009f, 0.007f, 0.215f), 0.002f)
            .Box(new(0f, 0.094f, 0.222f), new(0.003f, 0.014f, 0.018f), 0.001f)
            .Rod(new(0f, 0.057f, 0.07f), new(0f, 0.057f, 0.16f), 0.006f)
            .Box(new(0f, 0.055f, 0.04f), new(0.018f, 0.066f, 0.095f), 0.005f)
            .Ellipsoid(new(0f, 0.058f, 0.01f), new(0.021f, 0.022f, 0.014f), 10)
            .Mirrored(() => mesh.Box(new(0.005f, 0.091f, 0.012f), new(0.004f, 0.007f, 0.01f), 0.001f))
            .Tube(Curves.Through([new(0f, 0.025f, 0.06f), new(0f, -0.004f, 0.055f), new(0f, -0.008f, 0.025f),
                new(0f, 0.01f, 0.005f)], 3), 0.003f, 5)
            .Use(Metal, 0x50545A).Tube([new(0f, 0.06f, -0.002f), new(0f, 0.08f, -0.014f), new(0f, 0.083f, -0.03f)],
                [0.007f, 0.004f], 5);
        // Turned so that its length runs along the barrel, from z = 0.018 to 0.068, just short of
        // the barrel's start at 0.07.
        using (mesh.At(0f, 0.058f, 0.018f, pitch: 90f))
        {
            // The six chambers reach 0.015 + 0.0095 = 0.0245 from the axis, beyond the drum's
            // 0.021, so they show as ridges along its side.
            mesh.Cylinder(Vector3.Zero, 0.021f, 0.05f).Use(Metal, 0x7A7E86)
                .Around(6, () => mesh.Cylinder(new(0.015f, 0.001f, 0f), 0.0095f, 0.048f, 8));
        }
        // The radii are spread along the curve and need not match its points in number. Here the
        // grip widens downwards.
        mesh.Use(new Finish(Materials.Wood with { Glow = 0.05f }, 0.15f), 0x8A5A40)
            .Tube(Curves.Through([new(0f, 0.045f, 0f), new(0f, 0.015f, -0.025f), new(0f, -0.06f, -0.04f)], 3),
                [0.012f, 0.016f, 0.02f]);
        // The hand is part of the gun's mesh, so recoil moves both as one.
        DrawHand(mesh);
    });

    /// <summary>
    /// The panel faces forward, away from the player, so it has to be double-sided to be seen from
    /// behind the gun.
    /// </summary>
    private static readonly Model Flame = new("Muzzle flame", mesh => mesh
        .Use(new Material
        {
            Blend = BlendMode.Additive,
            DoubleSided = true,
            Glow = 5f,
            Texture = Painter.Picture("Flame", 128, 128, paint => paint.Fill((u, v) =>
            {
                // Gives the flame seven points: 3.5 times a full turn is seven half waves, and the
                // absolute value makes each a peak. Both ends of the angle's range give the same
                // value, so there is no seam. The reach runs from 0.3 to 0.5, which is the edge of
                // the picture.
                float reach = 0.3f + 0.2f * MathF.Pow(MathF.Abs(MathF.Sin(3.5f * MathF.Atan2(u - 0.5f, v - 0.5f))), 4f);
                // Full in the middle and nothing at the reach, broken up by clouds. The factor can
                // pass 1, hence the clamp on alpha below.
                float heat = Painter.Ramp(reach, 0f, Painter.ToMiddle(u, v)) * (0.6f + 0.6f * Painter.Clouds(u, v, 9));
                return Colour.Blend(Colour.Hex(0xFF6010), Colour.Hex(0xFFF0C0), heat) with { A = Maths.Clamp01(heat) };
            })),
        })
        .Panel(Vectors.Forward * 0.03f, 0.3f, 0.3f));

    /// <summary>
    /// Specks live 0.35 seconds here and 1.6 in the smoke, within the 2 seconds after which
    /// Fleeting destroys the object. A longer life would be cut short.
    /// </summary>
    private static readonly Template Impact = Fleeting.Burst("Impact", () => new()
    {
        Count = 16,
        Lifetime = 0.35f,
        Speed = 5f,
        SpreadAngle = 110f,
        Gravity = 9f,
        Size = 0.035f,
        Glows = true,
        Tint = Colour.Hex(0xFFC070),
    });

    /// <summary>
    /// Negative gravity makes the smoke rise.
    /// </summary>
    private static readonly Template Smoke = Fleeting.Burst("Smoke", () => new()
    {
        Count = 12,
        Lifetime = 1.6f,
        Speed = 0.5f,
        SpreadAngle = 80f,
        Gravity = -0.25f,
        Size = 0.45f,
        Tint = Colour.Hex(0xB0ACA4, 0.3f),
    });

    /// <param name="eye">The camera's object.</param>
    /// <param name="torch">The one light that moves with the player, which flares with each shot.</param>
    /// <param name="fireButton">Shown to those who play by touch.</param>
    public static GunScript AddTo(SceneObject eye, Light torch, Button fireButton)
    {
        eye.Add(new CameraShake());
        SceneObject hand = eye.AddChild("Gun hand", new Vector3(0.075f, -0.066f, 0.17f));
        // Scaling the hand also scales the gun, the flame and the offsets under it, so the model
        // can be drawn in larger numbers.
        hand.LocalScale = new Vector3(HeldScale);
        // The sway sits on the hand because the animator writes the gun's own position and
        // rotation.
        hand.Add(new GunSway { smooth = 8f, swayMultiplayer = 3f });
        SceneObject gun = Gun.AddTo(hand, yaw: -4f), flame = Flame.AddTo(gun, Muzzle);
        // Hidden until the "Shot" state turns it on.
        flame.Active = false;
        // The sparks and the animator are made while these values are worked out, so they exist
        // before the script is added. The mask leaves out the player's own layer and the volumes.
        return gun.Add(new GunScript
        {
            layerMask = LayerMask.AllBut(Layers.Volumes, Layers.Player),
            cam = eye.Get<Camera>(),
            particle = gun.AddChild("Sparks", Muzzle).Add(new ParticleEmitter
            {
                Count = 14,
                Lifetime = 0.16f,
                Speed = 5f,
                SpreadAngle = 35f,
                Size = 0.006f,
                Glows = true,
                Tint = Colour.Hex(0xFFB050),
            }),
            impact = Impact,
            smoke = Smoke,
            animator = AddAnimator(gun, flame, torch),
            shotSfx = Sounds.Gunshot,
            startTimeBtwShoots = 0.5f,
            mobileFireButton = fireButton,
        });
    }

    private static Animator AddAnimator(SceneObject gun, SceneObject flame, Light torch)
    {
        // Read once, when the gun is built. The flare is worked out from this value and not from
        // the current one, so repeated shots do not add up.
        float usual = torch.Intensity;
        AnimationState held = new AnimationState("Held", 4f, loops: true)
            .Move(gun, Motions.Sway(new Vector3(0.001f, 0.003f, 0f)));
        // Key times are fractions of 0.42 seconds. The muzzle kicks up 24 degrees by 0.22, about
        // 0.09 seconds, and the flame shows for the first 0.14, about 0.06 seconds. A torch of 1.5
        // flares to 4.5 and is back at 1.5 by 0.25. Turn and move end at zero, so the gun returns
        // to rest.
        AnimationState shot = new AnimationState("Shot", 0.42f)
            .Turn(gun, (0.04f, Vector3.Zero), (0.22f, new(-24f, 2f, -5f)), (1f, Vector3.Zero))
            .Move(gun, (0f, Vector3.Zero), (0.18f, new(0f, 0.015f, -0.05f)), (1f, Vector3.Zero))
            .Drive(gain => torch.Intensity = usual * gain, (0.08f, 3f), (0.25f, 1f))
            .Apply(time => flame.Active = time < 0.14f);
        // No blend into the shot, so that the kick starts at once. The way back names no trigger,
        // and the trigger is only listed from "Held", so a shot does not restart itself.
        return gun.Add(new Animator
        {
            States = [held, shot],
            Transitions = [new(held, shot) { Trigger = "Shot", Seconds = 0f }, new(shot, held)],
        });
    }

    /// <summary>A gloved right hand round the grip, and its sleeve.</summary>
    private static void DrawHand(MeshBuilder mesh)
    {
        // The palm and wrist come first, then the thumb along the left side, then the first
        // finger, which bends in to the trigger guard.
        mesh.Use(Leather, 0x6A5040).Ellipsoid(new(0.017f, -0.012f, -0.045f), new(0.024f, 0.046f, 0.045f))
            .Tube([new(0.014f, -0.015f, -0.05f), new(0.03f, -0.05f, -0.13f)], [0.031f, 0.028f], 10)
            .Tube(Curves.Through([new(0.005f, 0.005f, -0.065f), new(-0.02f, 0.02f, -0.035f), new(-0.02f, 0.026f, 0.018f)], 3),
                [0.019f, 0.013f, 0.011f, 0.008f])
            .Tube(Curves.Through([new(0.025f, 0.018f, -0.025f), new(0.022f, 0.018f, 0.03f), new(-0.004f, 0.01f, 0.04f)], 3),
                [0.012f, 0.008f]);
        // The other three fingers are one curve, drawn 0.02 lower each time and 0.005 further
        // back, to follow the slant of the grip.
        for (int finger = 0; finger < 3; finger++)
        {
            using (mesh.At(0f, -0.012f - finger * 0.02f, -finger * 0.005f))
                mesh.Tube(Curves.Through([new(0.028f, 0f, -0.025f), new(0.016f, 0f, 0.002f), new(-0.014f, 0f, 0f),
                    new(-0.022f, 0f, -0.028f)], 3), [0.012f, 0.009f]);
        }
        // The sleeve starts at z = -0.11, before the wrist ends at -0.13, and is wider than it, so
        // the join is covered.
        mesh.Use(Leather, 0x3A4450).Tube([new(0.025f, -0.04f, -0.11f), new(0.09f, -0.15f, -0.3f)], [0.038f, 0.055f], 10);
    }
}
