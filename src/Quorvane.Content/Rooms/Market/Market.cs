namespace Quorvane.Content;

/// <summary>The shop in which a run begins and ends.</summary>
public sealed class Market() : Room("Market")
{
    private static readonly Market Shop = new();

    protected override string Plan => """
        #######
        ###.###
        #..*..#
        #.....#
        #..@..#
        #######
        """;

    protected override Mood Mood => new() { Ambience = Sounds.MarketBed, Fog = Colour.Hex(0x101010), Ambient = Colour.Hex(0x303030) };

    public static MarketPoints Author(SceneObject root)
    {
        Shop.Template.Build(root);
        SceneObject entry = root.AddChild("Entry", new Vector3(0f, 1f, 3.9f));
        entry.Layer = Layers.Volumes;
        entry.Add(new BoxCollider { Size = new Vector3(1.2f, 2f, 0.6f), IsTrigger = true });
        entry.Add(new QuorvaneMarketEntryTrigger());
        SceneObject start = root.AddChild("Start");
        return new MarketPoints(start, start, null, null);
    }

    protected override void Define(Legend legend) =>
        legend.Ground('.', new Zone { Floor = Surfaces.Concrete, Wall = Surfaces.Concrete, Ceiling = Surfaces.CeilingTiles });

    protected override void Dress() => Lamps(Fixtures.Troffer, '*');
}
