namespace Quorvane.Content;

/// <summary>Corridors of numbered doors and warm sconces.</summary>
internal sealed class EndlessHotel() : SideRoom(QuorvaneUnlockManager.RoomHotel)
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

    protected override Mood Mood => new() { Ambience = Sounds.HotelBed, Fog = Colour.Hex(0x101010), Ambient = Colour.Hex(0x303030) };

    protected override void Define(Legend legend) =>
        legend.Ground('.', new Zone { Floor = Surfaces.Carpet.Tinted(0x883333), Wall = Surfaces.Wallpaper.Tinted(0xCC8877), Ceiling = Surfaces.CeilingTiles });

    protected override void Dress()
    {
        Lamps(Fixtures.Troffer, '*');
        View("hotel", At(6, 9));
    }
}
