/*
 * Sets out a small side room with a single kind of ground, one kind of lamp and one view. It
 * answers to the same unlock, RoomPool, as Baths.
 */
namespace Quorvane.Content;

/// <summary>White tile and moving water.</summary>
internal sealed class PoolRooms() : SideRoom(QuorvaneUnlockManager.RoomPool)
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

    protected override Mood Mood => new() { Ambience = Sounds.PoolBed, Fog = Colour.Hex(0x101010), Ambient = Colour.Hex(0x303030) };

    protected override void Define(Legend legend) =>
        legend.Ground('.', new Zone { Floor = Surfaces.Plaster, Wall = Surfaces.Plaster.Tinted(0xBBDDEE), Ceiling = Surfaces.CeilingTiles });

    protected override void Dress()
    {
        // A lamp goes to each '*' of Plan, so lamps are moved by editing the map.
        Lamps(Fixtures.Troffer, '*');
        View("pool", At(6, 9));
    }
}
