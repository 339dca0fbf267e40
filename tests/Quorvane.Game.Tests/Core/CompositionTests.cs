/*
 * Checks how the game's managers are found, created and registered around a QuorvaneContext, and
 * how the pause gate counts its blocks. The first and third tests open a whole scene, so that the
 * context can gather or create managers as it comes up. The others add components straight to a
 * running host. ActiveContext is static, so tests read the result from there rather than from the
 * scene.
 */
namespace Quorvane.Game.Tests;

public sealed class CompositionTests
{
    [Fact]
    public void A_lone_composition_root_brings_up_every_manager_once_and_the_shared_ones_apart()
    {
        var scene = new Template(SceneNames.Game, root =>
        {
            root.AddChild("Managers").Add(new GameManger());
            root.AddChild("Elsewhere").Add(new QuorvaneSaveManager());
        });
        using var host = new WindowlessHost(new GameSetup { Scenes = [scene] });
        host.Open(SceneNames.Game);
        QuorvaneContext context = QuorvaneContext.ActiveContext!;

        // The scene holds only the root and a save manager, so the run manager found here was made
        // while the scene came up.
        Assert.Same(QuorvaneRunManager.Instance, context.Registered<QuorvaneRunManager>());
        // The save manager already present is used where it stands, while the unlock and audio
        // managers are created on a systems object apart from the root.
        Assert.Equal(
            ["Managers", "Elsewhere", "QuorvaneSystems", "QuorvaneSystems"],
            new Component?[] { context.NarrativeDirector, context.SaveManager, context.UnlockManager, context.AudioManager }
                .Select(manager => manager?.Name));
        // No component type occurs twice, so the existing save manager was not doubled.
        Assert.Distinct(Scene.FindAll<QuorvaneComponent>().Select(component => component.GetType()));

        // Destroying a manager also takes it out of the registry, and disabling the context gives
        // up its place as the active one.
        context.RoomBatteryManager!.Destroy();
        Assert.Null(context.Registered<QuorvaneRoomBatteryManager>());
        context.Enabled = false;
        Assert.Null(QuorvaneContext.ActiveContext);
    }

    /// <summary>
    /// A disabled first context leaves the place to the second, while an enabled one keeps it
    /// against the newcomer.
    /// </summary>
    [Theory]
    [InlineData(false, "Second")]
    [InlineData(true, "First")]
    public void A_context_takes_the_registry_over_only_from_one_that_is_not_at_work(bool firstAtWork, string active)
    {
        using var host = new WindowlessHost();
        QuorvaneContext first = Scene.Create("First").Add(new QuorvaneContext { Enabled = firstAtWork });

        // The run manager is one for the game, and would see off a second one together with its object.
        Scene.Create("Second").Add(new QuorvaneContext { runManager = first.RunManager });

        Assert.Equal(active, QuorvaneContext.ActiveContext!.Name);
    }

    [Fact]
    public void A_shared_manager_on_an_object_of_its_own_wins_and_a_blank_systems_name_still_makes_QuorvaneSystems()
    {
        var scene = new Template(SceneNames.Game, root =>
        {
            SceneObject managers = root.AddChild("Managers");
            // The context is handed the unlock manager that shares its object, yet the one
            // standing on Elsewhere is expected to replace it.
            managers.Add(new QuorvaneContext { unlockManager = managers.Add(new QuorvaneUnlockManager()) });
            managers.Add(new GameManger { quorvaneSystemsRootName = " " });
            root.AddChild("Elsewhere").Add(new QuorvaneUnlockManager());
        });
        using var host = new WindowlessHost(new GameSetup { Scenes = [scene] });
        host.Open(SceneNames.Game);
        QuorvaneContext context = QuorvaneContext.ActiveContext!;

        Assert.Equal(("Elsewhere", "QuorvaneSystems"), (context.UnlockManager!.Name, context.AudioManager!.Name));
    }

    [Fact]
    public void The_pause_gate_opens_only_when_the_last_block_is_given_back()
    {
        using var host = new WindowlessHost();
        QuorvanePauseGate gate = Scene.Create("Gate").Add(new QuorvanePauseGate());
        List<bool> changes = [];
        gate.OnCanPauseChanged += changes.Add;

        // A blank reason is listed as Unknown.
        IDisposable first = gate.AcquirePauseBlock("Fade"), second = gate.AcquirePauseBlock(" ");
        Assert.Equal("Fade, Unknown", gate.BlockReasonSummary);
        first.Dispose();
        // Giving the same block back twice counts once; otherwise this call would release the
        // second block and open the gate too early.
        first.Dispose();
        Assert.False(gate.CanPause);
        second.Dispose();
        second.Dispose();

        // Only the change from free to blocked and back is reported: the second block and the
        // repeated releases raise no event.
        Assert.Equal([false, true], changes);
    }
}
