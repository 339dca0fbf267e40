namespace Quorvane.Game;

/// <summary>A group's dialogues in shuffled order, each of which is played at most once in a run.</summary>
internal sealed class DialogueBag
{
    private readonly List<QuorvaneDialogueDefinition> dialogues = [];

    /// <summary>Nothing was put in. A bag that has been played through is not empty, and so is not filled again.</summary>
    public bool IsEmpty => dialogues.Count == 0;

    public void Fill(QuorvaneDialogueGroupDefinition? group, QuorvaneRunState run, SeededRandom random)
    {
        dialogues.Clear();
        dialogues.AddRange((group?.Dialogues ?? []).Where(dialogue => IsUnplayed(dialogue, run)));
        random.Shuffle(dialogues);
    }

    /// <summary>The first that the run has not played, so one that could not be started comes up again.</summary>
    public QuorvaneDialogueDefinition? Next(QuorvaneRunState run) => dialogues.Find(dialogue => IsUnplayed(dialogue, run));

    private static bool IsUnplayed(QuorvaneDialogueDefinition dialogue, QuorvaneRunState run) =>
        !run.HasPlayedNarrativeDialogue(dialogue.DialogueId);
}
