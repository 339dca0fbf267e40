using Quorvane.Content;

namespace Quorvane.Dev;

/// <summary>The rooms' signs and scrawls, in some of the languages that they are painted in.</summary>
internal sealed class SignShots : IShots
{
    private static readonly (Func<Template> Room, string Name, string[] Views)[] Places =
    [
        (() => CentralRoom.WithDoors, "central", ["arrival", "corner"]),
        (() => Market.Shop.Template, "shop", ["start", "counter", "passage"]),
        (() => Rooms.Maze.Template, "maze", ["lounge", "telephone"]),
        (() => Rooms.Wing.Template, "wing", []),
    ];

    public void Take(Tour tour)
    {
        if (!tour.Wants("signs"))
            return;
        foreach (string code in (string[])["en", "es", "de"])
        {
            Translations.Selected = Translations.Locales.Single(locale => locale.Code == code);
            foreach ((Func<Template> room, string name, string[] views) in Places)
            {
                if (!tour.Wants($"signs {code} {name}"))
                    continue;
                SceneObject shown = tour.Show(room());
                foreach (Viewpoint view in shown.FindAllBelow<Viewpoint>(includeInactive: false))
                {
                    if (views.Length > 0 && !views.Contains(view.Owner.Name))
                        continue;
                    tour.Look(view.Owner.Position, view.Owner.Position + view.Owner.Forward, torch: true, view.FieldOfView);
                    tour.Save($"signs {code} {name} {view.Owner.Name}");
                }
            }
        }
        Translations.Selected = Translations.Locales[0];
    }
}
