using Quorvane.Content;

namespace Quorvane.Dev;

/// <summary>Some of the rooms' signs and scrawls, each from in front of it, in some of the languages they are painted in.</summary>
internal sealed class SignShots : IShots
{
    private static readonly (Func<Template> Room, string Name, string[] Keys)[] Places =
    [
        (() => CentralRoom.WithDoors, "central", ["sign.central.bring_keys", "sign.central.take_number"]),
        (() => Market.Shop.Template, "shop", ["sign.market.staff_only", "sign.market.who_closed_up"]),
        (() => Rooms.Maze.Template, "maze", ["sign.maze.not_ringing", "sign.maze.dont_stare"]),
        (() => Rooms.Pool.Template, "pool", ["sign.pool.no_running", "sign.pool.it_wades"]),
        (() => Rooms.Hotel.Template, "hotel", ["sign.hotel.ballroom_left"]),
    ];

    public void Take(Tour tour)
    {
        if (!tour.Wants("signs"))
            return;
        foreach (string code in (string[])["en", "es", "de"])
        {
            Translations.Selected = Translations.Locales.Single(locale => locale.Code == code);
            foreach ((Func<Template> room, string name, string[] keys) in Places)
            {
                if (tour.Wants($"signs {code} {name}"))
                    TakeRoom(tour, $"signs {code} {name}", tour.Show(room()), keys);
            }
        }
        Translations.Selected = Translations.Locales[0];
    }

    /// <summary>A painted sign is the only thing in its material, so its vertices say where it is and which way it faces.</summary>
    private static void TakeRoom(Tour tour, string prefix, SceneObject room, string[] keys)
    {
        foreach (string key in keys)
        {
            string words = Words.Of(key).Text;
            if (room.FindAllBelow<MeshRenderer>().Find(each => each.Material?.Texture?.Name == words) is not { Mesh: { } mesh } sign)
                continue;
            Vector3 middle = sign.Owner.ToWorldPoint(mesh.Bounds.Center);
            Vector3 facing = mesh.Vertices.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Normal).Normalized();
            Vector3 eye = middle + facing * 2.4f;
            tour.Look(eye with { Y = MathF.Max(Player.EyeHeight, middle.Y - 0.4f) }, middle, torch: true);
            tour.Save($"{prefix} {key[(key.LastIndexOf('.') + 1)..]}");
        }
    }
}
