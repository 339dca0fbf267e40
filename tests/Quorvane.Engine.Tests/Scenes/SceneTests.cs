/*
 * Checks the life of scenes and components: order of callbacks, loading, destruction, failure and
 * spawning. Probes write into one diary, On makes a probe act at a chosen moment, and AssertDiary
 * compares the whole diary and empties it, so each check covers only what happened since the last.
 * Open starts a host on the first of the given templates. Callbacks up to enabled are noted while
 * the scene opens, and started and stepped only once the host steps.
 */
namespace Quorvane.Engine.Tests;

public sealed class SceneTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no diary lines carry over between cases.
    /// </summary>
    private readonly List<string> diary = [];

    [Fact]
    public void A_scene_comes_up_in_execution_order_with_everything_findable_from_the_first_creation()
    {
        int findable = 0;
        using WindowlessHost host = Open(new Template("One", scene =>
        {
            scene.AddChild("Late").Add(new Probe("late", diary, 5));
            // Order -5 makes this probe the first to be created although it was added second. It
            // already finds two probes, itself and the late one not yet created, while the
            // inactive one is left out.
            scene.AddChild("Early")
                .Add(new Probe("early", diary, -5) { React = On("created", _ => findable = Scene.FindAll<Probe>().Count) });
            SceneObject hidden = scene.AddChild("Hidden");
            hidden.Active = false;
            hidden.Add(new Probe("hidden", diary));
        }));
        host.Step();

        Assert.Equal(2, findable);
        // Validation follows the order of adding and reaches the inactive object too. From
        // creation on, execution order decides, and every start comes before the first step.
        AssertDiary("late validated, early validated, hidden validated, early created, early enabled, "
            + "late created, late enabled, early started, late started, early stepped, late stepped");

        // The template's children are top-level objects in the order they were added, so index 2
        // is Hidden. Its order 0 then places its step between -5 and 5.
        Scene.TopLevel[2].Active = true;
        host.Step();
        AssertDiary("hidden created, hidden enabled, hidden started, early stepped, hidden stepped, late stepped");
    }

    [Fact]
    public void A_load_waits_for_the_end_of_the_frame_and_spares_what_is_kept()
    {
        using WindowlessHost host = Open(
            new Template("One", scene =>
            {
                scene.AddChild("Loader").Add(new Probe("loader", diary) { React = On("stepped", _ => Scene.Load("Two")) });
                scene.AddChild("Kept")
                    .Add(new Probe("kept", diary) { React = On("created", probe => Scene.KeepAcrossLoads(probe.Owner)) });
            }),
            new Template("Two", scene => scene.AddChild("New")));
        // Subscribed and cleared after opening, so neither the loading of One nor the creation of
        // its probes shows up below.
        Scene.Loaded += name => diary.Add($"{name} loaded");
        diary.Clear();

        host.Step();
        // The loader asks for Two during its own step, yet the kept probe still steps before the
        // loader is torn down. The load event comes after that.
        AssertDiary("loader started, kept started, loader stepped, kept stepped, loader disabled, loader destroyed, Two loaded");
        Assert.Equal(["Kept", "New"], Scene.TopLevel.Select(root => root.Name));

        host.Loop.Dispose();
        AssertDiary("kept quitting, kept disabled, kept destroyed");
    }

    /// <summary>
    /// A probe destroyed while being created was never enabled, so it gets no disabled callback. In
    /// the last row it lives through both steps, and the parent's destruction sets off the callback
    /// in which it destroys itself again.
    /// </summary>
    [Theory]
    [InlineData("created", "created, destroyed")]
    [InlineData("enabled", "created, enabled, disabled, destroyed")]
    [InlineData("stepped", "created, enabled, started, stepped, disabled, destroyed")]
    [InlineData("disabled", "created, enabled, started, stepped, stepped, disabled, destroyed")]
    public void Destroying_twice_from_ones_own_callback_ends_the_life_once(string moment, string life)
    {
        using var host = new WindowlessHost();
        SceneObject parent = Scene.Create("Parent");
        Probe probe = parent.AddChild("Child").Add(new Probe("it", diary)
        {
            React = On(moment, self =>
            {
                self.Owner.Destroy();
                self.Owner.Destroy();
            }),
        });
        // Two steps would show a second "stepped" if a probe that destroyed itself in the first
        // were still running.
        host.Step(2);
        parent.Destroy();

        Assert.Equal(life, string.Join(", ", diary).Replace("it ", ""));
        Assert.False(probe.IsAlive());
        Assert.Null(Scene.Find<Probe>(includeInactive: true));
        Assert.Empty(Scene.TopLevel);
    }

    [Fact]
    public void An_exception_is_logged_and_costs_the_other_components_nothing()
    {
        List<LogLine> lines = [];
        using var loop = new GameLoop(new GameSetup(), new Platform(), lines.Add);
        // Both probes have order 0 and the failing one is added first, so the good one's step
        // shows that the frame went on after the exception.
        Scene.Create("Bad").Add(new Probe("bad", diary) { React = On("stepped", _ => throw new FormatException("oops")) });
        Scene.Create("Good").Add(new Probe("good", diary));

        loop.Step(0.01f);

        Assert.Equal("good stepped", diary[^1]);
        Assert.IsType<FormatException>(Assert.Single(lines).Exception);
    }

    [Fact]
    public void A_spawned_template_is_created_at_its_world_placement_and_follows_its_parent()
    {
        using var host = new WindowlessHost();
        SceneObject room = Scene.Create("Room");
        room.Place(new Vector3(10f, 0f, 0f), Rotations.FromYaw(90f));
        Vector3 createdAt = default;
        // The position is read inside the created callback, so the template must be placed before
        // its components are created, not after.
        var template = new Template("Key", key =>
            key.Add(new Probe("key", diary) { React = On("created", probe => createdAt = probe.Owner.Position) }));

        SceneObject spawned = template.Spawn(new Vector3(12f, 1f, 0f), Quaternion.Identity, room);
        room.Rotation = Quaternion.Identity;

        Assert.Equal(0f, Vector3.Distance(new Vector3(12f, 1f, 0f), createdAt), 1e-4f);
        // With the room turned by 90 degrees, 2 along world x is 2 along the room's own z. Turning
        // the room back to zero therefore carries the key to (10, 1, 2), and its unturned pose
        // becomes -90 degrees, read as 270.
        Assert.Equal(0f, Vector3.Distance(new Vector3(10f, 1f, 2f), spawned.Position), 1e-4f);
        Assert.Equal(270f, spawned.Rotation.Yaw(), 1e-2f);
    }

    private static WindowlessHost Open(params Template[] scenes)
    {
        var host = new WindowlessHost(new GameSetup { Scenes = scenes });
        host.Open(scenes[0].Name);
        return host;
    }

    /// <summary>
    /// The returned action hears of every moment and acts at each one that matches, so a "stepped"
    /// reaction runs again on every step.
    /// </summary>
    private static Action<Probe, string> On(string moment, Action<Probe> act) => (probe, now) =>
    {
        if (now == moment)
            act(probe);
    };

    private void AssertDiary(string expected)
    {
        Assert.Equal(expected, string.Join(", ", diary));
        diary.Clear();
    }
}
