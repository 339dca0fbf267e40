/*
 * Breaks the save file or its folder on purpose and checks what the player is told and what is
 * kept. Each test prepares the disk in its own temporary directory before it starts a MenuPlayer
 * on it, since trouble with the save is met as the game loads. Notices appear on the menu's notice
 * panel or on the HUD's description panel, and are compared with the texts from QuorvaneNotices.
 */
using System.Text.RegularExpressions;
using static Quorvane.Content.Tests.MenuPlayer;

namespace Quorvane.Content.Tests;

public sealed partial class SaveNoticeTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("quorvane-notice-");

    private string SavePath => Path.Combine(data.FullName, "QuorvaneProgress.es3");

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void A_save_that_cannot_be_written_is_told_once_at_the_top_of_the_menu()
    {
        // A directory with the save file's name makes writing the file impossible, even for a
        // privileged user.
        Directory.CreateDirectory(SavePath);
        using var player = new MenuPlayer(dataDirectory: data.FullName);
        string told = QuorvaneNotices.Text(QuorvaneNotices.FolderInTheWay);
        Assert.Equal((true, told), (Menu.noticePanel!.Active, Menu.noticeText!.Text));
        Assert.StartsWith("Progress cannot be saved", told);

        // A new language gives the game another reason to save and fail. The text must still be
        // the one read before the change, so no second notice has replaced it.
        player.Click(Menu.settingsButton);
        player.Click(Labelled("Français"));
        player.Click(Menu.closeSettingsButton);
        Assert.Equal(told, Menu.noticeText.Text);
    }

    [Fact]
    public void Trouble_that_comes_together_is_told_in_turn_and_what_was_salvaged_is_written_once_it_can_be()
    {
        // One count is sound and the other is a word where a number belongs: the 7 must survive
        // the damage beside it.
        File.WriteAllText(SavePath, """{ "quorvane_save_v1": { "progression": { "totalRunsCompleted": 7, "totalRunsFailed": "x" } } }""");
        // A directory in the place of the draft file blocks the write as well, which makes a
        // second notice to wait behind the first.
        Directory.CreateDirectory(SavePath + ".draft");
        using var player = new MenuPlayer(dataDirectory: data.FullName);
        Assert.Equal(QuorvaneNotices.Text(QuorvaneNotices.Salvaged), Menu.noticeText!.Text);
        player.Host.Run(6f);
        Assert.Equal(QuorvaneNotices.Text(QuorvaneNotices.FolderInTheWay), Menu.noticeText.Text);
        Assert.Equal(7, Save.CurrentSave.progression.totalRunsCompleted);

        Directory.Delete(SavePath + ".draft");
        // With the obstacle gone, changing a setting brings about the next save, which must also
        // carry the salvaged 7.
        player.Click(Menu.settingsButton);
        player.Click(Get<Slider>());
        player.Click(Menu.closeSettingsButton);
        Assert.Contains("\"totalRunsCompleted\": 7", File.ReadAllText(SavePath));
    }

    [Fact]
    public void A_run_that_cannot_be_continued_is_told_on_the_HUD_for_its_full_time()
    {
        using (var player = new MenuPlayer(dataDirectory: data.FullName))
        {
            player.StartGame();
            Get<QuorvaneRunManager>().StartNewRun();
            player.OpenPause();
            player.Click(Pause.mainMenuButton);
        }
        string saved = File.ReadAllText(SavePath);
        int run = saved.IndexOf("\"activeRun\"", StringComparison.Ordinal);
        // Only the first room id after "activeRun" is replaced, so the run names a room that does
        // not exist while the rest of the save stays valid.
        File.WriteAllText(SavePath, saved[..run] + RoomId().Replace(saved[run..], "\"roomId\": \"Attic\"", 1));

        using (var player = new MenuPlayer(dataDirectory: data.FullName))
        {
            player.Click(Menu.continueRunButton);
            QuorvaneHudManager hud = Get<QuorvaneHudManager>();
            string told = QuorvaneNotices.Text(QuorvaneNotices.RunSetAside);
            // A dialogue may take the panel first, or in between; the notice waits for it, and is tapped through.
            float shown = 0f;
            // Watches 40 seconds of game time at 60 frames each, adding up the frames in which the
            // notice is on the panel.
            for (int frame = 0; frame < 40 * 60; frame++)
            {
                player.Host.Step();
                shown += OnPanel() ? 1f / 60f : 0f;
                // Taps at most once a second, and only while something other than the notice holds
                // the panel, so that no tap cuts short the time being measured.
                if (!OnPanel() && frame % 60 == 0 && !Get<QuorvanePauseGate>().CanPause)
                    player.Host.Click(hud.descriptionText!.ScreenArea.Center);
            }
            Assert.InRange(shown, 6.9f, 7.2f);
            Assert.False(OnPanel());

            bool OnPanel() => hud.IsDescriptionVisible && hud.descriptionText!.Text == told;
            Assert.False(Save.HasActiveRun || Get<QuorvaneRunManager>().CurrentRun!.RestoredFromSave);
            // The save with the broken run is kept beside the new one under a name of its own.
            Assert.Single(Directory.GetFiles(data.FullName, "*.damaged-1"));
        }
    }

    [GeneratedRegex("\"roomId\": \"[^\"]*\"")]
    private static partial Regex RoomId();
}
