namespace Quorvane.Content;

/// <summary>Offices that everyone has left.</summary>
internal sealed class DesertedOffices() : SideRoom("Quorvan-Side-Offices")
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

    protected override Mood Mood => new() { Ambience = Sounds.OfficeBed, Fog = Colour.Hex(0x101010), Ambient = Colour.Hex(0x303030) };

    protected override void Define(Legend legend) =>
        legend.Ground('.', new Zone { Floor = Surfaces.Carpet.Tinted(0x667788), Wall = Surfaces.Plaster, Ceiling = Surfaces.CeilingTiles });

    protected override void Dress()
    {
        Lamps(Fixtures.Troffer, '*');
        View("offices", At(6, 9));
    }
}
