/*
 * Gives developers two text views of the current run: a multi-line summary for the log, and an
 * on-screen overlay. At the end of each step the overlay is created if it is wanted and absent,
 * its text is rebuilt, and its canvas is switched on or off. Both texts need a current run and the
 * random number manager, because the derived seeds are read from the manager and not from the run.
 */
namespace Quorvane.Game;

// What developers see of a run: its summary in the log, and an overlay in development builds.
public sealed partial class QuorvaneRunManager
{
    public bool enableDebugOverlay = true;
    public bool showDebugOverlayInDevelopmentBuild = true;
    public bool showDebugOverlayInEditor = true;

    /// <summary>From the top left corner of a 1920 × 1080 screen.</summary>
    public Vector2 debugOverlayAnchoredPosition = new(16f, -16f);

    public Vector2 debugOverlaySize = new(560f, 280f);
    public int debugOverlayFontSize = 26;
    public int debugOverlaySortingOrder = 9000;
    public Colour debugOverlayPanelColor = new(0f, 0f, 0f, 0.55f);
    public Colour debugOverlayTextColor = new(1f, 1f, 1f, 1f);

    /// <summary>
    /// Both stay null until the overlay is first shown; from then on it is hidden by deactivation
    /// and kept for reuse.
    /// </summary>
    private SceneObject? debugOverlayCanvasObject;
    private TextWidget? debugOverlayText;

    /// <summary>
    /// In the editor only the editor switch counts; elsewhere it takes a development build and that
    /// build's switch. The general switch can veto either.
    /// </summary>
    private bool ShowsOverlay => enableDebugOverlay
        && (App.IsEditor ? showDebugOverlayInEditor : App.Platform.IsDevelopmentBuild && showDebugOverlayInDevelopmentBuild);

    public string BuildRunSummary()
    {
        if (CurrentRun is not { } run || rngManager is not { } rng)
            return "Quorvane run is not initialized.";

        // Room lines follow the order of run.Rooms, with slots counted from 0.
        string[] lines =
        [
            $"Quorvane Run Seed: {run.RunSeed}",
            $"LayoutSeed: {rng.LayoutSeed}",
            $"EntitySeed: {rng.EntitySeed}",
            $"EnemySeed: {rng.EnemySeed}",
            $"NarrativeSeed: {rng.NarrativeSeed}",
            $"Keys: {run.CollectedKeys}/{run.TotalKeysToEscape}",
            $"ThreatLevel: {run.ThreatLevel}",
            "Rooms (slot order):",
            .. run.Rooms.Select((room, i) => $"- Slot {i}: {room.RoomId} -> keys {room.CollectedKeys}/{room.AllocatedKeys}"),
        ];
        return string.Join('\n', lines);
    }

    /// <summary>Last in the frame, so that the overlay shows whatever the frame did to the run.</summary>
    protected override void OnStepEnded()
    {
        if (ShowsOverlay)
        {
            // IfAlive turns a destroyed widget into null, so the overlay is built again. Position,
            // size, font and colours are read only in CreateOverlay, so changing them does not
            // affect an overlay that already exists.
            debugOverlayText = debugOverlayText.IfAlive() ?? CreateOverlay();
            debugOverlayText.Text = BuildOverlayText();
        }
        // Runs when the overlay is off too, since that is what hides it; if none was ever created,
        // nothing happens.
        debugOverlayCanvasObject.IfAlive()?.Active = ShowsOverlay;
    }

    private TextWidget CreateOverlay()
    {
        debugOverlayCanvasObject = Owner.AddChild("QuorvaneDebugCanvas");
        debugOverlayCanvasObject.Add(
            new Canvas { SortingOrder = debugOverlaySortingOrder, ReferenceSize = new Vector2(1920f, 1080f), Match = 0.5f });

        SceneObject panel = debugOverlayCanvasObject.AddWidget("QuorvaneDebugPanel").Pin(
            Anchors.TopLeft, debugOverlayAnchoredPosition.X, debugOverlayAnchoredPosition.Y,
            debugOverlaySize.X, debugOverlaySize.Y);
        // The panel lets the pointer through, so it does not block what lies beneath it.
        panel.Add(new ImageWidget { Colour = debugOverlayPanelColor, CatchesPointer = false });

        const float Margin = 12f;
        // The margin applies on all four sides, so a 560 × 280 panel leaves 536 × 256 for the
        // text.
        SceneObject label = panel.AddWidget("QuorvaneDebugText").Inset(Margin, Margin, Margin, Margin);
        return label.Add(new TextWidget
        {
            FontSize = debugOverlayFontSize,
            Colour = debugOverlayTextColor,
            Alignment = TextAlignment.TopLeft,
        });
    }

    private string BuildOverlayText()
    {
        if (CurrentRun is not { } run || rngManager is not { } rng)
            return "Quorvane run not initialized.";

        List<string> lines =
        [
            $"Seed: {run.RunSeed}",
            $"Layout/Entity/Enemy/Narrative: {rng.LayoutSeed}/{rng.EntitySeed}/{rng.EnemySeed}/{rng.NarrativeSeed}",
            $"Threat: {run.ThreatLevel}",
        ];
        // The performance line is left out when no living performance manager is at hand.
        if (mobilePerformanceManager.IfAlive() is { } perf)
        {
            lines.Add(
                $"Perf: target {perf.CurrentTargetFps} | smooth {perf.SmoothedFps:0.0} | alloc {perf.AllocatedMemoryMb:0} MB");
        }
        // Follows the HUD rule for the total, so a developer can see here whether the rule is
        // hiding it.
        lines.Add(ShouldShowKeysHud() ? $"Keys: {run.CollectedKeys}/{run.TotalKeysToEscape}" : "Keys: hidden (hud rule)");
        lines.AddRange(run.Rooms.Select((room, i) => $"Slot {i}: {room.RoomId} ({room.CollectedKeys}/{room.AllocatedKeys})"));
        return string.Join('\n', lines);
    }
}
