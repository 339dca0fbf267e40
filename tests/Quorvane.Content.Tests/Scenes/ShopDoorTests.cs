/*
 * Walks out of the shop and back in, and checks on each passage that the door opens with its ring
 * and shuts again, while the lamp's hum and the forest's sound change over.
 */
using static Quorvane.Content.Tests.MenuPlayer;

namespace Quorvane.Content.Tests;

public sealed class ShopDoorTests
{
    [Fact]
    public void Walking_out_and_back_in_works_the_door_and_swaps_the_hum_for_the_night()
    {
        using var player = new MenuPlayer();
        player.StartGame();
        (DoorOpening door, MuffleAmbience night) = (Get<DoorOpening>(), Get<MuffleAmbience>());
        SoundSource hum = Get<MuffleLampHum>().lampSource[0]!;
        // He stands 2.4 metres inside with his back to the door, so S takes him out backwards and
        // W brings him in.
        Get<MouseLook>().playerbody!.Place(door.Owner.Position + Vectors.Forward * 2.4f, Quaternion.Identity);
        player.Host.Run(2.5f);

        (Key, float, float, bool)[] outAndBack = [(Key.S, 1f, 22000f, false), (Key.W, 0.2f, 4000f, true)];
        foreach ((Key key, float volume, float cutoff, bool hums) in outAndBack)
        {
            player.Host.Hold(key, 0.8f);
            Assert.Equal(("Open", true), (door.anim!.CurrentState, door.ring!.IsPlaying));
            player.Host.Hold(key, 0.8f);
            player.Host.Run(2f);
            Assert.Equal(("Shut", cutoff, hums), (door.anim.CurrentState, night.lowPassFilter!.Cutoff, hum.IsPlaying));
            Assert.Equal(volume, night.forestAmbience!.Volume, tolerance: 0.001f);
        }
    }
}
