namespace Quorvane.Content;

/// <summary>A wing whose lights are failing.</summary>
internal sealed class FailingWing() : SideRoom("Quorvan-Side-Wing")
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

    protected override Mood Mood => new() { Ambience = Sounds.WingBed, Fog = Colour.Hex(0x101010), Ambient = Colour.Hex(0x303030) };

    protected override void Define(Legend legend) =>
        legend.Ground('.', new Zone { Floor = Surfaces.Concrete, Wall = Surfaces.Plaster.Tinted(0x99BBAA), Ceiling = Surfaces.CeilingTiles });

    protected override void Dress()
    {
        Lamps(Fixtures.Troffer, '*');
        View("wing", At(6, 9));
    }
}
