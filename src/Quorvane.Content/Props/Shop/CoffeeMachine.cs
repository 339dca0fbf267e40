/*
 * Builds the coffee machine's shape and turns one object into a working prop. Author hangs the
 * body, a cup, a stream and a disc of coffee under the object, then gives them to two animation
 * states. The "Coffee" trigger takes the Animator from waiting to brewing, whose timed steps call
 * the Coffee component, show and hide the stream, and start the steam. No transition leads back,
 * so the full cup stays.
 */
namespace Quorvane.Content;

/// <summary>The machine that the player came for. Used once, it grinds, pours and leaves a steaming cup.</summary>
public static class CoffeeMachine
{
    private const float BrewSeconds = 5.5f;

    public static readonly Model Body = new("Coffee machine", mesh =>
    {
        mesh.Use(Materials.PaintedMetal, 0x2A1512)
            .Box(new(0f, 0.4f, -0.1f), new(0.52f, 0.8f, 0.3f), 0.02f)
            .Box(new(0f, 0.55f, 0.1f), new(0.52f, 0.5f, 0.24f), 0.025f)
            .Use(Materials.Steel, 0xC0C0C0).Box(new(0f, 0.02f, 0.13f), new(0.46f, 0.04f, 0.22f), 0.008f)
            .Box(new(0f, 0.17f, 0.052f), new(0.4f, 0.26f, 0.01f))
            .Lathe(new(0f, 0.22f, 0.13f),
                [new(0f, 0f), new(0.012f, 0f), new(0.016f, 0.04f), new(0.04f, 0.05f), new(0.04f, 0.09f)])
            .Use(Materials.Glass)
            .Lathe(new(0f, 0.8f, -0.05f), [new(0.06f, 0f), new(0.12f, 0.1f), new(0.12f, 0.19f), new(0f, 0.2f)])
            .Use(Materials.Cloth, 0x3A2010).Lathe(new(0f, 0.8f, -0.05f), [new(0.05f, 0f), new(0.105f, 0.09f), new(0f, 0.12f)])
            .Use(Materials.Backlit, 0xF0B050).Box(new(0f, 0.68f, 0.221f), new(0.42f, 0.13f, 0.006f))
            .Use(Materials.Paper, 0x3A140C).Text(Words.Name(Product.Coffee.Brand), new(0f, 0.68f, 0.226f), 0.052f, 0.22f);
        // Two rows of three: button 4 falls in column 1 of row 1, so it sits at x = 0, y = 0.44.
        // Button 0 alone glows.
        for (int button = 0; button < 6; button++)
        {
            mesh.Use(button == 0 ? Materials.Glow : Materials.Steel, button == 0 ? 0x50E070 : 0xD0D0D0)
                .Box(new(0.13f - button % 3 * 0.13f, 0.53f - button / 3 * 0.09f, 0.224f), new(0.085f, 0.045f, 0.014f), 0.005f);
        }
    });

    /// <summary>
    /// Hangs down from its own origin, so placing it at the nozzle (y = 0.22) makes it end at 0.06,
    /// inside the cup.
    /// </summary>
    private static readonly Model Stream = new("Stream", mesh =>
        mesh.Use(Materials.Plastic, 0x2A1408).Rod(Vector3.Zero, new(0f, -0.16f, 0f), 0.004f, 5));

    private static readonly Model Brew =
        new("Brew", mesh => mesh.Use(Materials.Plastic, 0x2A1408).Cylinder(Vector3.Zero, 0.028f, 0.002f));

    /// <summary>Makes the object, which stands on a worktop, a working machine.</summary>
    public static void Author(SceneObject machine)
    {
        machine.Tag = Tags.Coffee;
        machine.Add(new BoxCollider { Center = new(0f, 0.42f, 0f), Size = new(0.54f, 0.84f, 0.5f) });
        Coffee coffee = machine.Add(new Coffee
        {
            audio = machine.Add(Sounds.Effect(Sounds.CoffeeMachine, near: 2f)),
        });

        // The body is a child of its own, so that shaking it leaves the cup, the stream and the
        // collider still.
        SceneObject body = Body.AddTo(machine), cup = ShopFittings.Cup.AddTo(machine, new(0f, 0.04f, 0.13f));
        SceneObject stream = Stream.AddTo(machine, new(0f, 0.22f, 0.13f)), brew = Brew.AddTo(cup, new(0f, 0.011f, 0f));
        ParticleEmitter steam = AddSteam(cup);
        stream.Active = brew.Active = false;

        var waiting = new AnimationState("Waiting");
        // Step times are fractions of BrewSeconds: pouring starts at 0.4 × 5.5 = 2.2 s and ends at
        // 4.95 s. The coffee climbs from 0.011 to 0.099 inside the cup while its radius grows from
        // 0.028 to 0.037, which just fits the widening wall; a change to the cup's profile needs
        // new numbers here.
        AnimationState brewing = new AnimationState("Brewing", BrewSeconds)
            .Move(body, time => new Vector3(time < 0.35f ? 0.0012f * MathF.Sin(time * 500f) : 0f, 0f, 0f))
            .Move(brew, (0.4f, Vector3.Zero), (0.9f, Vectors.Up * 0.088f))
            .Scale(brew, (0.4f, Vector3.One), (0.9f, new Vector3(1.33f, 1f, 1.33f)))
            .At(0f, coffee.PlaySound)
            .At(0.4f, () => stream.Active = brew.Active = true)
            .At(0.55f, steam.Play)
            .At(0.9f, () => stream.Active = false)
            .At(1f, coffee.Done);
        machine.Add(new Animator { States = [waiting, brewing], Transitions = [new(waiting, brewing) { Trigger = "Coffee" }] });
    }

    private static ParticleEmitter AddSteam(SceneObject cup)
    {
        SceneObject rim = cup.AddChild("Steam", Vectors.Up * 0.11f);
        rim.LocalRotation = Rotations.Facing(new Vector3(0f, 1f, 0.5f));
        return rim.Add(new ParticleEmitter
        {
            Count = 12,
            Lifetime = 2.2f,
            Speed = 0.12f,
            SpreadAngle = 30f,
            Size = 0.08f,
            Loops = true,
            Tint = Colour.White with { A = 0.2f },
        });
    }
}
