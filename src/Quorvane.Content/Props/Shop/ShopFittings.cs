/*
 * Models the shop's furniture: counter, till, bell, cup, coffee bar, trolley, cartons, hanging
 * signs and posters. The fixed pieces are static models, while signs and posters are made on
 * request from the words or product given. Counter and CoffeeBar both start from Cabinet, which
 * puts their tops at Worktop, and then dress it with goods drawn by Stock.Fresh. Posters reuse
 * Stock.PaintLabel, so they show the same design as the packets. Lettering is set a few
 * millimetres in front of the surface behind it, so the two don't coincide.
 */
namespace Quorvane.Content;

/// <summary>The rest of what stands in a small shop.</summary>
public static class ShopFittings
{
    /// <summary>The height of the counter and of the coffee bar.</summary>
    public const float Worktop = 0.95f;

    private const int Red = 0x9E2A20;

    /// <summary>3.6 m long; customers stand at +z.</summary>
    public static readonly Model Counter = new("Counter", mesh =>
    {
        // The cabinet's wooden front lies at z = 0.37; the red band and the racks below are placed
        // against that, so a new depth means moving them too.
        Cabinet(mesh, 3.6f, 0.75f);
        mesh.Use(Materials.PaintedMetal, Red).Box(new(0f, 0.72f, 0.38f), new(3.56f, 0.14f, 0.02f))
            .Use(Materials.Paper, 0xF2E8D0).Text(Words.Of("sign.shop.pay_here"), new(0f, 0.72f, 0.394f), 0.075f, 0.2f);
        for (int level = 0; level < 2; level++)
        {
            // A rack of snacks on the customers' side. Goods are drawn at 0.8 of their size, so a
            // row of 1.3 takes up 1.04 of the 1.1 board. The level is the seed, which keeps each
            // rack the same every time.
            using (mesh.At(-1.15f, 0.1f + level * 0.27f, 0.56f))
            {
                mesh.Use(Materials.Steel).Box(new(0f, -0.01f, -0.09f), new(1.1f, 0.015f, 0.2f));
                using (mesh.Scaled(0.8f, 0.8f, 0.8f))
                    Stock.Fresh.Row(mesh, 1.3f, Packing.Bag, new SeededRandom(level), 0.1f);
            }
        }
    });

    /// <summary>A till whose display faces +z.</summary>
    public static readonly Model Till = new("Till", mesh =>
    {
        mesh.Use(Materials.Plastic, 0xC9C2AC).Box(new(0f, 0.055f, 0f), new(0.42f, 0.11f, 0.42f), 0.012f);
        // The housing and its keys are drawn within this tilt so that they slope together; the
        // display and the paper come after it and stay upright.
        using (mesh.At(0f, 0.15f, -0.03f, pitch: -14f))
        {
            mesh.Box(Vector3.Zero, new(0.36f, 0.1f, 0.3f), 0.02f).Use(Materials.Plastic, 0x3A3A3C);
            // Five keys to a row, three rows: key 7 is column 2 of row 1, at x = 0, z = −0.045.
            // The keys sink 5 mm into the housing, whose top is at 0.05.
            for (int key = 0; key < 15; key++)
                mesh.Box(new(-0.12f + key % 5 * 0.06f, 0.055f, -0.1f + key / 5 * 0.055f), new(0.042f, 0.02f, 0.04f));
        }
        mesh.Use(Materials.Plastic, 0x26262A).Rod(new(0.08f, 0.1f, 0.15f), new(0.08f, 0.34f, 0.15f), 0.014f, 6)
            .Box(new(0.08f, 0.38f, 0.15f), new(0.24f, 0.09f, 0.05f), 0.01f)
            .Use(Materials.Glow, 0x46F08A).Text("0.00", new(0.08f, 0.38f, 0.177f), 0.045f)
            .Use(Materials.Paper)
            .Tube(Curves.Through([new(-0.12f, 0.19f, 0.1f), new(-0.12f, 0.26f, 0.16f), new(-0.12f, 0.2f, 0.24f)]), 0.012f, 4);
    });

    public static readonly Model Bell = new("Bell", mesh => mesh
        .Use(Materials.Plastic, 0x1C1C1C).Cylinder(Vector3.Zero, 0.05f, 0.012f)
        .Use(Materials.Brass).Lathe(new(0f, 0.014f, 0f),
        [
            new(0.045f, 0f), new(0.04f, 0.022f), new(0.022f, 0.038f), new(0.004f, 0.042f), new(0.005f, 0.06f), new(0f, 0.062f),
        ]));

    /// <summary>
    /// The profile runs up the outside, over a rim 3 mm wide and down the inside to 0.01. The
    /// coffee machine sizes its rising coffee to this inner wall.
    /// </summary>
    public static readonly Model Cup = new("Cup", mesh => mesh
        .Use(Materials.Paper, 0xF2EDE0).Lathe(Vector3.Zero,
            [new(0f, 0f), new(0.029f, 0f), new(0.042f, 0.115f), new(0.039f, 0.115f), new(0.028f, 0.01f)], 10));

    /// <summary>2.4 m long, with cups and sugar at its ends and room for the machine in the middle.</summary>
    public static readonly Model CoffeeBar = new("Coffee bar", mesh =>
    {
        Cabinet(mesh, 2.4f, 0.65f);
        mesh.Use(Materials.Steel).Mirrored(() => mesh.Rod(new(0.06f, 0.6f, 0.34f), new(0.06f, 0.75f, 0.34f), 0.008f, 6))
            .Use(Materials.Plastic, 0x1E1812).Box(new(0f, 0.48f, 0.322f), new(0.012f, 0.76f, 0.01f));
        for (int stack = 0; stack < 3; stack++)
        {
            // Stacks of 3, 5 and 7 cups turned upside down. The pen is raised by a cup's height,
            // 0.115, so that the lowest mouth rests on the worktop, and each further cup shows
            // 0.022 above the last.
            for (int cup = 0; cup < 3 + stack * 2; cup++)
            {
                using (mesh.At(0.55f + stack * 0.13f, Worktop + 0.115f + cup * 0.022f, -0.05f * stack, pitch: 180f))
                    mesh.Add(Cup);
            }
        }
        // Three tins leftwards in x from −0.6, the middle one 0.08 further forward. With the
        // nearest stack at 0.55 this leaves space for the machine, which is 0.54 wide.
        for (int tin = 0; tin < 3; tin++)
        {
            using (mesh.At(-0.6f - tin * 0.16f, Worktop, -0.12f + tin % 2 * 0.08f))
                Stock.Fresh.Draw(mesh, Product.Coffee);
        }
    });

    public static readonly Model Trolley = new("Trolley", mesh =>
    {
        // A point of the basket, which flares upwards: x and z run from −1 to 1, and up from 0 to 1.
        Vector3 Rim(float x, float z, float up) =>
            new(x * (0.2f + 0.06f * up - 0.03f * z), 0.45f + 0.45f * up, z * 0.38f + 0.05f * up * z);

        mesh.Solid(new(0f, 0.5f, 0f), new(0.55f, 1f, 0.9f)).Use(Materials.Steel, 0xB8BCC0);
        foreach (float up in (ReadOnlySpan<float>)[0f, 0.33f, 0.66f, 1f])
        {
            // The first corner is repeated at the end to close the hoop.
            Vector3[] hoop = [Rim(-1f, -1f, up), Rim(1f, -1f, up), Rim(1f, 1f, up), Rim(-1f, 1f, up), Rim(-1f, -1f, up)];
            mesh.Tube(hoop, up == 1f ? 0.012f : 0.006f, 3);
        }
        // Nine wires, each down one side, across the floor and up the other. The limit lies
        // slightly past 1 so that the last wire, at the very end, is included.
        for (float along = -1f; along < 1.01f; along += 0.25f)
            mesh.Tube([Rim(-1f, along, 1f), Rim(-1f, along, 0f), Rim(1f, along, 0f), Rim(1f, along, 1f)], 0.005f, 3);
        for (float across = -0.5f; across < 0.51f; across += 0.5f)
            mesh.Tube([Rim(across, -1f, 1f), Rim(across, -1f, 0f), Rim(across, 1f, 0f), Rim(across, 1f, 1f)], 0.005f, 3);
        // Materials are set inside the callback, because it ends on black plastic and the tube
        // must be steel whichever material was in use before.
        mesh.Mirrored(() => mesh
            .Use(Materials.Steel, 0xB8BCC0).Tube(
                [new(0.28f, 1.02f, -0.55f), Rim(1f, -1f, 0.8f), new(0.24f, 0.12f, -0.36f), new(0.17f, 0.12f, 0.38f)], 0.014f, 5)
            .Use(Materials.Plastic, 0x1A1A1A).Rod(new(0.225f, 0.055f, -0.36f), new(0.255f, 0.055f, -0.36f), 0.055f)
            .Rod(new(0.155f, 0.055f, 0.36f), new(0.185f, 0.055f, 0.36f), 0.055f));
        mesh.Use(Materials.Plastic, Red).Rod(new(-0.28f, 1.02f, -0.55f), new(0.28f, 1.02f, -0.55f), 0.02f, 6);
    });

    /// <summary>Delivery cartons, piled up.</summary>
    public static readonly Model Deliveries = new("Deliveries", mesh =>
    {
        mesh.Solid(new(0f, 0.45f, 0f), new(1.1f, 0.9f, 0.6f));
        (float X, float Y, float Yaw, int Product)[] cartons = [(-0.28f, 0f, 3f, 0), (0.29f, 0f, -6f, 8), (-0.1f, 0.42f, 12f, 4)];
        foreach ((float x, float y, float yaw, int product) in cartons)
        {
            using (mesh.At(x, y + 0.21f, 0f, yaw))
            {
                mesh.Use(Materials.Paper, 0xA9825A).Box(Vector3.Zero, new(0.52f, 0.42f, 0.5f), 0.008f)
                    .Use(Materials.Plastic, 0xC7A878).Box(new(0f, 0.16f, 0f), new(0.07f, 0.104f, 0.504f))
                    .Use(Materials.Paper, 0x3A2A1C)
                    .Text(Words.Name($"{Product.All[product].Brand}\n^ ^"), new(0f, -0.03f, 0.253f), 0.05f, 0.2f);
            }
        }
    });

    /// <summary>A board that hangs on two wires from the ceiling at y = 0, lettered on both sides.</summary>
    public static Model AisleSign(Words words, float drop = 0.55f) => new("Aisle sign", mesh =>
    {
        // The board grows with the wording, plus a fixed 0.3 for margins. Its top edge is at
        // −drop, where the wires end.
        float width = 0.3f + StrokeFont.Width(words.Text) * 0.115f;
        mesh.Use(Materials.Steel).Mirrored(() => mesh.Rod(new(width * 0.4f, 0f, 0f), new(width * 0.4f, -drop, 0f), 0.004f, 3))
            .Use(Materials.PaintedMetal, Red).Box(new(0f, -drop - 0.13f, 0f), new(width, 0.26f, 0.025f), 0.008f)
            .Use(Materials.Backlit, 0xB8B0A0).Around(2, () => mesh.Text(words, new(0f, -drop - 0.13f, 0.015f), 0.125f, 0.2f));
    });

    /// <summary>A product's poster, for a wall at z = 0.</summary>
    public static Model Poster(Product product, Words line) => new("Poster", mesh => mesh
        .Use(new Material { Gloss = 0.3f, Grime = 0.3f, Texture = PosterOf(product, Words.Name(product.Brand)) })
        .Panel(new(0f, 0.1f, 0.012f), 0.7f, 0.7f)
        .Use(Materials.Paper, 0xE8E2D0).Box(new(0f, 0f, 0.005f), new(0.76f, 0.98f, 0.01f))
        .Use(Materials.Paper, 0x22201C).Text(line, new(0f, -0.37f, 0.012f), 0.045f, 0.2f));

    public static Texture PosterOf(Product product, Words wording) =>
        Painter.Picture($"{product.Brand} poster", 512, 512, paint =>
        {
            // Area.Unit makes the label fill the whole picture instead of one cell of the sheet.
            // The fixed design gives posters the same eye spacing and smile for every product.
            Stock.PaintLabel(paint, product, wording, Area.Unit, design: 1);
            paint.Mottle(5, 0.08f).Grain(0.03f);
        });

    /// <summary>
    /// Stacks a plinth up to 0.1, a wooden body up to 0.9 and a top that ends at Worktop. The
    /// plinth is set back 5 cm all round, and the top juts out 4 cm beyond the given depth at front
    /// and back.
    /// </summary>
    private static void Cabinet(MeshBuilder mesh, float length, float depth) => mesh
        .Solid(new(0f, Worktop * 0.5f, 0f), new(length, Worktop, depth))
        .Use(Materials.Plastic, 0x1E1C1A).Box(new(0f, 0.05f, 0f), new(length - 0.1f, 0.1f, depth - 0.1f))
        .Use(Materials.Wood, 0x9A7E66).Box(new(0f, 0.5f, 0f), new(length - 0.04f, 0.8f, depth - 0.01f), 0.008f)
        .Use(Materials.Plastic, 0xB9B4A4).Box(new(0f, Worktop - 0.025f, 0f), new(length + 0.04f, 0.05f, depth + 0.08f), 0.015f);
}
