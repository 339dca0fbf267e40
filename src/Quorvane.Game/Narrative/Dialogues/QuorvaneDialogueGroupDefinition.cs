namespace Quorvane.Game;

/// <summary>Dialogues for one occasion, of which one is drawn each time.</summary>
public sealed class QuorvaneDialogueGroupDefinition(string name = "QuorvaneDialogueGroup") : Asset(name)
{
    /// <summary>Blank stands for the asset's name.</summary>
    public string groupId = "dialogue_group_id";

    public List<QuorvaneDialogueDefinition> dialogues = [];

    public string GroupId => groupId.OrIfBlank(Name);

    public IReadOnlyList<QuorvaneDialogueDefinition> Dialogues => dialogues;

    protected override void Validate() => groupId = GroupId;
}
