namespace Quorvane.Content;

/// <summary>Something that the shop sells, under a brand that is the same in every language.</summary>
public sealed record Product(string Brand, Packing Packing, float Width, float Height, int Ground, int Ink)
{
    /// <summary>What its label says in the maze's copy of the shop.</summary>
    public Words Whisper => Words.Of($"sign.whisper.{Brand.ToLowerInvariant().Replace(' ', '_')}");

    public static readonly Product Coffee = new("WAKEWELL", Packing.Tin, 0.13f, 0.19f, 0x5A1E14, 0xF0C060);
    public static readonly Product Batteries = new("DIMNOT", Packing.Carton, 0.13f, 0.17f, 0x16181C, 0xF2C318);
    public static readonly Product Cereal = new("OATKIN", Packing.Carton, 0.21f, 0.3f, 0xE8B32A, 0xA3241A);

    /// <summary>In the order of the label sheet, four to a row: cartons, bags, tins, drinks.</summary>
    public static readonly Product[] All =
    [
        Cereal,
        Batteries,
        new("SUDSY", Packing.Carton, 0.22f, 0.27f, 0x1F5FA8, 0xF4F4EE),
        new("RUSKETT", Packing.Carton, 0.16f, 0.23f, 0xE9E0C8, 0x2D6A3A),
        new("KRINKO", Packing.Bag, 0.2f, 0.27f, 0xC22E22, 0xFFE08A),
        new("SALTLINGS", Packing.Bag, 0.2f, 0.25f, 0x2B7F86, 0xFFFFFF),
        new("NUBBIN", Packing.Bag, 0.16f, 0.2f, 0xD9731C, 0x3A1D0C),
        new("GUMMOCK", Packing.Bag, 0.15f, 0.21f, 0x5B2C78, 0xF2D0E8),
        Coffee,
        new("BRINNOW", Packing.Tin, 0.11f, 0.14f, 0xE6E2D6, 0xB0261E),
        new("PEASE", Packing.Tin, 0.11f, 0.14f, 0x3C7A2E, 0xF6F0C8),
        new("OLD DOG", Packing.Tin, 0.13f, 0.17f, 0x2A3E78, 0xF0A030),
        new("FIZZLET", Packing.Bottle, 0.1f, 0.3f, 0xB81F1F, 0xFFFFFF),
        new("PALLOR", Packing.Bottle, 0.11f, 0.27f, 0xEEEEE8, 0x2C62A8),
        new("LIMEWICK", Packing.Bottle, 0.1f, 0.3f, 0x4E9A2C, 0xF6F6B0),
        new("ORANGLE", Packing.Bottle, 0.1f, 0.26f, 0xE8861A, 0x1E3A1A),
    ];
}
