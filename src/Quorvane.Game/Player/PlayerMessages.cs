namespace Quorvane.Game;

/// <summary>What the player remarks during play, in the chosen language.</summary>
internal static class PlayerMessages
{
    public static string PayFirst() => Text("game.market_pay_first", "(Primero deberia ir al mostrador y pagar.)");

    public static string FlashlightEmpty() => Text("game.flashlight_empty", "(La bateria de la linterna se agoto.)");

    public static string FlashlightFull() => Text("game.flashlight_full", "(Bateria al maximo.)");

    public static string BatteryGained(int percent) => Text("game.flashlight_pickup", "(Bateria +{0}%)", percent);

    public static string KeyCollected(int collected, int total) =>
        Text("game.key_collected", "(Llave encontrada {0}/{1})", collected, total);

    public static string RoomCompleted(string roomId) => Text("game.room_completed", "(Room completado: {0})", roomId);

    public static string SideRoomMissingKeys() =>
        Text("game.side_room_missing_keys", "(Aun no he encontrado todas las llaves de este lugar.)");

    private static string Text(string key, string fallback, params object[] arguments) =>
        QuorvaneLocalizedText.Resolve(QuorvaneLocalizationKeys.GameplayTable, key, fallback, arguments);
}
