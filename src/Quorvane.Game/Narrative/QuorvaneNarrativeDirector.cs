/*
 * Turns game events into dialogue: the end of the opening fade, the start of a run, side room
 * entries and exits, and direct requests such as the escape door. OnEnabled subscribes to the
 * sources it can find, and the handlers choose a definition from the catalog. Each route ends in
 * TryPlayDialogue, which applies the once-per-save rule and hands the dialogue to the controller.
 * Side room lines come from two bags that are filled when a run starts and refilled when empty.
 */
namespace Quorvane.Game;

/// <summary>Decides which dialogue plays when. Nothing else starts one.</summary>
public sealed class QuorvaneNarrativeDirector : QuorvaneComponent
{
    public QuorvaneRunManager? runManager;
    public QuorvaneRoomFlowManager? roomFlowManager;
    public QuorvaneSaveManager? saveManager;
    public QuorvaneDialogueController? dialogueController;
    public QuorvaneInitialFadeController? initialFadeController;
    public QuorvanePauseGate? pauseGate;

    /// <summary>Wins over the runtime configuration's catalog.</summary>
    public QuorvaneDialogueCatalog? dialogueCatalogOverride;

    public bool playFirstSaveDialogue = true;
    public bool playSideRoomEntryDialogues = true;
    public bool playSideRoomExitDialogues = true;
    public bool logDialogueEvents = true;

    /// <summary>
    /// Entry and exit lines have separate bags, so using up one does not affect the other.
    /// </summary>
    private readonly DialogueBag sideRoomEntryBag = new();
    private readonly DialogueBag sideRoomExitBag = new();
    /// <summary>
    /// Read once in OnCreated; later changes to the launch intent have no effect here.
    /// </summary>
    private bool launchedAsNewRun;
    /// <summary>
    /// Keeps the opening dialogue to one attempt, since both OnStarted and the fade event can ask
    /// for it.
    /// </summary>
    private bool startupDialogueEvaluated;

    public override int ExecutionOrder => -105;

    public QuorvaneDialogueCatalog? DialogueCatalog => dialogueCatalogOverride ?? RunManager?.RuntimeConfig?.DialogueCatalog;

    private QuorvaneRunManager? RunManager => Resolve(ref runManager, Lookup.SkipOwnObject) ? runManager : null;

    /// <summary>
    /// Uses the run manager's narrative generator when there is one, else the shared generator, so
    /// a choice can still be made without it.
    /// </summary>
    private SeededRandom NarrativeRng => RunManager?.RngManager?.NarrativeRng ?? SeededRandom.Shared;

    /// <summary>A once-per-save dialogue counts as seen only when it has played to its end.</summary>
    public bool TryPlayDialogue(
        QuorvaneDialogueDefinition? dialogue, Action? onCompleted = null, params object[] localizationArguments)
    {
        if (!Resolve(ref dialogueController, Lookup.SkipOwnObject))
            return Refuse("missing QuorvaneDialogueController on CANVASES.");
        // A missing definition is refused silently here; TryPlayRequiredDialogue is the route that
        // reports it.
        if (dialogue is null)
            return false;

        if (dialogue.playOncePerSave)
        {
            if (!Resolve(ref saveManager, Lookup.SkipOwnObject))
                return Refuse($"'{dialogue.DialogueId}' requires QuorvaneSaveManager.");
            // An already seen dialogue returns false, and the caller's onCompleted is not called.
            if (saveManager.HasProgressionFlag(dialogue.SeenFlag))
                return false;
            // Added after the caller's callback, so that one runs first. The save manager is
            // checked again at that time because it may have been destroyed while the dialogue
            // played.
            onCompleted += () => saveManager.IfAlive()?.SetProgressionFlag(dialogue.SeenFlag);
        }

        bool started = dialogueController.TryPlay(dialogue, DialogueCatalog, onCompleted, localizationArguments);
        LogInfo(started && logDialogueEvents, $"started '{dialogue.DialogueId}'.");
        return started;
    }

    /// <summary>Plays a dialogue of the catalog, and reports it under its field's name when it was not authored.</summary>
    public bool TryPlayRequiredDialogue(
        QuorvaneDialogueDefinition? dialogue, string fieldName, Action? onCompleted = null,
        params object[] localizationArguments) =>
        CheckAssigned(dialogue, $"{fieldName} in QuorvaneDialogueCatalog")
        && TryPlayDialogue(dialogue, onCompleted, localizationArguments);

    /// <summary>The escape door's reply. Only the one for a full set of keys calls back.</summary>
    public bool TryPlayEscapeDoorInteraction(int collectedKeys, int totalKeys, Action? onReadyDialogueCompleted)
    {
        if (DialogueCatalog is not { } catalog)
            return Refuse("missing QuorvaneDialogueCatalog for escape door interaction.");
        // Without this check 0 of 0 keys would pass the test below and count as a full set.
        if (totalKeys <= 0)
            return Refuse("escape door interaction requires a positive total key count.");

        // With five keys in total, 5 gives the ready dialogue, 0 the no-keys one, and 1 to 4 a
        // progress dialogue.
        if (collectedKeys >= totalKeys)
        {
            return TryPlayRequiredDialogue(
                catalog.EscapeDoorReadyDialogue, "Escape Door Ready Dialogue", onReadyDialogueCompleted);
        }
        if (collectedKeys <= 0)
            return TryPlayRequiredDialogue(catalog.EscapeDoorNoKeysDialogue, "Escape Door No Keys Dialogue");

        // Needed from here on, because the progress line depends on whether any run was ever
        // completed.
        if (!Resolve(ref saveManager, Lookup.SkipOwnObject))
            return Refuse("missing QuorvaneSaveManager for escape door progression dialogue.");
        // The two dialogues take different numbers. With 3 of 5 keys, the returning one gets 2,
        // the keys still missing, and the first-run one gets 3 and 5.
        return saveManager.HasCompletedAnyRun
            ? TryPlayRequiredDialogue(catalog.EscapeDoorReturningProgressDialogue, "Escape Door Returning Progress Dialogue",
                onCompleted: null, totalKeys - collectedKeys)
            : TryPlayRequiredDialogue(catalog.EscapeDoorFirstRunProgressDialogue, "Escape Door First Run Progress Dialogue",
                onCompleted: null, collectedKeys, totalKeys);
    }

    /// <summary>Plays the first dialogue that will start, going round the group from a random place.</summary>
    public bool TryPlayRandomGroup(QuorvaneDialogueGroupDefinition? group)
    {
        if (group is not { Dialogues: { Count: > 0 } dialogues })
            return false;
        int start = NarrativeRng.Next(dialogues.Count);
        // The remainder wraps the index round, and Any stops at the first dialogue that starts.
        // With four dialogues and a start of 3 the order is 3, 0, 1, 2, so one already seen is
        // passed over.
        return Enumerable.Range(start, dialogues.Count).Any(index => TryPlayDialogue(dialogues[index % dialogues.Count]));
    }

    /// <summary>Ends when the dialogue completes, is cancelled or is replaced, and at once when it does not start.</summary>
    public IEnumerable<Wait> PlayDialogueAndWait(QuorvaneDialogueDefinition? dialogue)
    {
        if (!TryPlayDialogue(dialogue))
            yield break;
        // If the controller is destroyed, the comparison is with null and the wait ends instead of
        // running on.
        while (dialogueController.IfAlive()?.CurrentDialogue == dialogue)
            yield return Wait.NextFrame;
    }

    /// <summary>The intent is read now because the market resets it before the start fade is over.</summary>
    protected override void OnCreated() =>
        launchedAsNewRun = QuorvaneGameLaunchIntent.LaunchMode == QuorvaneGameLaunchMode.NewRun;

    /// <summary>
    /// Sources not found at this moment are not subscribed to. The three lookups are independent,
    /// so one missing source does not stop the others.
    /// </summary>
    protected override void OnEnabled()
    {
        if (Resolve(ref initialFadeController, Lookup.SkipOwnObject))
            initialFadeController.OnFadeCompleted += TryPlayFirstSaveStartDialogue;
        if (Resolve(ref runManager, Lookup.SkipOwnObject))
            runManager.OnRunStarted += HandleRunStarted;
        if (Resolve(ref roomFlowManager, Lookup.SkipOwnObject))
        {
            roomFlowManager.OnEnteredSideRoom += HandleEnteredSideRoom;
            roomFlowManager.OnExitedSideRoomViaPortal += HandleExitedSideRoom;
        }
    }

    protected override void OnStarted()
    {
        if (!Resolve(ref initialFadeController, Lookup.SkipOwnObject))
            LogError("missing QuorvaneInitialFadeController. Initial dialogue will start without a fade completion signal.");
        // A fade that is already complete will not signal again for this dialogue, and a missing
        // one cannot signal, so both cases play it now. Otherwise the event does.
        if (initialFadeController is null or { IsComplete: true })
            TryPlayFirstSaveStartDialogue();
    }

    protected override void OnDisabled()
    {
        // Works on the stored references without a new lookup, so it detaches from the objects
        // that OnEnabled used. Removing a handler that was never added does nothing.
        initialFadeController?.OnFadeCompleted -= TryPlayFirstSaveStartDialogue;
        runManager?.OnRunStarted -= HandleRunStarted;
        roomFlowManager?.OnEnteredSideRoom -= HandleEnteredSideRoom;
        roomFlowManager?.OnExitedSideRoomViaPortal -= HandleExitedSideRoom;
    }

    private void TryPlayFirstSaveStartDialogue()
    {
        if (startupDialogueEvaluated)
            return;
        // Set before the conditions below, so a launch that is not a new run also uses up the
        // attempt.
        startupDialogueEvaluated = true;

        if (!playFirstSaveDialogue || !launchedAsNewRun)
            return;
        QuorvaneDialogueDefinition? dialogue = DialogueCatalog?.FirstSaveStartDialogue;
        if (CheckAssigned(dialogue, "First Save Start Dialogue in the dialogue catalog"))
            TryPlayDialogue(dialogue);
    }

    private void HandleRunStarted(QuorvaneRunState run)
    {
        // Both bags are filled afresh for the new run, so nothing left from the previous run
        // carries over.
        RebuildDialogueBag(DialogueCatalog?.SideRoomEntryGroup, sideRoomEntryBag, run);
        RebuildDialogueBag(DialogueCatalog?.SideRoomExitGroup, sideRoomExitBag, run);
        // The arrival line is optional: a catalog without it is not reported, unlike the first
        // save dialogue.
        if (DialogueCatalog?.FirstArrivalDialogue is { } arrival)
            Run(SayOnArrival(arrival));
    }

    /// <summary>A run starts behind the flash that brings the player in: the line waits until the room can be seen.</summary>
    private IEnumerable<Wait> SayOnArrival(QuorvaneDialogueDefinition arrival)
    {
        Resolve(ref pauseGate, Lookup.SkipOwnObject);
        // A missing or destroyed gate does not match the pattern, so the line is then not held
        // back.
        while (pauseGate.IfAlive() is { CanPause: false })
            yield return Wait.NextFrame;
        // The run may have ended during the wait, and the line would then have no room to belong
        // to.
        if (runManager.IfAlive()?.CurrentRun is not null)
            TryPlayDialogue(arrival);
    }

    private void HandleEnteredSideRoom(int slotIndex, QuorvaneRoomRunState? room)
    {
        // The line depends on the bag alone, not on the slot or the room.
        if (playSideRoomEntryDialogues)
            TryPlayNextFromBag(sideRoomEntryBag, DialogueCatalog?.SideRoomEntryGroup);
    }

    private void HandleExitedSideRoom(int slotIndex, QuorvaneRoomRunState? room)
    {
        if (playSideRoomExitDialogues)
            TryPlayNextFromBag(sideRoomExitBag, DialogueCatalog?.SideRoomExitGroup);
    }

    private void RebuildDialogueBag(QuorvaneDialogueGroupDefinition? group, DialogueBag bag, QuorvaneRunState run) =>
        bag.Fill(group, run, NarrativeRng);

    private void TryPlayNextFromBag(DialogueBag bag, QuorvaneDialogueGroupDefinition? group)
    {
        if (RunManager?.CurrentRun is not { } run)
            return;
        // An empty bag is refilled before the next line is taken, so side rooms can keep talking
        // in a long run.
        if (bag.IsEmpty)
            RebuildDialogueBag(group, bag, run);
        // The run records the dialogue only if it really started. When it does not start, no other
        // line is tried for this visit.
        if (bag.Next(run) is { } dialogue && TryPlayDialogue(dialogue))
            run.MarkNarrativeDialoguePlayed(dialogue.DialogueId);
    }
}
