using Quorvane.Content;

namespace Quorvane.Dev;

/// <summary>The dark sequences, stop by stop, as a player sees them who stays where they began.</summary>
internal sealed class DarkShots : IShots
{
    public void Take(Tour tour)
    {
        foreach (Room room in tour.Wants("sequence") ? [Rooms.Wing, Rooms.Hotel] : (Room[])[])
        {
            QuorvaneDarkEntityTeleportSequence sequence =
                tour.Show(room.Template).FindBelow<QuorvaneDarkEntityTeleportSequence>()!;
            SceneObject player = Scene.Create("Player");
            player.Tag = Tags.Player;
            player.Position = sequence.Owner.FindBelow<QuorvaneDarkEntitySequenceTrigger>()!.Owner.Position with { Y = 1.65f };
            tour.Look(player.Position, sequence.sequencePoints[0]!.Owner.Position with { Y = 1.65f });
            sequence.TryStartSequence(player);
            foreach (Vector3 stop in sequence.sequencePoints.Select(point => point!.Owner.Position)
                .TakeWhile(stop => (stop - player.Position).Flat().Length() > 2f))
            {
                tour.Host.RunUntil(() => Vector3.Distance(sequence.ActiveEntity!.Owner.Position, stop) < 0.1f);
                tour.Save($"sequence {room.GetType().Name} {(stop - player.Position).Length():00} m");
            }
        }
    }
}
