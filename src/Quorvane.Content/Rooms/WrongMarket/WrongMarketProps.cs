namespace Quorvane.Content;

/// <summary>What the maze has added to the shop.</summary>
internal static class WrongMarketProps
{
    /// <summary>A red lamp for the top of a checkout's pole.</summary>
    public static readonly Fixture LaneLamp = new(
        Body: null,
        new Model("Lane number", mesh => mesh.Use(Materials.Glow).Box(new(0f, 2.4f, 0f), new(0.1f, 0.34f, 0.34f), 0.02f)))
    {
        LightOffset = new(0f, 2.4f, 0f),
        Colour = Colour.Hex(0xFF3020),
        Intensity = 0.3f,
        Range = 6f,
    };

    /// <summary>A carton of cereal 5 m high, whose mascot weeps.</summary>
    public static readonly Model GiantCarton = new("Giant carton", mesh =>
    {
        Texture label = ShopFittings.PosterOf(Product.Cereal, Product.Cereal.Whisper);
        mesh.Use(Materials.Paper, 0xB88A24).SolidBox(new(0f, 2.6f, 0f), new(3.9f, 5.2f, 1.4f), 0.04f)
            .Use(new Material { Gloss = 0.2f, Grime = 0.7f, Glow = 0.12f, Texture = label })
            .Around(2, () => mesh.Panel(new(0f, 2.6f, 0.705f), 3.8f, 5.1f));
        foreach (float x in (float[])[-0.27f, 0.27f])
            mesh.Use(Decals.Leak).Panel(new(x, 1.35f, 0.712f), 0.35f, 2f);
    });

    /// <summary>A trolley with no collider, for heaps.</summary>
    public static readonly Model LooseTrolley = new("Loose trolley", mesh =>
    {
        foreach (ModelPart part in ShopFittings.Trolley.Parts)
            mesh.Use(part.Material).Add(part.Mesh);
    });

    /// <summary>Hangs from its origin. What is in it has the length of a person.</summary>
    public static readonly Model Sack = new("Hanging sack", mesh =>
    {
        Vector3[] spine = [new(0f, -0.65f, 0f), new(0.02f, -1.2f, 0.03f), new(-0.02f, -1.9f, -0.03f), new(0f, -2.55f, 0.04f)];
        float[] girths = [0.02f, 0.07f, 0.1f, 0.14f, 0.19f, 0.2f, 0.17f, 0.22f, 0.25f, 0.08f, 0.12f, 0.11f, 0.02f];
        mesh.Use(Materials.Steel, 0x707478).Rod(Vector3.Zero, new(0f, -0.7f, 0f), 0.008f, 4)
            .Use(Materials.Cloth, 0xB8BCB4).Shade(point => Colour.Blend(Colour.White, Colour.Hex(0x6A2A24), -1.9f - point.Y))
            .Tube(Curves.Through(spine), girths);
    });
}
