using static Quorvane.Game.QuorvaneLocalizationKeys;

namespace Quorvane.Content;

// Which of the narrated lines are said when. The words are in the string tables.
public static partial class Tuning
{
    public static QuorvaneDialogueCatalog Dialogues => new()
    {
        defaultTypewriterCharactersPerSecond = 38f,
        defaultAmbientVisibleSeconds = 4f,
        firstSaveStartDialogue = Opening(),
        firstArrivalDialogue = Once(Monologue("mc.central.arrival")),
        marketMovementGroup = Remarks("mc.market",
            "mc.market.01", "mc.market.02", "mc.market.03", "mc.market.04", "mc.market.05"),
        sideRoomEntryGroup = Remarks("mc.sideroom.entry",
            SideRoomEntryLine01, SideRoomEntryLine02, SideRoomEntryLine03, SideRoomEntryLine04, SideRoomEntryLine05,
            SideRoomEntryLine06, SideRoomEntryLine07, SideRoomEntryLine08, SideRoomEntryLine09, SideRoomEntryLine10),
        sideRoomExitGroup = Remarks("mc.sideroom.exit",
            SideRoomExitLine01, SideRoomExitLine02, SideRoomExitLine03, SideRoomExitLine04, SideRoomExitLine05,
            SideRoomExitLine06, SideRoomExitLine07, SideRoomExitLine08, SideRoomExitLine09, SideRoomExitLine10),
        escapeDoorNoKeysDialogue = Remark(EscapeDoorNoKeys),
        escapeDoorFirstRunProgressDialogue = Remark(EscapeDoorFirstRunProgress),
        escapeDoorReturningProgressDialogue = Remark(EscapeDoorReturningProgress),

        // The door opens only when this one completes, so nothing may be able to cut it short.
        escapeDoorReadyDialogue = Monologue(EscapeDoorReady),
        escapeReturnDialogue = Monologue(EndRunReturnedMarketLine01),
    };

    private static QuorvaneDialogueDefinition Opening() =>
        Once(Monologue(StartGameLine01, StartGameLine02, App.IsMobile ? "mc.startgame.touch" : "mc.startgame.keyboard"));

    private static QuorvaneDialogueDefinition Once(QuorvaneDialogueDefinition dialogue)
    {
        dialogue.playOncePerSave = true;
        return dialogue;
    }

    /// <summary>Holds the player in place, free to look around, until each line has been tapped away.</summary>
    private static QuorvaneDialogueDefinition Monologue(params List<string> keys) => new(keys[0])
    {
        dialogueId = keys[0],
        playbackMode = QuorvaneDialoguePlaybackMode.Blocking,
        controlLock = QuorvaneDialogueControlLock.MovementOnly,
        localizationLineKeys = keys,
    };

    /// <summary>One line, said in passing.</summary>
    private static QuorvaneDialogueDefinition Remark(string key) => new(key) { dialogueId = key, localizationLineKeys = [key] };

    private static QuorvaneDialogueGroupDefinition Remarks(string groupId, params string[] keys) =>
        new(groupId) { groupId = groupId, dialogues = [.. keys.Select(Remark)] };
}
