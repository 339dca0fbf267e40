/*
 * Plays the dark sequence of the wing and of the hotel before a motionless player, and saves a
 * picture each time the entity reaches the next stop. The player is a bare tagged object standing
 * where the sequence's trigger is.
 */
using Quorvane.Content;

namespace Quorvane.Dev;

/// <summary>The dark sequences, stop by stop, as a player sees them who stays where they began.</summary>
internal sealed class DarkShots : IShots
{
    public void Take(Tour tour)
    {
        if (!tour.Wants("sequence"))
            return;
        Take(tour, Rooms.Wing);
        Take(tour, Rooms.Hotel);
    }

    private static void Take(Tour tour, Room room)
    {
        var sequence = tour.Show(room.Template).FindBelow<QuorvaneDarkEntityTeleportSequence>()!;
        Vector3 start = sequence.Owner.FindBelow<QuorvaneDarkEntitySequenceTrigger>()!.Owner.Position;
        Vector3[] stops = [.. sequence.sequencePoints.Select(point => point!.Owner.Position)];

        SceneObject player = Scene.Create("Player");
        (player.Tag, player.Position) = (Tags.Player, start with { Y = Player.EyeHeight });
        tour.Look(player.Position, stops[0] with { Y = Player.EyeHeight });
        sequence.TryStartSequence(player);
        // The pictures end at the first stop within 2 m of the start, measured along the floor,
        // and later stops are skipped even if they lie farther off.
        foreach (Vector3 stop in stops.TakeWhile(stop => (stop - start).Flat().Length() > 2f))
        {
            tour.Host.RunUntil(() => Vector3.Distance(sequence.ActiveEntity!.Owner.Position, stop) < 0.1f);
            // The name carries the distance from the player, so 7.6 m becomes "08 m".
            tour.Save($"sequence {room.GetType().Name} {(stop - player.Position).Length():00} m");
        }
    }
}
