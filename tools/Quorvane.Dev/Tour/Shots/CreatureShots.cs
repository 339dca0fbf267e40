/*
 * Photographs the watchman, the dark one, the wall drawings and the drawll in the maze. Each
 * creature is spawned on a spawn point with a long clear view, taken far and near with the torch
 * off and on, and then taken twice during its kill. The caller starts the kill animation and
 * TakeKill lets it run on, so the order of calls decides which moment is seen. Clearance measures
 * the free view, both to choose the place and to keep the camera out of the walls.
 */
using Quorvane.Content;

namespace Quorvane.Dev;

/// <summary>Every creature near and far, lit and by flashlight, and as it kills; and the wall drawings.</summary>
internal sealed class CreatureShots : IShots
{
    private static readonly Vector3 EyeHeight = Vectors.Up * Player.EyeHeight;

    public void Take(Tour tour)
    {
        if (!tour.Wants("creature"))
            return;
        TakeWatchman(tour);
        TakeDarkOne(tour);
        TakeDrawll(tour);
    }

    private static void TakeWatchman(Tour tour)
    {
        SceneObject watchman = ShowAtLongestView(tour, Watchman.Template);
        TakeNearAndFar(tour, "watchman", watchman, height: 1.7f);
        // Fired after the still pictures, because TakeKill only waits and does not start an
        // animation.
        watchman.Get<Animator>()!.Fire("Kill");
        TakeKill(tour, "watchman", watchman);
    }

    private static void TakeDarkOne(Tour tour)
    {
        SceneObject body = ShowAtLongestView(tour, DarkOne.Template);
        QuorvaneDarkEntity entity = body.Get<QuorvaneDarkEntity>()!;
        // Lamps within 10 m of the body go out, so that the pictures without a torch are dark
        // around it.
        foreach (Light lamp in Scene.FindAll<Light>().Where(lamp => lamp.Kind == LightKind.Lamp))
            lamp.Owner.Active = Vector3.Distance(lamp.Owner.Position, body.Position) > 10f;
        TakeNearAndFar(tour, "dark one", body, height: 1.4f, entity.ApplyVisualState);
        // The last picture above called ApplyVisualState with true, so the pounce is played on the
        // revealed figure.
        entity.revealedVisualRoot!.Get<Animator>()!.Play(DarkOnePounce.State);
        TakeKill(tour, "dark one", body);
    }

    private static void TakeDrawll(Tour tour)
    {
        SceneObject room = tour.Show(Rooms.Maze.Template);
        // The wall point with the most open space before it leaves the most room for the camera.
        SceneObject wall = Points(room, QuorvaneEntitySpawnPointKind.CamouflageWallEntity)
            .MaxBy(point => Clearance(point.Position, point.Forward))!;
        foreach (Template template in WallDrawings.Templates)
        {
            SceneObject drawing = template.Spawn(wall.Position, wall.Rotation);
            Look(tour, wall, 2.3f, height: 1.3f, torch: true);
            tour.Save($"creature drawing {template.Name}");
            // The next drawing hangs in the same place, so this one has to go first.
            drawing.Destroy();
        }

        SceneObject drawll = Drawll.Template.Spawn(wall.Position, wall.Rotation);
        Animator animator = drawll.Get<Animator>()!;
        animator.Fire("idle_eyesmove");
        tour.Host.Run(1.2f);
        TakeNearAndFar(tour, "drawll", drawll, height: 1.5f);
        animator.Fire("attack");
        Look(tour, drawll, 0.85f, height: 1.55f, torch: false);
        // A moment early in the attack. TakeKill then runs on from here, which puts its pictures
        // roughly 0.84 and 1.24 seconds after the attack began.
        tour.Host.Run(0.24f);
        tour.Save("creature drawll tearing");
        TakeKill(tour, "drawll", drawll);
    }

    private static void TakeNearAndFar(Tour tour, string name, SceneObject creature, float height, Action<bool>? light = null)
    {
        // Clearance starts half a metre ahead of the creature. With a wall 9.5 m away it gives 9,
        // and the camera stands at 8.5, a metre short of the wall. In a long corridor the cap of
        // 12 m holds.
        float far = MathF.Min(12f, Clearance(creature.Position, creature.Forward) - 0.5f);
        foreach ((string label, float metres) in new[] { ("far", far), ("near", 2.6f) })
        {
            foreach (bool torch in (bool[])[false, true])
            {
                // Lets a creature that looks different under the torch change before the frame is
                // stepped and saved.
                light?.Invoke(torch);
                Look(tour, creature, metres, height, torch);
                tour.Host.Step();
                tour.Save($"creature {name} {label}{(torch ? " torch" : "")}");
            }
        }
    }

    private static void TakeKill(Tour tour, string name, SceneObject creature)
    {
        // The camera stands at arm's length, level with the creature's face. The second picture
        // comes 0.4 seconds later in the same animation, now with the torch.
        Look(tour, creature, 0.85f, height: Player.EyeHeight, torch: false);
        tour.Host.Run(0.6f);
        tour.Save($"creature {name} kill");
        Look(tour, creature, 0.85f, height: Player.EyeHeight, torch: true);
        tour.Host.Run(0.4f);
        tour.Save($"creature {name} kill torch");
    }

    /// <summary>
    /// The height moves only the point looked at; the camera stays at the player's eye height above
    /// the creature's feet.
    /// </summary>
    private static void Look(Tour tour, SceneObject creature, float metres, float height, bool torch) =>
        tour.Look(creature.Position + creature.Forward * metres + EyeHeight, creature.Position + Vectors.Up * height, torch);

    /// <summary>Stands a creature on the stalker point of the maze that can be seen from farthest away.</summary>
    private static SceneObject ShowAtLongestView(Tour tour, Template creature)
    {
        (Vector3 position, Quaternion rotation) = Points(tour.Show(Rooms.Maze.Template), QuorvaneEntitySpawnPointKind.Stalker)
            .SelectMany(point => Enumerable.Range(0, 4).Select(turn => (point.Position, Rotation: Rotations.FromYaw(90f * turn))))
            .MaxBy(pose => Clearance(pose.Position, pose.Rotation.Rotate(Vectors.Forward)));
        // The pose is the best of yaws 0, 90, 180 and 270 at each stalker point, so the point's
        // own rotation is not used.
        return creature.Spawn(position, rotation);
    }

    private static IEnumerable<SceneObject> Points(SceneObject room, QuorvaneEntitySpawnPointKind kind) =>
        room.FindAllBelow<QuorvaneEntitySpawnPoint>().Where(point => point.Kind == kind).Select(point => point.Owner);

    /// <summary>
    /// Cast at eye height from half a metre ahead, so that the creature's own place is left behind.
    /// Triggers do not block the view, and 40 stands for nothing hit.
    /// </summary>
    private static float Clearance(Vector3 feet, Vector3 direction) =>
        Rays.Cast(feet + EyeHeight + direction * 0.5f, direction, 40f, LayerMask.All, out RayHit hit, hitTriggers: false)
            ? hit.Distance
            : 40f;
}
