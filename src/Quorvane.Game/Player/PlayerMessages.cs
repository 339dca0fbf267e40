/*
 * Pairs each remark's localization key with a fallback line and hands both to
 * QuorvaneLocalizedText.Resolve through one private helper. Nothing is cached here, so each call
 * resolves its text again.
 */
using Keys = Quorvane.Game.QuorvaneLocalizationKeys;

namespace Quorvane.Game;

/// <summary>What the player remarks during play, in the chosen language.</summary>
internal static class PlayerMessages
{
    public static string PayFirst() => Text(Keys.MarketPayFirst, "(Primero deberia ir al mostrador y pagar.)");

    public static string FlashlightEmpty() => Text(Keys.FlashlightEmpty, "(La bateria de la linterna se agoto.)");

    public static string FlashlightFull() => Text(Keys.FlashlightFull, "(Bateria al maximo.)");

    public static string BatteryGained(int percent) => Text(Keys.FlashlightPickup, "(Bateria +{0}%)", percent);

    /// <summary>
    /// The argument order is fixed by the placeholders: 2 of 5 keys puts 2 in {0} and 5 in {1}.
    /// </summary>
    public static string FormatKeyCollectedMessage(int collected, int total) =>
        Text(Keys.KeyCollected, "(Llave encontrada {0}/{1})", collected, total);

    public static string FormatRoomCompletedMessage(string roomId) => Text(Keys.RoomCompleted, "(Room completado: {0})", roomId);

    public static string FormatSideRoomMissingKeysMessage() =>
        Text(Keys.SideRoomMissingKeys, "(Aun no he encontrado todas las llaves de este lugar.)");

    /// <summary>
    /// All keys are looked up in GameplayTable, so a new remark's key belongs there.
    /// </summary>
    private static string Text(string key, string fallback, params object[] arguments) =>
        QuorvaneLocalizedText.Resolve(Keys.GameplayTable, key, fallback, arguments);
}
