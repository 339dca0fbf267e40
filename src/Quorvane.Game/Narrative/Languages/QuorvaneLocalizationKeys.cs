/*
 * Holds compile-time names for the string tables and for the entries that code asks for by name;
 * it has no state or logic. A lookup such as QuorvaneLocalizedText.Resolve takes a table and a
 * key, so a key must be paired with the table whose group it stands in here. A key sent to the
 * wrong table finds no entry there, and the caller's fallback text is shown instead of an error.
 */
namespace Quorvane.Game;

/// <summary>The string tables, and the keys that have a fixed meaning in them.</summary>
public static class QuorvaneLocalizationKeys
{
    /// <summary>
    /// The values must match the table names in the localization data exactly. Constants are copied
    /// into the code that uses them, so other assemblies need a rebuild after a change.
    /// </summary>
    public const string MenuTable = "UI_Menu";
    public const string GameplayTable = "UI_Gameplay";
    public const string ContentTable = "Content";

    // In the menu table
    public const string SettingsSensitivity = "settings.sensitivity";
    public const string PauseResume = "pause.resume";
    public const string PauseRestart = "pause.restart";
    public const string PauseMainMenu = "pause.main_menu";
    public const string EndingDeathTitle = "ending.death_title";

    // In the gameplay table
    public const string KeyCollected = "game.key_collected";
    public const string RoomCompleted = "game.room_completed";
    public const string SideRoomMissingKeys = "game.side_room_missing_keys";
    public const string FlashlightEmpty = "game.flashlight_empty";
    public const string FlashlightPickup = "game.flashlight_pickup";
    public const string FlashlightFull = "game.flashlight_full";
    public const string MarketPayFirst = "game.market_pay_first";
    /// <summary>
    /// The prefix does not tell the table: these two begin with "hud." but belong to the gameplay
    /// table, like the "game." keys above.
    /// </summary>
    public const string FlashlightOn = "hud.flashlight_on";
    public const string FlashlightOff = "hud.flashlight_off";

    // In the content table: the narrated lines
    public const string StartGameLine01 = "mc.startgame.01";
    public const string StartGameLine02 = "mc.startgame.02";
    /// <summary>
    /// Entry and exit lines each run from 01 to 10. The two-digit numbers keep alphabetical order
    /// the same as numeric order, so "10" sorts after "09".
    /// </summary>
    public const string SideRoomEntryLine01 = "mc.sideroom.entry.01";
    public const string SideRoomEntryLine02 = "mc.sideroom.entry.02";
    public const string SideRoomEntryLine03 = "mc.sideroom.entry.03";
    public const string SideRoomEntryLine04 = "mc.sideroom.entry.04";
    public const string SideRoomEntryLine05 = "mc.sideroom.entry.05";
    public const string SideRoomEntryLine06 = "mc.sideroom.entry.06";
    public const string SideRoomEntryLine07 = "mc.sideroom.entry.07";
    public const string SideRoomEntryLine08 = "mc.sideroom.entry.08";
    public const string SideRoomEntryLine09 = "mc.sideroom.entry.09";
    public const string SideRoomEntryLine10 = "mc.sideroom.entry.10";
    public const string SideRoomExitLine01 = "mc.sideroom.exit.01";
    public const string SideRoomExitLine02 = "mc.sideroom.exit.02";
    public const string SideRoomExitLine03 = "mc.sideroom.exit.03";
    public const string SideRoomExitLine04 = "mc.sideroom.exit.04";
    public const string SideRoomExitLine05 = "mc.sideroom.exit.05";
    public const string SideRoomExitLine06 = "mc.sideroom.exit.06";
    public const string SideRoomExitLine07 = "mc.sideroom.exit.07";
    public const string SideRoomExitLine08 = "mc.sideroom.exit.08";
    public const string SideRoomExitLine09 = "mc.sideroom.exit.09";
    public const string SideRoomExitLine10 = "mc.sideroom.exit.10";
    public const string EscapeDoorNoKeys = "mc.escape.door.no_keys";
    public const string EscapeDoorFirstRunProgress = "mc.escape.door.first_run_progress";
    public const string EscapeDoorReturningProgress = "mc.escape.door.returning_progress";
    public const string EscapeDoorReady = "mc.escape.door.ready";
    public const string EndRunReturnedMarketLine01 = "mc.endrun.returned_market.01";
}
