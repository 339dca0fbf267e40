/*
 * Checks which trigger events reach the listeners, and in what order, as a walker moves, teleports
 * or is destroyed. Volume makes a trigger whose listener writes to the shared heard list.
 * AssertHeard runs a little time, compares the whole list and clears it, so each call covers only
 * the events since the last one, and a call without arguments asks for silence.
 */
namespace Quorvane.Engine.Tests;

public sealed class TriggerTests : IDisposable
{
    private readonly WindowlessHost host = new();
    private readonly List<string> heard = [];
    /// <summary>
    /// Field initialisers run from top to bottom, so the host exists before the walker is placed.
    /// </summary>
    private readonly CharacterController walker = Solids.Walker(Vector3.Zero);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Both_parties_hear_of_an_entry_a_stay_and_an_exit()
    {
        PhysicsListener zone = Volume("zone", 2f, 4f);
        walker.Owner.Add(new PhysicsListener("walker", heard));
        AssertHeard();

        // With a radius of 0.3 the walker's front reaches 2.1, inside the zone. The next move puts
        // its back at 4.1, clear of it.
        walker.Move(Vectors.Forward * 1.8f);
        AssertHeard("zone in", "walker in");
        Assert.True(zone.Stays > 0);

        walker.Move(Vectors.Forward * 2.6f);
        AssertHeard("zone out", "walker out");
    }

    [Fact]
    public void A_teleport_gives_all_exits_and_then_all_entries_even_for_a_volume_round_both_places()
    {
        Volume("there", 19f, 21f);
        Volume("between", 9f, 11f);
        Volume("both", -5f, 25f);
        Volume("here", -1f, 1f);
        host.Run(0.1f);
        heard.Clear();

        TeleportTo(20f);
        host.Run(0.1f);

        // Order within each half is left open, so both are sorted. The volume in between must stay
        // silent.
        Assert.Equal(["both out", "here out"], heard[..2].Order());
        Assert.Equal(["both in", "there in"], heard[2..].Order());
    }

    [Fact]
    public void A_volume_reports_an_entry_each_time_it_is_activated_round_the_walker()
    {
        SceneObject zone = Volume("zone", -1f, 1f).Owner;
        AssertHeard("zone in");
        // Switching the volume off gives no exit, but switching it on again counts as a new entry.
        zone.Active = false;
        AssertHeard();
        zone.Active = true;
        AssertHeard("zone in");
    }

    [Fact]
    public void A_thin_volume_is_not_jumped_over_in_a_long_frame()
    {
        Volume("line", 0.55f, 0.6f);
        // One move takes the walker from wholly before the volume to wholly past it, so both
        // events come from the path between.
        walker.Move(Vectors.Forward * 1.2f);
        AssertHeard("line in", "line out");
    }

    [Theory]
    [InlineData("destroy volumes")]
    [InlineData("destroy walker")]
    [InlineData("teleport")]
    public void What_one_entry_does_away_with_is_not_reported_after_it(string deed)
    {
        List<SceneObject> zones = [];
        // The lambda reads zones only when an entry occurs, by which time the list has been
        // filled.
        Action act = deed switch
        {
            "destroy volumes" => () => zones.ForEach(zone => zone.Destroy()),
            "destroy walker" => walker.Owner.Destroy,
            _ => () => TeleportTo(50f),
        };
        zones.AddRange(Volume("zone", -1f, 1f, act).Owner, Volume("zone", -1f, 1f, act).Owner);

        host.Run(0.2f);

        // Counts just the entries: of two volumes round the walker, the first to report must
        // silence the other.
        Assert.Single(heard, "zone in");
    }

    private PhysicsListener Volume(string label, float fromZ, float toZ, Action? entered = null) =>
        Solids.Block(new(-1, 0, fromZ), new(1, 2, toZ), isTrigger: true).Owner
            .Add(new PhysicsListener(label, heard) { Entered = entered });

    private void TeleportTo(float z)
    {
        // Switched off during the change, the walker leaves its volumes and enters new ones
        // without sweeping the space between.
        walker.Enabled = false;
        walker.Owner.Position = Vectors.Forward * z;
        walker.Enabled = true;
    }

    private void AssertHeard(params string[] expected)
    {
        host.Run(0.1f);
        Assert.Equal(expected, heard);
        heard.Clear();
    }
}
