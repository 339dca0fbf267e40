/*
 * Checks that preferences end up as a JSON file of names and numbers, in a data folder that does
 * not exist beforehand.
 */
using System.Text.Json;

namespace Quorvane.Engine.Tests;

public sealed class PreferencesTests
{
    [Fact]
    public void Setting_one_key_keeps_the_others_in_a_folder_that_is_made_when_needed()
    {
        DirectoryInfo scratch = Directory.CreateTempSubdirectory("quorvane-test-");
        string folder = Path.Combine(scratch.FullName, "not yet there");
        using (new WindowlessHost(platform: new Platform { DataDirectory = folder }))
        {
            Preferences.Set("Volume", -3f);
            Preferences.Set("Sens", 2.5f);
            Preferences.Set("Volume", -6f);
        }
        string json = File.ReadAllText(Path.Combine(folder, Preferences.FileName));
        // Deleted before the comparison, so a failed assertion leaves no folder behind; the text
        // is already in memory.
        scratch.Delete(recursive: true);

        Assert.Equal(new() { ["Volume"] = -6f, ["Sens"] = 2.5f }, JsonSerializer.Deserialize<Dictionary<string, float>>(json));
    }
}
