/*
 * Types a dialogue's lines into the HUD, and holds the player's controls and the pause menu for as
 * long as the dialogue asks. TryPlay checks the request, cancels an ambient dialogue, takes the
 * locks and starts Play, which types each line through TypeLine and then waits for a tap or a
 * time-out. Taps only set a flag, which the routine reads. Both the end of Play and
 * CancelCurrentDialogue go through FinishDialogue, which clears the state, returns the locks and
 * tells the listeners.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Game;

/// <summary>Types one dialogue at a time into the HUD's panel. It runs in real time, also while game time is stopped.</summary>
public sealed class QuorvaneDialogueController : QuorvaneComponent
{
    /// <summary>Must sit on the same object.</summary>
    public QuorvaneHudManager? hudManager;

    public QuorvanePlayerControllerBridge? playerBridge;
    public QuorvanePauseGate? pauseGate;

    /// <summary>For a dialogue that is played without a catalog.</summary>
    public float defaultTypewriterCharactersPerSecond = 35f;

    /// <summary>For an ambient dialogue that is played without a catalog.</summary>
    public float defaultAmbientVisibleSeconds = 4f;

    private Routine? playbackRoutine;
    private Action? currentCompletion;
    private IDisposable? controlLockHandle;
    private IDisposable? pauseBlockHandle;

    /// <summary>A tap not yet acted on. It completes a line or advances past a complete one, never both.</summary>
    private bool tapped;

    public event Action<QuorvaneDialogueDefinition>? OnDialogueStarted;

    /// <summary>Raised with whether the dialogue played to its end.</summary>
    public event Action<QuorvaneDialogueDefinition, bool>? OnDialogueEnded;

    public override int ExecutionOrder => -115;

    public QuorvaneDialogueDefinition? CurrentDialogue { get; private set; }

    public bool IsPlaying => CurrentDialogue is not null;

    public bool IsBlockingDialogue => CurrentDialogue is { IsBlocking: true };

    /// <summary>
    /// Cuts an ambient dialogue short, and is refused during a blocking one.
    /// <paramref name="onCompleted"/> is called only if the dialogue plays to its end.
    /// </summary>
    public bool TryPlay(
        QuorvaneDialogueDefinition? dialogue, QuorvaneDialogueCatalog? catalog = null, Action? onCompleted = null,
        object[]? localizationArguments = null)
    {
        // While switched off the controller hears no taps, and a dialogue begun then would never end.
        if (!HasCollaborators() || !IsPlayable(dialogue) || IsBlockingDialogue || !IsRunning)
            return false;

        // Has to come before the new state is set, because HoldPlayer overwrites the lock handles,
        // and the earlier dialogue's locks could then no longer be returned.
        CancelCurrentDialogue();
        (CurrentDialogue, currentCompletion) = (dialogue, onCompleted);
        HoldPlayer(dialogue, playerBridge);
        playbackRoutine = Run(Play(dialogue, catalog, localizationArguments, hudManager));
        return true;
    }

    /// <summary>
    /// With nothing playing, FinishDialogue returns at once. Otherwise the completion callback is
    /// dropped and listeners hear false.
    /// </summary>
    public void CancelCurrentDialogue()
    {
        playbackRoutine?.Stop();
        FinishDialogue(completed: false);
    }

    /// <summary>
    /// The result is not needed here; the call looks up the HUD, to which OnEnabled subscribes, and
    /// reports what is missing.
    /// </summary>
    protected override void OnCreated() => HasCollaborators();

    protected override void OnEnabled() => hudManager?.OnDescriptionPanelPressed += HandleTap;

    protected override void OnStep()
    {
        // A locked cursor points at no panel, so any click stands for the tap.
        if (Mouse.CursorLocked && (Mouse.Left.WentDown || Keyboard.WentDown(Key.Space)))
            HandleTap();
    }

    protected override void OnDisabled()
    {
        hudManager?.OnDescriptionPanelPressed -= HandleTap;
        // Returns the control lock and the pause block, which must not outlast a controller that
        // no longer hears taps.
        CancelCurrentDialogue();
    }

    /// <summary>
    /// Zero or less counts as unset: with a fallback of 35, an own value of 0 gives 35 and one of
    /// 20 gives 20.
    /// </summary>
    private static float OwnOrDefault(float own, float fallback) => own > 0f ? own : fallback;

    [MemberNotNullWhen(true, nameof(hudManager), nameof(playerBridge))]
    private bool HasCollaborators()
    {
        hudManager = hudManager.IfAlive() ?? Owner.Get<QuorvaneHudManager>();
        if (hudManager is null)
            LogError("add this component beside QuorvaneHudManager on CANVASES.");
        // Looked up even when the HUD is missing, so that one call reports both gaps.
        if (!Resolve(ref playerBridge, Lookup.SkipOwnObject))
            LogError("missing QuorvanePlayerControllerBridge.");
        return hudManager is not null && playerBridge is not null;
    }

    private bool IsPlayable([NotNullWhen(true)] QuorvaneDialogueDefinition? dialogue)
    {
        // Stands only for a null dialogue; IsValid replaces it with its own message otherwise.
        string error = "cannot play a null dialogue definition.";
        if (dialogue is not null && dialogue.IsValid(out error))
            return true;
        LogError(error);
        return false;
    }

    private void HoldPlayer(QuorvaneDialogueDefinition dialogue, QuorvanePlayerControllerBridge bridge)
    {
        if (dialogue.controlLock != QuorvaneDialogueControlLock.None)
        {
            bool holdsLook = dialogue.controlLock == QuorvaneDialogueControlLock.MovementAndCamera;
            controlLockHandle = bridge.AcquireControlLock(lockMovement: true, lockLook: holdsLook);
        }
        // Only a blocking dialogue holds off pausing, and one for which no gate is found still
        // plays.
        if (dialogue.IsBlocking && Resolve(ref pauseGate, Lookup.SkipOwnObject))
            pauseBlockHandle = pauseGate.AcquirePauseBlock("BlockingDialogue");
    }

    private IEnumerable<Wait> Play(
        QuorvaneDialogueDefinition dialogue, QuorvaneDialogueCatalog? catalog, object[]? arguments, QuorvaneHudManager hud)
    {
        hud.BeginDialoguePresentation();
        OnDialogueStarted?.Invoke(dialogue);

        // The dialogue's own pace comes first, then the catalog's, then this component's. The last
        // two are at least 1, so that typing always moves on.
        float speed = OwnOrDefault(dialogue.TypewriterCharactersPerSecond,
            catalog?.DefaultTypewriterCharactersPerSecond ?? MathF.Max(1f, defaultTypewriterCharactersPerSecond));
        float timeOut = OwnOrDefault(dialogue.AmbientVisibleSeconds,
            catalog?.DefaultAmbientVisibleSeconds ?? MathF.Max(0.1f, defaultAmbientVisibleSeconds));

        foreach (string key in dialogue.localizationLineKeys)
        {
            yield return Wait.For(TypeLine(TextOf(dialogue, key, arguments), speed, hud));
            hud.SetDialogueWaitingMark(dialogue.IsBlocking);
            // A blocking line ignores the time-out and waits for the tap alone. An ambient line
            // adds up real frame time, so with a time-out of 4 it goes once the sum reaches 4
            // seconds.
            for (float shown = 0f; !tapped && (dialogue.IsBlocking || shown < timeOut); shown += Clock.RealDelta)
                yield return Wait.NextFrame;
            hud.SetDialogueWaitingMark(false);
        }
        FinishDialogue(completed: true);
    }

    private string TextOf(QuorvaneDialogueDefinition dialogue, string key, object[]? arguments)
    {
        // The key doubles as the fallback text.
        string line = QuorvaneLocalizedText.Resolve(QuorvaneLocalizationKeys.ContentTable, key, fallback: key);
        string text = QuorvaneLocalizedText.Format(line, arguments, out string? problem);
        if (problem is not null)
            LogError($"invalid format in dialogue '{dialogue.DialogueId}': {problem}");
        return text;
    }

    private IEnumerable<Wait> TypeLine(string text, float charactersPerSecond, QuorvaneHudManager hud)
    {
        // The tap that ended the previous line's wait is still set here, and would complete this
        // line at once.
        tapped = false;
        int length = hud.ShowDialogueLine(text, 0);
        for (float typed = 0f; !tapped && typed < length;)
        {
            // The fraction is carried from frame to frame: at 35 characters per second and frames
            // of 0.02 seconds, typed runs 0.7, 1.4, 2.1, and the HUD shows 0, 1, 2 characters.
            typed += charactersPerSecond * Clock.RealDelta;
            hud.SetDialogueVisibleCharacters((int)typed);
            yield return Wait.NextFrame;
        }
        // Shows the whole line, also when a tap ended the loop early.
        hud.SetDialogueVisibleCharacters(int.MaxValue);
        // Otherwise the wait in Play would take the same tap and skip the line just completed.
        tapped = false;
    }

    /// <summary>
    /// A tap while nothing plays is dropped, not kept for the next dialogue.
    /// </summary>
    private void HandleTap() => tapped = IsPlaying;

    private void FinishDialogue(bool completed)
    {
        if (CurrentDialogue is not { } dialogue)
            return;
        // The callback is copied and the state cleared before anyone is told, so a listener can
        // start the next dialogue from within its call: TryPlay no longer sees a blocking one, and
        // the old locks are already back.
        Action? completion = currentCompletion;
        CurrentDialogue = null;
        currentCompletion = null;
        playbackRoutine = null;
        tapped = false;

        GiveBack(ref controlLockHandle);
        GiveBack(ref pauseBlockHandle);
        // The HUD may have been destroyed before the controller is disabled.
        if (hudManager.IsAlive())
        {
            hudManager.SetDialogueWaitingMark(false);
            hudManager.EndDialoguePresentation();
        }

        if (completed)
            completion?.Invoke();
        OnDialogueEnded?.Invoke(dialogue, completed);
    }
}
