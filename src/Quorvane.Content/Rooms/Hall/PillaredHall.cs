namespace Quorvane.Content;

/// <summary>A vast pillared hall, lost in fog.</summary>
internal sealed class PillaredHall() : SideRoom("Quorvan-Side-Hall")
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

    protected override Mood Mood => new() { Ambience = Sounds.HallBed, Fog = Colour.Hex(0x101010), Ambient = Colour.Hex(0x303030) };

    protected override void Define(Legend legend) =>
        legend.Ground('.', new Zone { Floor = Surfaces.Concrete, Wall = Surfaces.Concrete, Ceiling = Surfaces.CeilingTiles });

    protected override void Dress()
    {
        Lamps(Fixtures.Troffer, '*');
        View("hall", At(6, 9));
    }
}
