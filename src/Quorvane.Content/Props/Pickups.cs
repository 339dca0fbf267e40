/*
 * Builds the templates for two things the player collects. A template adds its own pickup
 * component, then hands the object to Display, which gives it the trigger, the glint and the
 * moving model. The model is a child, and only that child is animated, so the trigger and the
 * specks stay still while it turns.
 */
namespace Quorvane.Content;

/// <summary>The key and the battery. Both hang turning in the air and glint, so that they can be found without a light.</summary>
public static class Pickups
{
    /// <summary>
    /// A changed copy: the shared brass used elsewhere keeps its own settings. The plastic below is
    /// made the same way.
    /// </summary>
    private static readonly Material LitBrass = Materials.Brass with { Glow = 0.55f, Fog = 0.7f };
    private static readonly Material LitPlastic = Materials.Plastic with { Glow = 0.4f, Fog = 0.7f };

    private static readonly Model KeyModel = new("Key", mesh =>
    {
        mesh.Use(LitBrass);
        // Three rings form the handle. Their centres are at most 0.066 apart and their outer
        // radius is 0.037, so they overlap and read as one piece.
        foreach (Vector2 leaf in (ReadOnlySpan<Vector2>)[new(-0.033f, 0.088f), new(0.033f, 0.088f), new(0f, 0.138f)])
        {
            using (mesh.At(leaf.X, leaf.Y, 0f, pitch: 90f))
                mesh.Torus(Vector3.Zero, 0.029f, 0.008f, 14);
        }
        mesh.Lathe(Vector3.Zero,
        [
            new(0f, -0.168f), new(0.009f, -0.163f), new(0.009f, 0.012f), new(0.017f, 0.02f), new(0.009f, 0.028f),
            new(0.02f, 0.044f), new(0.011f, 0.058f), new(0.011f, 0.1f),
        ], 10);
        // The teeth start at x = 0, inside the shaft of radius 0.009, so that no gap shows where
        // they join it.
        mesh.Extrude(
        [
            new(0f, -0.152f), new(0.062f, -0.152f), new(0.062f, -0.135f), new(0.04f, -0.135f), new(0.04f, -0.121f),
            new(0.054f, -0.121f), new(0.054f, -0.108f), new(0.03f, -0.108f), new(0.03f, -0.097f), new(0.062f, -0.097f),
            new(0.062f, -0.082f), new(0f, -0.082f),
        ], 0.01f);
    });

    private static readonly Model BatteryModel = new("Battery", mesh =>
    {
        const float Radius = 0.042f;
        mesh.Use(LitPlastic, 0x25303A).Cylinder(new(0f, -0.085f, 0f), Radius, 0.105f, 16);
        mesh.Use(LitPlastic, 0x58C8A0).Cylinder(new(0f, 0.02f, 0f), Radius, 0.06f, 16);
        // A narrower core runs from -0.09 to 0.084, through coloured shells that span -0.085 to
        // 0.08, so steel shows at both ends. The small contact sits on its top.
        mesh.Use(Materials.Steel).Cylinder(new(0f, -0.09f, 0f), 0.036f, 0.174f, 16).Cylinder(new(0f, 0.084f, 0f), 0.014f, 0.012f);
        // The marks repeat every 120 degrees, so that they come round often as the battery turns.
        // Both are placed by Radius and follow the shell if it changes.
        mesh.Around(3, () =>
        {
            mesh.Use(LitPlastic, 0x14201C).Text("+", new(0f, 0.05f, Radius + 0.001f), 0.045f, 0.18f);
            using (mesh.At(0f, -0.032f, Radius))
            {
                mesh.Use(Materials.Backlit, 0xA8FFD8).Extrude(
                    [new(-0.006f, 0.036f), new(0.015f, -0.005f), new(0.002f, -0.005f), new(0.006f, -0.036f), new(-0.015f, 0.007f),
                        new(-0.002f, 0.007f)],
                    0.003f);
            }
        });
    });

    public static readonly Template Key = new("Key", key =>
    {
        key.Add(new QuorvaneKeyPickup { collectSfx = Sounds.KeyPickup });
        Display(key, KeyModel, glint: 0xFFD27A, glintSize: 0.085f);
    });

    public static readonly Template Battery = new("Battery", battery =>
    {
        battery.Add(new QuorvaneBatteryPickup { collectSfx = Sounds.BatteryPickup });
        Display(battery, BatteryModel, glint: 0x7DF0C0, glintSize: 0.06f);
    });

    private static void Display(SceneObject pickup, Model model, int glint, float glintSize)
    {
        // Far larger than the thing itself: nobody should have to aim carefully with something behind them.
        pickup.Add(new SphereCollider { Radius = 0.36f, IsTrigger = true });
        // On the pickup rather than on the model, so the specks do not spin with it.
        pickup.Add(new ParticleEmitter
        {
            Count = 5,
            Lifetime = 1.7f,
            Speed = 0.02f,
            SpreadAngle = 360f,
            Size = glintSize,
            Volume = new Vector3(0.24f, 0.3f, 0.24f),
            Tint = Colour.Hex(glint, 0.7f),
            Glows = true,
            Loops = true,
            PlaysWhenEnabled = true,
        });

        SceneObject shown = model.AddTo(pickup);
        // Time runs from 0 to 1 over the 5 seconds, so a quarter of the loop gives 90 degrees. It
        // ends at 360, the same pose as 0, and two whole swings also end where they began, so the
        // loop has no jump. The 24 is a steady tilt.
        AnimationState turning = new AnimationState("Turning", 5f, loops: true)
            .Turn(shown, time => new Vector3(0f, 360f * time, 24f))
            .Move(shown, Motions.Sway(Vectors.Up * 0.025f, swings: 2));
        shown.Add(new Animator { States = [turning] });
    }
}
