/*
 * Tests what the interact key does to notes, descriptions, doors and the coffee machine, and what
 * the crosshair shows. A test puts a tagged box in front of the eye; the tag decides how MouseLook
 * treats it when the key is pressed. Notes also touch the pause gate, the game clock and the sound
 * listener, so those tests check that each is given back.
 */
using static Quorvane.Game.Tests.TestWorld;

namespace Quorvane.Game.Tests;

public sealed class InteractionTests : IDisposable
{
    private readonly TestWorld world = new();

    private WindowlessHost Host => world.Host;

    private static MouseLook Look => Bridge.MouseLook!;

    private static bool CrosshairLit => Hud.crosshairDot!.Colour == Hud.crosshairInteractColor;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The limit lies between 1.9 and 2.1 metres. The large box has its near face at 2.1 - 1.3 =
    /// 0.8 metres and is still out of reach, because its origin is what counts.
    /// </summary>
    [Theory]
    [InlineData(1.9f, 0.2f, true)]
    [InlineData(2.1f, 2.6f, false)]
    public void Reach_is_measured_to_the_origin_and_not_to_the_surface(float distance, float size, bool inReach)
    {
        AddBoxAhead(distance, Tags.Note, size);
        Host.Press(Key.E);
        Assert.Equal((inReach, inReach), (CrosshairLit, Look.IsNoteActive));
    }

    [Fact]
    public void The_crosshair_goes_out_on_a_near_thing_of_no_use()
    {
        SceneObject thing = AddBoxAhead(1f, Tags.Note);
        Host.Step();
        Assert.True(CrosshairLit);
        thing.Tag = "";
        Host.Step();
        Assert.False(CrosshairLit);
    }

    [Theory]
    [InlineData(Key.E)]
    [InlineData(Key.Space)]
    public void A_note_stops_the_world_and_closing_it_puts_everything_back(Key closeKey)
    {
        SceneObject note = AddBoxAhead(1f, Tags.Note), closeUp = note.AddChild("Close-up");
        closeUp.Active = false;
        // One source obeys the listener's pause and the other already ignores it. Both play on
        // during the note, and closing has to restore each to its earlier setting instead of
        // clearing both.
        SoundSource hum = note.Add(new SoundSource()), music = note.Add(new SoundSource { IgnoresListenerPause = true });
        Look.audiosToNotIgnore = [hum, music];

        Host.Press(Key.E);
        // Half a second of walking must leave the body where it is while the note is open.
        Host.Hold(Key.S, 0.5f);
        Assert.True(closeUp.Active && SoundListener.Paused && hum.IgnoresListenerPause);
        Assert.Equal((0f, "NoteRead"), (Body.Position.Z, Get<QuorvanePauseGate>().BlockReasonSummary));

        Host.Press(closeKey);
        Assert.False(closeUp.Active || SoundListener.Paused || hum.IgnoresListenerPause);
        Assert.True(music.IgnoresListenerPause && Get<QuorvanePauseGate>().CanPause);
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void A_note_is_put_away_when_the_controls_are_taken_so_that_game_time_goes_on()
    {
        AddBoxAhead(1f, Tags.Note);
        Host.Press(Key.E);
        Assert.True(Look.IsNoteActive);

        // Losing the look control closes the note within this call, without a frame. Otherwise the
        // clock would stay stopped with no control left to restart it.
        Bridge.SetLookEnabled(false);
        Assert.Equal((false, false, 1f), (Look.IsNoteActive, SoundListener.Paused, Clock.Scale));
        Assert.True(Get<QuorvanePauseGate>().CanPause);
    }

    [Fact]
    public void Behind_a_menu_the_keys_do_nothing_to_the_world()
    {
        // The flashlight works only during a run, so without this line its key would prove
        // nothing.
        Runs.StartNewRun();
        AddBoxAhead(1f, Tags.Note);
        Clock.Scale = 0f;
        Host.Press(Key.E);
        Host.Press(Key.F);
        Clock.Scale = 1f;
        // The steps after the clock restarts show that the presses were dropped and not kept for
        // later.
        Host.Step(2);
        Assert.False(Look.IsNoteActive || Flashlight.IsFlashlightEnabled);
    }

    [Fact]
    public void A_description_shows_for_four_seconds_and_keeps_notes_shut_meanwhile()
    {
        SceneObject thing = AddBoxAhead(1f, Tags.Describe), words = thing.AddWidget("Words");
        words.Add(new Canvas { Enabled = false });
        words.Add(new TextWidget { Text = "A box." });
        Host.Press(Key.E);

        // Retagging the box makes the next press a request to open a note. It comes at 3.8
        // seconds, inside the four, and is refused while the text stays up; 0.3 seconds later the
        // text is gone.
        thing.Tag = Tags.Note;
        Host.Run(3.8f);
        Host.Press(Key.E);
        Assert.Equal(("A box.", false), (Remark, Look.IsNoteActive));
        Host.Run(0.3f);
        Assert.Null(Remark);
    }

    [Fact]
    public void A_plain_door_toggles_and_clears_the_story_block()
    {
        // The animator sits on the box's parent, so the door has to be found upwards from the
        // object that was hit.
        Animator animator = AddBoxAhead(1f, Tags.Door).Parent!.Add(new Animator { States = [new AnimationState("Shut")] });
        Look.storyBlock = Scene.Create("Block");
        // The first press opens and the second shuts, both through the same "isOpen" parameter.
        foreach (bool open in new[] { true, false })
        {
            Host.Press(Key.E);
            Host.Step();
            Assert.Equal(open, animator.GetBool("isOpen"));
        }
        Assert.False(Look.storyBlock.IsAlive());
    }

    [Fact]
    public void The_coffee_machine_brews_and_then_sends_the_player_to_the_counter()
    {
        SceneObject machine = AddBoxAhead(1f, Tags.Coffee);
        // The animation itself reports the end of brewing: one second into the state it calls Done
        // on the machine's Coffee component.
        AnimationState idle = new("Idle"), brewing = new AnimationState("Brewing").At(1f, machine.Add(new Coffee()).Done);
        machine.Add(new Animator { States = [idle, brewing], Transitions = [new(idle, brewing) { Trigger = "Coffee" }] });
        Look.counterDescp = Scene.Create("Counter");
        Look.counterDescp.Active = false;

        // Waiting first shows that nothing brews until the key sets the trigger.
        Host.Run(2f);
        Assert.Null(Remark);
        Host.Press(Key.E);
        Host.Run(1.2f);
        Assert.Equal("(Primero deberia ir al mostrador y pagar.)", Remark);
        // The machine is still within reach, yet once it has brewed the crosshair no longer offers
        // it.
        Assert.True(Look.counterDescp.Active && !CrosshairLit);
    }
}
