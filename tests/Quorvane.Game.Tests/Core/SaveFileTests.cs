/*
 * Damages, blocks and replaces the save file in many ways and checks that the game keeps what it
 * can, sets aside what it cannot read and tells the player. The tests work on real files in the
 * scene's folder: the save itself, a ".previous" copy, a ".draft" being written and numbered
 * ".damaged-" copies. The usual path is to launch and save something, quit, alter the files and
 * launch again. Quitting comes before altering, so that a running game does not write over the
 * change.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using CsCheck;

namespace Quorvane.Game.Tests;

public sealed partial class SaveFileTests : IDisposable
{
    /// <summary>
    /// JSON fragments that are well formed but awkward: nulls, wrong types, the largest int, a
    /// number too big for a double, half of a surrogate pair, and an object that names a type.
    /// </summary>
    private static readonly string[] OddValues =
        ["null", "[null]", "{}", "-1", "2147483647", "1e999", "\"NaN\"", "\"\"", "\"\\ud800\"", "{\"$type\": \"File\"}"];

    private readonly RunScene game = new();

    /// <summary>
    /// The folder is read again at each enumeration, so the result follows the files as they are at
    /// that moment.
    /// </summary>
    private IEnumerable<byte[]> FilesSetAside => Directory.GetFiles(game.Folder, "*.damaged-*").Select(File.ReadAllBytes);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("{\"quorvane_save_v1\": {\"progression\": {\"fla")]
    [InlineData("\0\0\0\0")]
    [InlineData("[]")]
    [InlineData("{\"quorvane_save_v1\": {\"progression\": 5}}")]
    public void A_damaged_file_is_moved_aside_and_the_previous_one_used(string damaged)
    {
        game.Launch().Saves.SetProgressionFlag("kept");
        // The second round shows that the recovered save can be damaged again without losing the
        // flag, and that a second file set aside does not overwrite the first.
        for (int times = 1; times <= 2; times++)
        {
            LaunchWith(damaged);
            Assert.True(game.Saves.HasProgressionFlag("kept"));
            Assert.Contains(game.SavePath, Assert.Single(game.Host.Problems));
            Assert.Equal(Enumerable.Repeat(Encoding.UTF8.GetBytes(damaged), times), FilesSetAside);
        }
        // The recovery left a good file behind, so a plain restart has nothing to report.
        Assert.Empty(game.Launch().Host.Problems);
    }

    [Theory]
    [InlineData("\"totalRunsFailed\": 0", "\"totalRunsFailed\": \"none\"", 2.5f)]
    [InlineData("\"totalRunsFailed\": 0,", "\"totalRunsFailed\": 0\u0001", 2.5f)]
    [InlineData("\"kept\"", "\"kept\", {}", 2.5f)]
    [InlineData("\"hasCompletedAnyRun\": true,", "\"hasCompletedAnyRun\": tru", 2.5f)]
    [InlineData("\"activeRun\"", "", 1f)]
    public void Without_a_previous_file_every_field_that_can_be_read_is_kept(string good, string damage, float sensitivity)
    {
        game.Launch();
        for (int run = 0; run < 7; run++)
            game.Escape();
        game.Saves.SetProgressionFlag("kept");
        game.Saves.SetCameraLookSensitivity(2.5f);
        game.Saves.SaveSettings();
        game.Quit();
        string saved = File.ReadAllText(game.SavePath);
        // Without the previous copy the game has only the damaged text to recover from.
        File.Delete(game.SavePath + ".previous");
        // An empty replacement means cutting the file off just before the given text. The settings
        // are lost with the tail in that case, so the sensitivity expected is the default of 1 and
        // not the saved 2.5.
        LaunchWith(damage.Length > 0 ? saved.Replace(good, damage) : saved[..saved.IndexOf(good, StringComparison.Ordinal)]);

        Assert.Equal((7, 0), (game.Progress.totalRunsCompleted, game.Progress.totalRunsFailed));
        Assert.Equal(["kept"], game.Progress.flags);
        // The unlocked rooms are a list inside the progress, which must survive damage elsewhere
        // in the file.
        Assert.Equal(5, game.Progress.unlockedRoomIds.Count);
        Assert.Equal(sensitivity, game.Saves.CameraLookSensitivity);
        Assert.Single(FilesSetAside);
        Assert.True(Notices.TryTake(out string? told));
        Assert.Equal(QuorvaneNotices.Salvaged, told);
    }

    [Fact]
    public void With_both_files_damaged_the_game_starts_afresh_and_keeps_both()
    {
        File.WriteAllText(game.SavePath + ".previous", "older");
        LaunchWith("newer");
        game.Escape();

        // Two unreadable files still make a single report.
        Assert.Single(game.Host.Problems);
        // Sorted because the order in which a folder lists its files is not guaranteed.
        Assert.Equal(["newer", "older"], FilesSetAside.Select(Encoding.UTF8.GetString).Order());
        Assert.True(game.Launch().Saves.HasCompletedAnyRun);
    }

    [Fact]
    public void A_file_that_cannot_be_opened_just_now_is_not_replaced()
    {
        game.Launch().Saves.SetProgressionFlag("kept");
        game.Quit();
        // The exclusive handle is held only while the game launches, and is released before the
        // run below is played.
        using (File.Open(game.SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            game.Launch();
        game.Escape();
        // A game that could not read the save must not write either, even after a finished run: it
        // would replace good progress with an empty one.
        Assert.Equal(0, game.Writes);

        Assert.True(game.Launch().Saves.HasProgressionFlag("kept"));
        Assert.Empty(FilesSetAside);
    }

    [Theory]
    [InlineData("folder", QuorvaneNotices.FolderInTheWay, 2)]
    [InlineData("/dev/full", QuorvaneNotices.DiskFull, 1)]
    public void A_failed_write_leaves_the_old_file_tells_the_player_once_and_is_made_good_by_the_next(
        string obstacle, string told, int failures)
    {
        game.Launch();
        (byte[] before, int writes) = (File.ReadAllBytes(game.SavePath), game.Writes);
        // A save goes to the draft first, so blocking the draft makes the write fail before the
        // real file is touched. On Linux, /dev/full answers each write with "no space left".
        string draft = game.SavePath + ".draft";
        if (obstacle == "folder")
            Directory.CreateDirectory(draft);
        else
            File.CreateSymbolicLink(draft, obstacle);

        for (int time = 0; time < failures; time++)
            game.Saves.SetProgressionFlag($"late {time}");
        // Each failed attempt is logged as an error, and the count of writes does not move.
        Assert.Equal((failures, writes), (game.Host.Lines.Count(line => line.Level == LogLevel.Error), game.Writes));
        Assert.Equal(before, File.ReadAllBytes(game.SavePath));
        Assert.Contains(obstacle == "folder" ? $"'{draft}' is a folder, where a file should be." : draft, game.Host.Problems.Last());
        Assert.True(Notices.TryTake(out string? key));
        // Two failures in a row still leave one notice, so the player is not told again at each
        // save.
        Assert.Equal((told, false), (key, Notices.HasWaiting));

        if (Directory.Exists(draft))
            Directory.Delete(draft);
        game.Saves.SetProgressionFlag("made good");
        // The flag whose write failed stayed in memory, so the next good save carries it along
        // with the new one.
        Assert.True(game.Launch().Saves.HasProgressionFlag("late 0") && game.Saves.HasProgressionFlag("made good"));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("/dev/zero")]
    [InlineData("/dev/null")]
    public void A_pipe_or_a_device_in_place_of_the_file_is_moved_aside_unread(string what)
    {
        game.Launch().Saves.SetProgressionFlag("kept");
        game.Quit();
        File.Delete(game.SavePath);
        // Reading any of these would go wrong in its own way: opening a pipe waits for a writer,
        // /dev/zero never ends and /dev/null is empty. The game has to recognise them without
        // reading.
        if (what == "pipe")
            Process.Start("mkfifo", [game.SavePath]).WaitForExit();
        else
            File.CreateSymbolicLink(game.SavePath, what);

        game.Launch();
        Assert.True(game.Saves.HasProgressionFlag("kept"));
        Assert.Contains(game.SavePath, Assert.Single(game.Host.Problems));
        Assert.Single(Directory.GetFiles(game.Folder, "*.damaged-*"));
        // The save is an ordinary file again and not a link to the device. The archive flag is
        // masked out because it says nothing about that.
        Assert.Equal(FileAttributes.Normal, File.GetAttributes(game.SavePath) & ~FileAttributes.Archive);
    }

    [Fact]
    public void A_folder_in_place_of_the_previous_file_is_moved_aside_and_the_save_written()
    {
        game.Launch().Saves.SetProgressionFlag("first");
        File.Delete(game.SavePath + ".previous");
        Directory.CreateDirectory(game.SavePath + ".previous");
        Assert.True(game.Saves.SetProgressionFlag("second"));

        Assert.True(Directory.Exists(game.SavePath + ".previous.damaged-1"));
        // The previous copy holds the state before the second save, so rotation still worked once
        // the folder was out of the way.
        Assert.Contains("\"first\"", File.ReadAllText(game.SavePath + ".previous"));
        Assert.True(game.Launch().Saves.HasProgressionFlag("second"));
    }

    [Fact]
    public void While_it_saves_neither_the_file_nor_the_previous_one_is_ever_missing()
    {
        game.Launch().Saves.SetProgressionFlag("0");
        // The second save ensures that both files exist before the watcher starts.
        game.Saves.SetProgressionFlag("1");
        List<string> gone = [];
        using (var watcher = new FileSystemWatcher(game.Folder) { EnableRaisingEvents = true })
        {
            watcher.Deleted += (_, change) => gone.Add(change.Name!);
            // A rename away from a name leaves it missing just as a deletion does, so the old name
            // is recorded too.
            watcher.Renamed += (_, change) => gone.Add(change.OldName!);
            for (int flag = 2; flag < 20; flag++)
                game.Saves.SetProgressionFlag($"{flag}");
            // Deleting this marker comes after the saves, so once its event arrives the earlier
            // ones have been delivered. Events come in on another thread, hence the wait of up to
            // ten seconds.
            File.WriteAllText(Path.Combine(game.Folder, "end"), "");
            watcher.Deleted += (_, _) => { };
            File.Delete(Path.Combine(game.Folder, "end"));
            SpinWait.SpinUntil(() => gone.Contains("end"), TimeSpan.FromSeconds(10));
        }

        string name = Path.GetFileName(game.SavePath);
        // Without the marker the two checks below would pass even if no event had been seen.
        Assert.Contains("end", gone);
        Assert.DoesNotContain(name, gone);
        Assert.DoesNotContain(name + ".previous", gone);
    }

    [Fact]
    public void A_second_game_on_the_same_folder_is_refused_and_the_first_plays_on()
    {
        game.Launch().Saves.SetProgressionFlag("first");
        var setup = new GameSetup { Scenes = [new Template(SceneNames.Game, _ => { })] };
        // The first game is still running and holds the folder, so creating the second host has to
        // throw.
        Assert.Throws<DataFolderInUseException>(() => new WindowlessHost(setup, new Platform { DataDirectory = game.Folder }));

        Assert.True(game.Saves.SetProgressionFlag("second"));
        game.Escape();
        Assert.Empty(game.Host.Problems);
        Assert.True(game.Launch().Saves is { HasCompletedAnyRun: true } saves && saves.HasProgressionFlag("second"));
    }

    [Theory]
    [InlineData("0", "\" PT-pt \"", 1f, "pt-BR")]
    [InlineData("0.05", "\"EN-gb\"", 0.1f, "en")]
    [InlineData("7", "\"ja\"", 5f, "")]
    [InlineData("\"NaN\"", "null", 1f, "")]
    public void Odd_values_nulls_and_unknown_fields_are_repaired(string sensitivity, string language, float repaired, string code)
    {
        // Besides the two varied values, the text has an unknown field, nulls where lists, entries
        // or ids belong, and a room with two billion keys.
        LaunchWith($$"""
            { "quorvane_save_v1": {
                "unknown": [1], "saveGuid": null, 
                "progression": { "flags": [null, "kept"], "roomProgress": [null], "entityProgress": null },
                "activeRun": { "hasActiveRun": true, "runSeed": 3,
                    "rooms": [null, { "roomId": "b", "allocatedKeys": 2000000000 }] },
                "settings": { "cameraLookSensitivity": {{sensitivity}}, "languageCode": {{language}} } } }
            """);

        // Sensitivity is held between 0.1 and 5, so 0.05 and 7 move to the nearest bound, while 0
        // and NaN fall back to 1. Language codes are trimmed and matched without regard to case or
        // region: " PT-pt " becomes pt-BR, and an unsupported one becomes empty.
        Assert.Equal((repaired, code), (game.Saves.CameraLookSensitivity, game.Saves.CurrentSave.settings.languageCode));
        Assert.Equal(["kept"], game.Progress.flags);
        Assert.True(game.Runs.TryResumeSavedRun());
        // The null room is dropped and the other stays, with its key count cut to something
        // playable.
        Assert.InRange(Assert.Single(game.Run.Rooms).AllocatedKeys, 1, 100);
        Assert.Empty(game.Host.Problems);
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void The_machines_culture_reaches_neither_the_file_nor_the_log(string culture)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        // Confirms that the culture really writes a decimal comma; otherwise the checks below
        // would prove nothing.
        Assert.Equal("1,25", 1.25f.ToString());
        game.Launch().Saves.SetCameraLookSensitivity(1.25f);
        game.Saves.SetLanguageCode("IT");
        game.Saves.SaveSettings();

        Assert.Equal("QuorvaneSaveManager: save written. sensitivity=1.25.", game.Host.Lines[^1].Text);
        Assert.Contains("\"cameraLookSensitivity\": 1.25", File.ReadAllText(game.SavePath));
        Assert.Contains("\"languageCode\": \"it\"", File.ReadAllText(game.SavePath));
    }

    [Fact]
    public void A_thousand_damaged_saves_are_each_either_understood_or_kept_and_can_be_played_on()
    {
        // Fills the save with a finished run, entity progress and an active run, so that damage
        // can land in many kinds of data.
        game.Launch().Escape();
        game.Unlocks.NotifyEntitySpawned(game.Stalker);
        game.Saves.SaveActiveRun(game.Start());
        string good = File.ReadAllText(game.SavePath);
        int understood = 0;

        Damage(good).Sample(damaged =>
        {
            game.Quit();
            Array.ForEach(Directory.GetFiles(game.Folder), File.Delete);
            File.WriteAllBytes(game.SavePath, damaged);
            game.Launch();
            bool refused = game.Host.Problems.Any();
            understood += refused ? 0 : 1;
            // Either the file was refused and its exact bytes were kept, or it was accepted and
            // nothing was set aside. A loss without a report fails here.
            Assert.Equal(refused ? [damaged] : [], FilesSetAside);

            // A resumed run must be playable, and a new one must start whichever way the file was
            // judged.
            if (game.Runs.TryResumeSavedRun())
                game.Complete(game.Run.Rooms[0].RoomId);
            Assert.True(game.Runs.StartNewRun());
        }, iter: 1000, threads: 1, print: Encoding.UTF8.GetString);

        // Both outcomes have to be common, or the damage would be too mild or too harsh to test
        // anything. The samples run on one thread because they share the game and its folder.
        Assert.InRange(understood, 100, 900);
    }

    /// <summary>The file cut short, with one byte changed, or with one value swapped for an odd one.</summary>
    private static Gen<byte[]> Damage(string good)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(good);
        // The last place is one below the length, so a cut always removes at least one byte.
        Gen<int> place = Gen.Int[0, bytes.Length - 1];
        Gen<Match> value = AnyOf(JsonValue().Matches(good));
        return Gen.OneOf(
            place.Select(length => bytes[..length]),
            Gen.Select(place, Gen.Byte, (at, changed) => (byte[])[.. bytes[..at], changed, .. bytes[(at + 1)..]]),
            Gen.Select(value, AnyOf(OddValues),
                (old, odd) => Encoding.UTF8.GetBytes(good.Remove(old.Index, old.Length).Insert(old.Index, odd))));
    }

    private static Gen<T> AnyOf<T>(IReadOnlyList<T> items) => Gen.Int[0, items.Count - 1].Select(index => items[index]);

    /// <summary>
    /// Matches a number, boolean, string or empty list that ends its line, such as the 3 in
    /// "runSeed": 3, and not property names, since a colon follows those.
    /// </summary>
    [GeneratedRegex("""(?<=\s)(-?\d+|true|false|"[^"]*"|\[\])(?=,?\r?\n)""")]
    private static partial Regex JsonValue();

    private void LaunchWith(string content)
    {
        game.Quit();
        File.WriteAllText(game.SavePath, content);
        game.Launch();
    }
}
