namespace Quorvane.Game;

/// <summary>A few narrated lines, and how they are played.</summary>
public sealed class QuorvaneDialogueDefinition(string name = "QuorvaneDialogue") : Asset(name)
{
    /// <summary>Stored with a run once it has played. Blank stands for the asset's name.</summary>
    public string dialogueId = "dialogue_id";

    public QuorvaneDialoguePlaybackMode playbackMode = QuorvaneDialoguePlaybackMode.Ambient;
    public QuorvaneDialogueControlLock controlLock = QuorvaneDialogueControlLock.None;

    /// <summary>Plays only until it has once been seen to its end.</summary>
    public bool playOncePerSave;

    /// <summary>The progression flag that records that; blank for one made from the id.</summary>
    public string? seenFlag;

    /// <summary>Use 0 to use the catalog default.</summary>
    public float typewriterCharactersPerSecond;

    /// <summary>Used only by ambient dialogues. Use 0 to use the catalog default.</summary>
    public float ambientVisibleSeconds;

    /// <summary>Keys from the Content string table, in playback order.</summary>
    public List<string> localizationLineKeys = [];

    public string DialogueId => dialogueId.OrIfBlank(Name);

    public string SeenFlag => seenFlag.OrIfBlank($"dialogue.seen:{DialogueId}");

    public bool IsBlocking => playbackMode == QuorvaneDialoguePlaybackMode.Blocking;

    public float TypewriterCharactersPerSecond => MathF.Max(0f, typewriterCharactersPerSecond);

    public float AmbientVisibleSeconds => MathF.Max(0f, ambientVisibleSeconds);

    public bool IsValid(out string error)
    {
        int blankKey = localizationLineKeys.FindIndex(string.IsNullOrWhiteSpace);
        error = string.IsNullOrWhiteSpace(DialogueId) ? $"{Name}: dialogue ID is empty."
            : localizationLineKeys.Count == 0 ? $"{Name}: add at least one Content localization key."
            : blankKey >= 0 ? $"{Name}: localization line key at index {blankKey} is empty."
            : "";
        return error.Length == 0;
    }

    protected override void Validate()
    {
        dialogueId = DialogueId;
        if (!IsBlocking)
            controlLock = QuorvaneDialogueControlLock.None;
    }
}
