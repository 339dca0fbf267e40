/*
 * Tests of what the HUD shows: timed descriptions, dialogue lines, the key counter and the battery
 * line. Each test works on the Hud of a fresh TestWorld, moves time with the host and compares
 * Remark or a widget's text. The key and battery tests attach their own widgets before they enter
 * the maze, so that the HUD has something to write to.
 */
using static Quorvane.Game.Tests.TestWorld;

namespace Quorvane.Game.Tests;

public sealed class HudTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_description_outlives_the_timer_of_the_one_before_and_goes_even_if_its_caller_has()
    {
        Component caller = Scene.Create("Caller").Add(new CanvasGroup());
        // "first" would end at 1.0 s and "second", begun at 0.5 s, ends at 1.5 s. The check at 1.3
        // s fails if the old timer clears the new text. The one at 1.7 s fails if the timer died
        // with its caller.
        caller.Run(Hud.ShowDescription("first", 1f));
        world.Host.Run(0.5f);
        caller.Run(Hud.ShowDescription("second", 1f));
        caller.Owner.Destroy();

        world.Host.Run(0.8f);
        Assert.Equal("second", Remark);
        world.Host.Run(0.4f);
        Assert.Null(Remark);
    }

    [Fact]
    public void A_dialogue_keeps_the_panel_until_it_ends()
    {
        Hud.Run(Hud.ShowDescription("before", 0.5f));
        Hud.BeginDialoguePresentation();
        // The result counts visible characters, so "a line" gives 6 and the tags give none, while
        // the text itself keeps them.
        Assert.Equal(6, Hud.ShowDialogueLine("<b>a line</b>", 0));

        // Three things could clear the panel here: the timer of "before", a new short description
        // and an explicit hide. None may touch it before the dialogue ends.
        Hud.Run(Hud.ShowDescription("during", 0.1f));
        Hud.HideDescription();
        world.Host.Run(1f);
        Assert.Equal("<b>a line</b>", Remark);

        Hud.EndDialoguePresentation();
        Assert.Null(Remark);
    }

    [Fact]
    public void The_keys_appear_with_the_first_one_and_count_for_the_room_while_inside_it()
    {
        TextWidget keys = Hud.keysText = Hud.Owner.AddWidget("Keys").Add(new TextWidget());
        world.EnterMaze();
        world.EnterRoom(0);
        Assert.False(keys.Owner.Active);

        world.TakeKeys(0);
        int found = Runs.GetCollectedKeys();
        Assert.True(keys.Owner.Active);
        // Inside the room the second number is the room's own total, all of it just taken. After
        // the portal it becomes the total needed to escape.
        Assert.Equal($"{found}/{found}", keys.Text);

        world.Use(Room(0).Instance.FindBelow<QuorvaneSideRoomPortalDoor>()!);
        world.WalkThroughPortal();
        Assert.Equal($"{found}/{Runs.GetTotalKeysToEscape()}", keys.Text);
    }

    [Fact]
    public void The_battery_line_follows_the_switch_and_turns_to_a_warning_when_low()
    {
        TextWidget line = Hud.flashlightText = Hud.Owner.AddWidget("Battery").Add(new TextWidget());
        ImageWidget fill = Hud.flashlightBatteryFillImage = Hud.Owner.AddWidget("Fill").Add(new ImageWidget());
        (world.Torch.autoRechargeEnabled, world.Config.initialFlashlightBatterySeconds) = (false, 90f);
        world.EnterMaze();
        Assert.Equal(("BAT 50%  OFF", Hud.flashlightTextColor, Hud.flashlightBatteryMidColor),
            (line.Text, line.Colour, fill.Colour));

        world.Host.Press(Key.F);
        Assert.True(world.Host.RunUntil(() => Flashlight.BatteryNormalized < 0.05f, 1000f));
        // The charge is just under 0.05 and still reads 5%, so the percentage is rounded and not
        // cut off.
        Assert.Equal(("BAT 5%  ON", Hud.flashlightLowBatteryTextColor), (line.Text, line.Colour));
    }
}
