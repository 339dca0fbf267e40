/*
 * Checks that runtime tuning and the room catalog are accepted or refused with exactly the
 * expected message, without launching a game. Each case builds its object in memory, breaks it,
 * and compares the verdict together with the text. Validation reports one fault at a time, so some
 * cases break two rules at once to pin down which is reported first.
 */
namespace Quorvane.Game.Tests;

public sealed class ConfigurationTests
{
    [Fact]
    public void Tuning_is_refused_for_its_first_broken_rule_and_only_at_the_edge()
    {
        (Action<QuorvaneRuntimeConfig> Change, string Error)[] cases =
        [
            (config => config.flashlightProfile = null, "missing QuorvaneFlashlightProfile reference."),
            (config => (config.sideRoomsPerRun, config.flashlightProfile) = (0, null), "sideRoomsPerRun debe ser >= 1."),
            (config => config.totalKeysToEscape = 4, ""),
            (config => config.totalKeysToEscape = 3, "totalKeysToEscape debe ser >= sideRoomsPerRun."),
            (config => config.fpsDowngradeThreshold = 60f,
                "fpsUpgradeThreshold debe ser >= fpsDowngradeThreshold cuando hay fallback activo."),
            (config => (config.allowRuntimeFpsFallback, config.fpsDowngradeThreshold) = (false, 60f), ""),
            (config => config.memoryPressureRatio = 1f, "memoryPressureRatio debe estar entre 0 y 1."),
            (config => config.memoryPressureRatio = 0.95f, ""),
            (config => config.encounterCooldownMinSeconds = float.NaN, ""),
            (config => (config.loadVictorySceneOnEscape, config.victorySceneName) = (true, " "),
                "victorySceneName no puede estar vacio cuando loadVictorySceneOnEscape es true."),
        ];
        foreach ((Action<QuorvaneRuntimeConfig> change, string error) in cases)
        {
            // A fresh config per case keeps one change from leaking into the next. The profile is
            // filled in because a config without one is refused, which would spoil the cases
            // expected to pass.
            var config = new QuorvaneRuntimeConfig { flashlightProfile = new() };
            change(config);
            bool valid = config.IsValid(out string reported);
            Assert.Equal((error.Length == 0, error.Length == 0 ? "" : $"QuorvaneRuntimeConfig: {error}"), (valid, reported));
        }
        // The property reads a negative field as zero: -5 comes back as 0.
        Assert.Equal(0f, new QuorvaneRuntimeConfig { initialFlashlightBatterySeconds = -5f }.InitialFlashlightBatterySeconds);
    }

    [Fact]
    public void A_catalog_passes_over_its_holes_and_names_the_first_fault_of_the_first_bad_room()
    {
        // The null entry counts for nothing, so two rooms meet a requirement of 2 and miss one of
        // 3.
        var catalog = new QuorvaneRoomCatalog { rooms = [Room("a"), null!, Room("b")] };
        Assert.Equal((true, ""), Validate(catalog, 2));
        Assert.Equal((false, "requires at least 3 valid rooms but has 2."), Validate(catalog, 3));

        // This room lacks both a prefab and an id; the missing prefab is the fault reported.
        catalog.rooms.Add(Room("", template: false));
        Assert.Equal((false, "room '' has no prefab."), Validate(catalog, 3));
        catalog.rooms[^1] = Room(" ");
        Assert.Equal((false, "one or more rooms have an empty roomId."), Validate(catalog, 3));
        catalog.rooms[^1] = Room("a");
        Assert.Equal((false, "duplicated roomId 'a'."), Validate(catalog, 3));

        // A maximum below the minimum is read as the minimum. With 3 and 2 the limit becomes 3, so
        // a room holding 2 keys can take another and one holding 3 cannot.
        var room = new QuorvaneRoomDefinition { minimumKeys = 3, maximumKeys = 2 };
        Assert.Equal((3, true, false), (room.MaximumKeys, room.CanAllocateAnotherKey(2), room.CanAllocateAnotherKey(3)));
    }

    private static QuorvaneRoomDefinition Room(string id, bool template = true) =>
        new() { roomId = id, roomPrefab = template ? new Template(id, _ => { }) : null };

    private static (bool Valid, string Error) Validate(QuorvaneRoomCatalog catalog, int requiredCount)
    {
        bool valid = catalog.ValidateForRun(requiredCount, out string error);
        return (valid, error.Replace("QuorvaneRoomCatalog: ", "", StringComparison.Ordinal));
    }
}
