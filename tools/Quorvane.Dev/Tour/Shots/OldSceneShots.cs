/*
 * Walks through the old scenes in playing order and saves each picture under a name that begins
 * with "old". TakeCreature goes on in the road scene that TakeRoad opened, so the two must run in
 * that order. Stand places and turns the player, and SaveAfter lets the game run on before saving.
 * The touch picture comes last, because it restarts the game as a mobile one.
 */
namespace Quorvane.Dev;

/// <summary>The old menu and its settings, the intro, and the night road from the first step to the creature's death.</summary>
internal sealed class OldSceneShots : IShots
{
    public void Take(Tour tour)
    {
        if (!tour.Wants("old"))
            return;
        TakeMenuAndIntro(tour);
        TakeRoad(tour);
        TakeCreature(tour);
        tour.Restart(new Platform { IsMobile = true });
        tour.Host.Open(SceneNames.OldRoad);
        SaveAfter(tour, 2f, "road touch");
    }

    private static void TakeMenuAndIntro(Tour tour)
    {
        tour.Host.Open(SceneNames.OldMenu);
        SaveAfter(tour, 1f, "menu");
        // The settings are opened by a real click on the button's centre, so the button must be on
        // screen.
        tour.Host.Click(Scene.FindAll<Button>().First(button => button.Name == "Settings").ScreenArea.Center);
        SaveAfter(tour, 0.5f, "menu settings");
        tour.Host.Open(SceneNames.Intro);
        SaveAfter(tour, 4.5f, "intro");
    }

    private static void TakeRoad(Tour tour)
    {
        tour.Host.Open(SceneNames.OldRoad);
        SaveAfter(tour, 2f, "road start");
        tour.Host.Run(4f);
        // That one is the menu's, and lies beyond the end of the road.
        foreach (Viewpoint view in Scene.FindAll<Viewpoint>().Where(view => view.Name != "road"))
        {
            Stand(view.Owner.Position, view.Owner.Position + view.Owner.Forward);
            SaveAfter(tour, 0.1f, $"road {view.Name}");
        }

        SceneObject body = Scene.Find<jumpscareTrigger>()!.body!;
        // The body is switched on by hand instead of by walking into its trigger, then given two
        // seconds before its picture.
        body.Active = true;
        tour.Host.Run(2f);
        Stand(body.Position + new Vector3(-1.4f, 0f, -2f), body.Position);
        SaveAfter(tour, 0.1f, "road body");
    }

    private static void TakeCreature(Tour tour)
    {
        SceneObject creature = Scene.Find<Enemy>()!.Owner;
        Stand(creature.Position + creature.Forward * 6f, creature.Position + Vectors.Up * 0.8f);
        // The three waits add up: the pictures fall about 0.1, 1.9 and 3.7 seconds after the
        // player is placed, and their names rely on the creature's timing.
        SaveAfter(tour, 0.1f, "creature 1 feeding");
        SaveAfter(tour, 1.8f, "creature 2 scream");
        SaveAfter(tour, 1.8f, "creature 3 chase");
        tour.Host.Click(App.ScreenSize / 2f);
        // Saved without a further wait, so that the picture shows the moment of the shot.
        tour.Save("old creature 4 shot");
        Scene.Find<Enemy>()!.Die();
        tour.Host.Run(6f);
        // The creature may have moved since it was feeding, so its place is read again.
        Stand(creature.Position + creature.Forward * 2.4f + creature.Right, creature.Position);
        SaveAfter(tour, 0.1f, "creature 5 dead");
    }

    /// <summary>
    /// Puts the player's feet on the ground at the place, whatever its height, and turns the view
    /// to the target.
    /// </summary>
    private static void Stand(Vector3 place, Vector3 target)
    {
        MouseLook look = Scene.Find<MouseLook>()!;
        look.playerbody!.Position = place with { Y = 0f };
        Vector3 sight = target - look.Owner.Position;
        // The sight line is taken after the body has moved. Pitch is positive downwards: a target
        // 30 degrees below the horizon has a normalized Y of -0.5, which gives +30.
        look.ForceLookRotation(Rotations.Facing(sight).Yaw(), -MathF.Asin(sight.Normalized().Y) * Maths.DegreesPerRadian);
    }

    private static void SaveAfter(Tour tour, float seconds, string name)
    {
        tour.Host.Run(seconds);
        tour.Save($"old {name}");
    }
}
