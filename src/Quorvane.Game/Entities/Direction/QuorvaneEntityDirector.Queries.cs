namespace Quorvane.Game;

// What entities ask about the player and the maze.
public sealed partial class QuorvaneEntityDirector
{
    /// <summary>The fraction of the view by which a point may lie outside it and still count as on screen.</summary>
    private const float ViewMargin = 0.03f;

    private readonly NavigationPath path = new();

    public Vector3 ResolvePlayerTargetPosition() =>
        viewCamera.IsAlive() || playerRoot.IsAlive() ? PlayerTargetPosition : Vector3.Zero;

    /// <summary>The length of the way that the player would have to walk to a position.</summary>
    public bool TryResolvePlayableDistanceForPosition(
        Vector3 position, float sampleDistance, out float distance, string? pointName)
    {
        ResolvePlayer();
        return TryMeasureWayTo(position, sampleDistance, out distance, pointName);
    }

    public bool IsWorldPointVisibleToCamera(Vector3 point, LayerMask visibilityMask, SceneObject? ignoreRoot)
    {
        if (!viewCamera.IsAlive())
            return false;
        return viewCamera.ToViewport(point) is
        { Z: > 0f, X: >= -ViewMargin and <= 1f + ViewMargin, Y: >= -ViewMargin and <= 1f + ViewMargin }
            && Sight.FirstObstacle(
                viewCamera.Owner.Position, point, overshoot: -0.02f, visibilityMask, playerRoot, ignoreRoot) is null;
    }

    public bool HasLineOfSightToPlayerFromPosition(Vector3 origin, LayerMask visibilityMask, SceneObject? ignoreRoot) =>
        playerRoot.IsAlive() && Sight.Reaches(origin, PlayerTargetPosition, playerRoot, visibilityMask, ignoreRoot);

    private bool TryMeasureWayTo(Vector3 position, float sampleDistance, out float distance, string? pointName)
    {
        distance = 0f;
        if (!playerRoot.IsAlive())
            return false;
        if (FindWay(playerRoot.Position, position, MathF.Max(0.05f, sampleDistance)) is not { } failure)
        {
            distance = path.Length;
            return true;
        }

        if (logEvents)
            LogInfo(logEvents, $"navmesh scoring failed point='{pointName.OrIfBlank("unknown")}', reason={failure}.");
        return false;
    }

    /// <summary>Leaves the way in <see cref="path"/>, or says why there is none.</summary>
    private string? FindWay(Vector3 player, Vector3 spawn, float radius)
    {
        if (!Navigator.TrySample(player, radius, out Vector3 start))
            return "PlayerNotOnNavMesh";
        if (!Navigator.TrySample(spawn, radius, out Vector3 end))
            return "SpawnNotOnNavMesh";
        if (!Navigator.TryFindPath(start, end, path))
            return "CalculatePathFailed";
        if (path.Status != PathStatus.Complete || path.Corners.Count < 2)
            return Enum.GetName(path.Status);
        return path.Length <= 0.001f ? "ZeroLengthPath" : null;
    }
}
