namespace Quorvane.Content;

/// <summary>The opening shop, repeated and gone wrong.</summary>
internal sealed class WrongMarket() : SideRoom(QuorvaneUnlockManager.RoomMarket)
{
    public override Model Trophy => Furniture.Carton;

    protected override string Plan => """
        #############
        #####xxx#####
        #####xxx#####
        ####+-R-+####
        #k..b.*...wk#
        #.s.#...#.s.#
        #k*.......*b#
        #w..#k.k#..k#
        #b.k..*..k.b#
        #k..b.....w.#
        +-----E-----+
        """;

    protected override Mood Mood => new() { Ambience = Sounds.WrongMarketBed, Fog = Colour.Hex(0x101010), Ambient = Colour.Hex(0x303030) };

    protected override void Define(Legend legend) =>
        legend.Ground('.', new Zone { Floor = Surfaces.Concrete, Wall = Surfaces.Plaster, Ceiling = Surfaces.CeilingTiles });

    protected override void Dress()
    {
        Lamps(Fixtures.Troffer, '*');
        View("wrongmarket", At(6, 9));
    }
}
