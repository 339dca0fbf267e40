namespace Quorvane.Content;

/// <summary>A product that is advertised, and the entry of the menu table that praises it.</summary>
public sealed record Campaign(Product Product, string SloganKey)
{
    public static IReadOnlyList<Campaign> All { get; } =
    [
        new(Product.Coffee, "ad.coffee"),
        new(Product.Batteries, "ad.batteries"),
        new(Product.Cereal, "ad.cereal"),
    ];

    public Sprite Picture { get; } = new(ShopFittings.PosterOf(Product, Words.Name(Product.Brand)));

    public string Brand => Product.Brand;

    public Colour Ground => Colour.Hex(Product.Ground);

    public Colour Ink => Colour.Hex(Product.Ink);
}
