namespace Quorvane.Game;

/// <summary>The dialogue of each occasion, and the pace of those that set none of their own.</summary>
public sealed class QuorvaneDialogueCatalog(string name = "QuorvaneDialogueCatalog") : Asset(name)
{
    public float defaultTypewriterCharactersPerSecond = 35f;

    /// <summary>Real seconds for which an ambient line stays once it has been typed.</summary>
    public float defaultAmbientVisibleSeconds = 4f;

    /// <summary>Opens a new game, once the start fade is over.</summary>
    public QuorvaneDialogueDefinition? firstSaveStartDialogue;

    /// <summary>Says what the keys are for, once the player first stands in the waiting room.</summary>
    public QuorvaneDialogueDefinition? firstArrivalDialogue;

    /// <summary>Said now and then while the player walks about the market.</summary>
    public QuorvaneDialogueGroupDefinition? marketMovementGroup;

    public QuorvaneDialogueGroupDefinition? sideRoomEntryGroup;
    public QuorvaneDialogueGroupDefinition? sideRoomExitGroup;
    public QuorvaneDialogueDefinition? escapeDoorNoKeysDialogue;

    /// <summary>Some keys, and never escaped before: {0} is the keys collected and {1} the keys needed.</summary>
    public QuorvaneDialogueDefinition? escapeDoorFirstRunProgressDialogue;

    /// <summary>Some keys, and escaped before: {0} is the keys still missing.</summary>
    public QuorvaneDialogueDefinition? escapeDoorReturningProgressDialogue;

    /// <summary>The door opens when this has played to its end, so it has to be blocking.</summary>
    public QuorvaneDialogueDefinition? escapeDoorReadyDialogue;

    /// <summary>Back in the market after escaping.</summary>
    public QuorvaneDialogueDefinition? escapeReturnDialogue;

    public float DefaultTypewriterCharactersPerSecond => MathF.Max(1f, defaultTypewriterCharactersPerSecond);

    public float DefaultAmbientVisibleSeconds => MathF.Max(0.1f, defaultAmbientVisibleSeconds);

    public QuorvaneDialogueDefinition? FirstSaveStartDialogue => firstSaveStartDialogue;

    public QuorvaneDialogueDefinition? FirstArrivalDialogue => firstArrivalDialogue;

    public QuorvaneDialogueGroupDefinition? MarketMovementGroup => marketMovementGroup;

    public QuorvaneDialogueGroupDefinition? SideRoomEntryGroup => sideRoomEntryGroup;

    public QuorvaneDialogueGroupDefinition? SideRoomExitGroup => sideRoomExitGroup;

    public QuorvaneDialogueDefinition? EscapeDoorNoKeysDialogue => escapeDoorNoKeysDialogue;

    public QuorvaneDialogueDefinition? EscapeDoorFirstRunProgressDialogue => escapeDoorFirstRunProgressDialogue;

    public QuorvaneDialogueDefinition? EscapeDoorReturningProgressDialogue => escapeDoorReturningProgressDialogue;

    public QuorvaneDialogueDefinition? EscapeDoorReadyDialogue => escapeDoorReadyDialogue;

    public QuorvaneDialogueDefinition? EscapeReturnDialogue => escapeReturnDialogue;
}
