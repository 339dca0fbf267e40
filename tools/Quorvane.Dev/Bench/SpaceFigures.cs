using System.Diagnostics;
using Quorvane.Content;

namespace Quorvane.Dev;

/// <summary>What rays and paths cost in the shipped rooms. Each figure is that of the room in which it is worst.</summary>
internal static class SpaceFigures
{
    private const float RayLength = 20f;

    /// <summary>Metres between the copies of a room, which is more than any room measures.</summary>
    private const float Spacing = 100f;

    /// <summary>Runs a game loop of its own, so none may be open.</summary>
    public static IEnumerable<(string Name, double Value)> Measure()
    {
        // Once for nothing, so that the code measured is the code that the runtime settles on.
        MeasureRoom(Tuning.RoomCatalog.Rooms[0].RoomPrefab!);
        var rooms = Tuning.RoomCatalog.Rooms.Select(room => MeasureRoom(room.RoomPrefab!)).ToList();
        return
        [
            ("ray_us", rooms.Max(room => room.RayMicroseconds)),
            ("ray_growth_10x", rooms.Max(room => room.Growth)),
            ("path_ms", rooms.Max(room => room.PathMilliseconds)),
        ];
    }

    private static (double RayMicroseconds, double Growth, double PathMilliseconds) MeasureRoom(Template room)
    {
        using var host = new WindowlessHost(QuorvaneGame.Create());
        room.Spawn();
        List<Vector3> floor = FloorPoints();
        double path = TimePathAcross(floor);
        double alone = TimeRays(floor);

        // Ten copies side by side, with the rays spread over all of them.
        List<Vector3> offsets = [.. Enumerable.Range(0, 10).Select(i => new Vector3(i % 5, 0f, i / 5) * Spacing)];
        foreach (Vector3 offset in offsets.Skip(1))
            room.Spawn(offset, Quaternion.Identity);
        Navigator.TrySample(Vector3.Zero, 1f, out _);
        double crowded = TimeRays([.. floor.Select((point, i) => point + offsets[i % offsets.Count])]);
        return (alone * 1e6, crowded / alone, path * 1e3);
    }

    private static List<Vector3> FloorPoints()
    {
        var random = new SeededRandom(1);
        List<Vector3> points = [];
        while (points.Count < 2000)
        {
            if (Navigator.TrySample(new Vector3(random.Range(-50f, 50f), 0f, random.Range(0f, 80f)), 3f, out Vector3 floor))
                points.Add(floor);
        }
        return points;
    }

    /// <summary>Between the two ends of the longest walk that can be found.</summary>
    private static double TimePathAcross(List<Vector3> floor)
    {
        var path = new NavigationPath();
        Vector3 FarthestFrom(Vector3 start) => floor.MaxBy(point => Navigator.TryFindPath(start, point, path) ? path.Length : 0f);
        Vector3 from = FarthestFrom(floor[0]), to = FarthestFrom(from);
        return MedianSeconds(() => Navigator.TryFindPath(from, to, path));
    }

    /// <summary>Level rays at eye height, in all directions.</summary>
    private static double TimeRays(List<Vector3> floor)
    {
        Vector3[] directions = [.. floor.Select((_, i) => Rotations.FromYaw(137.5f * i).Rotate(Vectors.Forward))];
        return MedianSeconds(() =>
        {
            for (int i = 0; i < floor.Count; i++)
                Rays.Cast(floor[i] + Vectors.Up * Player.EyeHeight, directions[i], RayLength, LayerMask.All, out _);
        }) / floor.Count;
    }

    private static double MedianSeconds(Action work)
    {
        List<double> times = [];
        for (var total = Stopwatch.StartNew(); total.Elapsed.TotalSeconds < 0.3;)
        {
            long start = Stopwatch.GetTimestamp();
            work();
            times.Add(Stopwatch.GetElapsedTime(start).TotalSeconds);
        }
        times.Sort();
        return times[times.Count / 2];
    }
}
