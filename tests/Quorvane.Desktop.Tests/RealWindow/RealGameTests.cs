/*
 * Starts the built game as a separate process and judges it by what comes out: its log, its save
 * file, its exit code, its error output and the pixels on the virtual screen. Input goes through
 * that screen, and waiting is done by polling, with the input repeated until its effect shows.
 * Button positions come from a windowless game in the test's own process. Each test has its own
 * data folder while the screen is shared by the class, and a game must be disposed before its
 * folder is deleted.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Quorvane.Content;
using Xunit.Abstractions;

namespace Quorvane.Desktop.Tests;

/// <summary>The shipped program, in a real window, under real key and mouse events.</summary>
public sealed class RealGameTests(VirtualScreen screen, ITestOutputHelper output) : IClassFixture<VirtualScreen>, IDisposable
{
    private const string SaveName = "QuorvaneProgress.es3";

    private static readonly Area MenuBackdrop = new(new(0.5f, 0.2f), new(0.95f, 0.75f));
    private static readonly Area Middle = new(new(0.47f, 0.45f), new(0.53f, 0.6f));

    private readonly string data = Directory.CreateTempSubdirectory("quorvane-real-").FullName;

    private string SavePath => Path.Combine(data, SaveName);

    /// <summary>
    /// Parsed afresh at each use, so a poll sees what the game has written since.
    /// </summary>
    private JsonNode Save => JsonNode.Parse(File.ReadAllText(SavePath))!["quorvane_save_v1"]!;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Theory]
    [InlineData("--colour", "Unrecognized command or argument '--colour'")]
    [InlineData("--seed many", "--seed takes a whole number")]
    [InlineData("--seed 2147483648", "--seed takes a whole number from 1 to 2147483647, not '2147483648'")]
    [InlineData("--size 5x5", "--size takes WxH")]
    [InlineData("--scene Attic", "there is no scene named 'Attic'")]
    [InlineData("--dev", "there is no display")]
    public void A_start_that_cannot_work_says_why_in_one_line(string options, string reason)
    {
        // There is no display in any of these cases, so the option errors show that options are
        // checked before a window is tried; only --dev gets as far as the missing display.
        using var game = new GameProcess(screen: null, data, options.Split(' '));
        AssertRefused(game, reason);
    }

    [Theory]
    [InlineData("below a file", "cannot be used")]
    [InlineData("", "--data-dir takes the path of a folder, not ''")]
    [InlineData("log is a folder", "is a folder, where the game writes its log")]
    public void An_unusable_data_folder_is_refused(string folder, string reason)
    {
        File.WriteAllText(SavePath, "");
        if (folder == "log is a folder")
            Directory.CreateDirectory(Path.Combine(data, folder, LogFile.FileName));
        // The save file made above serves as the parent of "below a file", so no folder can be
        // created there.
        string given = folder switch { "" => "", "below a file" => Path.Combine(SavePath, folder), _ => Path.Combine(data, folder) };
        using var game = new GameProcess(screen, given);
        AssertRefused(game, reason);
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_is_refused_and_changes_nothing()
    {
        using var first = new WindowlessHost(QuorvaneGame.Create(), new Platform { DataDirectory = data });
        first.Open(SceneNames.Menu);
        first.Run(1f);
        string[] before = Contents();

        using var second = new GameProcess(screen, data);
        AssertRefused(second, $"the game is already running on the data folder '{data}'");
        Assert.Equal(before, Contents());

        string[] Contents() => [.. Directory.GetFiles(data, "Quorvane*").Order().Select(File.ReadAllText)];
    }

    [Fact]
    public void A_run_is_started_left_and_continued_by_another_process()
    {
        string rooms;
        using (GameProcess game = StartToMenu("--seed", "77"))
        {
            ClickUntil(game, "Loading scene 'The game'", PlaceOf<QuorvaneMainMenuController>(SceneNames.Menu, menu => menu.newRunButton));
            game.AwaitLog("QuorvaneNarrativeDirector: started");
            // The first flag in the save marks the end of the opening dialogue; space is pressed
            // again at each poll until then.
            game.Await("the opening dialogue end", () => Save["progression"]!["flags"]!.AsArray().Count > 0, () => screen.Press("space"));

            screen.SetKey("w", down: true);
            game.AwaitLog("Quorvane Run Seed: 77");
            screen.SetKey("w", down: false);
            game.AwaitLog("entered main quorvan");
            game.Await(
                "the arrival's line end", () => Save["progression"]!["flags"]!.AsArray().Count > 1, () => screen.Press("space"));
            AwaitEscapeDoor(game);
            // The run is left with the door out of the middle of the view, yet after the second
            // process continues it the door must be there again.
            game.Await("the view turn", () => !FacesEscapeDoor(), () => screen.MoveMouse(right: 150));

            screen.Press("Escape");
            Vector2 leave = PlaceOf<QuorvanePauseMenuController>(SceneNames.Game, pause => pause.mainMenuButton);
            game.Await("the run saved", () => (bool)Save["activeRun"]!["hasActiveRun"]!, () => screen.Click(leave));
            AwaitMenu(game);
            rooms = RoomsIn(game.Log);
            game.AskToQuit();
            Assert.Equal((0, ""), game.AwaitExit());
        }

        using (GameProcess game = StartToMenu())
        {
            ClickUntil(game, "Loading scene 'The game'", PlaceOf<QuorvaneMainMenuController>(SceneNames.Menu, menu => menu.continueRunButton));
            game.AwaitLog("resumed saved run");
            AwaitEscapeDoor(game);
            Assert.Equal(rooms, RoomsIn(game.Log));
            game.AskToQuit();
            Assert.Equal((0, ""), game.AwaitExit());
        }
        // One run started in total: continuing must not count as a new run.
        Assert.Equal((77, 1), ((int)Save["activeRun"]!["runSeed"]!, (int)Save["progression"]!["totalRunsStarted"]!));
    }

    /// <summary>Set QUORVANE_KILLS for a longer run.</summary>
    [Fact]
    public void Killed_while_it_saves_the_game_leaves_the_old_save_or_the_new_one()
    {
        int wanted = int.Parse(Environment.GetEnvironmentVariable("QUORVANE_KILLS") ?? "3"), kills = 0, keptOld = 0;
        string draft = SavePath + ".draft";
        string? identity = null;
        for (int attempt = 0; kills < wanted; attempt++)
        {
            // An attempt in which the game quits before the kill lands does not count as a kill.
            // With 3 kills wanted, at most 19 attempts are made.
            Assert.True(attempt < wanted * 3 + 10, "The game was hardly ever caught saving.");
            using var game = new GameProcess(screen, data, "--size", "320x180");
            game.AwaitLog("selected locale");
            // Taken on the first attempt and kept, so a save that was lost and made anew on a
            // later one would fail the comparison.
            identity ??= (string)Save["saveGuid"]!;
            long before = (long)Save["updatedUtcTicks"]!;

            // Quitting saves. The kill lands somewhere in the six milliseconds after the draft has been opened.
            File.Delete(draft);
            game.AskToQuit();
            while (!File.Exists(draft) && !game.HasExited)
                Thread.SpinWait(10);
            // The delay moves through the six milliseconds from attempt to attempt: 0, 2370, 4740,
            // then 7110 % 6000 = 1110 microseconds. It spins because a sleep is too coarse for
            // such times.
            for (long start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start).TotalMicroseconds < attempt * 2370 % 6000;)
                Thread.SpinWait(10);
            game.Kill();

            (int code, string terminal) = game.AwaitExit();
            Assert.Equal((identity, ""), ((string)Save["saveGuid"]!, terminal));
            // Exit code 0 means the game finished quitting before the kill reached it.
            kills += code == 0 ? 0 : 1;
            keptOld += (long)Save["updatedUtcTicks"]! == before ? 1 : 0;
        }
        output.WriteLine($"{kills} kills, of which {keptOld} left the old save and the rest the new one.");
    }

    private static void AssertRefused(GameProcess game, string reason)
    {
        (int code, string terminal) = game.AwaitExit();
        Assert.InRange(code, 1, 2);
        // Single makes a second line on the error output, such as a stack trace, a failure.
        Assert.Contains(reason, Assert.Single(terminal.TrimEnd().Split('\n')));
    }

    private static string RoomsIn(string log)
    {
        string[] slots = [.. log.Split('\n').Where(line => line.StartsWith("- Slot", StringComparison.Ordinal))];
        // Demanding exactly four lines keeps two logs without any from comparing as equal.
        Assert.Equal(4, slots.Length);
        return string.Join('\n', slots);
    }

    private GameProcess StartToMenu(params string[] options)
    {
        var game = new GameProcess(screen, data, options);
        // Keys go to the focused window, so focus has to be given before a test presses any.
        game.Await("a window named Quorvane", () => screen.TryFocus("Quorvane"));
        AwaitMenu(game);
        return game;
    }

    /// <summary>The maze behind the menu is yellow, with lamps in it and darkness between them.</summary>
    private void AwaitMenu(GameProcess game) => game.Await("the yellow maze behind the menu", () =>
    {
        List<Colour> picture = screen.Sample(MenuBackdrop);
        // The area gives about 3600 samples, so over 1200 must be yellow and over 72 dark. The
        // count of distinct colours rules out a plain picture in yellow and black.
        return picture.Count(colour => colour.G > 0.12f && colour.R > 1.4f * colour.B && colour.G > 0.8f * colour.R) > picture.Count / 3
            && picture.Count(colour => colour.G < 0.08f) > picture.Count / 50
            && picture.Distinct().Count() > 500;
    });

    private void AwaitEscapeDoor(GameProcess game) => game.Await("the red escape door", FacesEscapeDoor);

    private bool FacesEscapeDoor()
    {
        List<Colour> picture = screen.Sample(Middle);
        return picture.Count(colour => colour.R > 0.2f && colour.R > 2f * colour.G) > picture.Count / 3;
    }

    /// <summary>
    /// The log is searched from its beginning, so the text must not have been logged before, or no
    /// click is made.
    /// </summary>
    private void ClickUntil(GameProcess game, string logged, Vector2 place) => game.AwaitLog(logged, () => screen.Click(place));

    /// <summary>Where a button is, as a windowless game on a copy of the save lays it out.</summary>
    private Vector2 PlaceOf<T>(string scene, Func<T, Button?> button) where T : Component
    {
        using var host = new WindowlessHost(QuorvaneGame.Create());
        if (File.Exists(SavePath))
            File.Copy(SavePath, Path.Combine(App.Platform.DataDirectory, SaveName));
        host.Open(scene);
        host.Run(1f);
        // The centre has y up, as Click expects. Inactive components are searched too, since the
        // pause menu is not opened in this host.
        return button(Scene.Find<T>(includeInactive: true)!)!.ScreenArea.Center;
    }
}
