namespace Quorvane.Content;

/// <summary>
/// What the fallen camera saw last, in the maze: the one that killed the player, or nobody at all after a fall.
/// Showing any other creature would tell the player a lie about how they died.
/// </summary>
internal static class LastSight
{
    /// <summary>Metres in front of the wall at which the camera lies when a drawing came out of it.</summary>
    private const float BelowTheWall = 2.1f;

    /// <summary>Sets the picture up behind the defeat screen, for the killer of that name (none for a fall).</summary>
    public static void Stage(SceneObject scene, string? killer)
    {
        Mood air = Rooms.Maze.Air;
        Grade worn = air.Grade with { Saturation = 0.35f, Grain = 0.8f, Vignette = 0.75f };
        SceneObject camera = Backdrop.Show(scene, Rooms.Maze.Template, air with { Grade = worn }, "telephone");
        Vector3 floor = camera.Position with { Y = 0f }, ahead = camera.Forward.Flat().Normalized();

        if (killer == Drawll.Template.Name && WallWithRoom(scene) is { } wall)
        {
            SceneObject drawll = Backdrop.Add(scene, Drawll.Template);
            drawll.Place(wall.Position, wall.Rotation);
            drawll.FindDescendant(Drawll.TornOutName)!.Active = true;
            floor = wall.Position with { Y = 0f } + wall.Forward.Flat().Normalized() * BelowTheWall;
            ahead = -wall.Forward.Flat().Normalized();
            camera.Place(floor + Vectors.Up * 0.14f + Vector3.Cross(Vectors.Up, ahead) * 0.3f,
                Rotations.FromAngles(-30f, Rotations.Facing(ahead).Yaw() - 8f, -9f));
            return;
        }

        if (killer == Watchman.Template.Name)
            Backdrop.Add(scene, Watchman.Template).Place(floor + ahead * 3.2f + camera.Right * 1.5f, Rotations.Facing(-ahead));
        else if (killer == DarkOne.Template.Name)
            StandDarkOne(scene, floor + ahead * 2.3f + camera.Right * 0.9f, Rotations.Facing(-ahead));
        camera.Place(floor + Vectors.Up * 0.14f, Rotations.FromAngles(-14f, camera.Rotation.Yaw(), 14f));
    }

    /// <summary>It shows itself as the flashlight finds it, crouched over what it has done.</summary>
    private static void StandDarkOne(SceneObject scene, Vector3 position, Quaternion rotation)
    {
        SceneObject body = Backdrop.Add(scene, DarkOne.Template);
        body.Get<DarkOnePounce>()?.Destroy();
        body.FindDescendant("Camouflaged")!.Active = false;
        body.FindDescendant("Revealed")!.Active = true;
        body.Place(position, rotation);
    }

    /// <summary>The drawing's wall in the maze that has the most floor in front of it for the camera to lie on.</summary>
    private static SceneObject? WallWithRoom(SceneObject scene) =>
        scene.FindAllBelow<QuorvaneEntitySpawnPoint>()
            .Where(point => point.Kind == QuorvaneEntitySpawnPointKind.CamouflageWallEntity)
            .Select(point => point.Owner)
            .FirstOrDefault();
}
