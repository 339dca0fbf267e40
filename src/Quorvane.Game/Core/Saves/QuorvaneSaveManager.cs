namespace Quorvane.Game;

/// <summary>Loads, repairs and writes the save. Every scene has its own, which reads the file anew.</summary>
public sealed class QuorvaneSaveManager : QuorvaneComponent
{
    public QuorvaneRunManager? runManager;
    public QuorvaneRoomFlowManager? roomFlowManager;
    public string saveFileName = "QuorvaneProgress.es3";

    /// <summary>The key under which the record lies in the file.</summary>
    public string saveKey = "quorvane_save_v1";

    /// <summary>Loads when created, and not at the first use.</summary>
    public bool loadOnAwake = true;

    public bool saveOnApplicationPause = true;
    public bool logEvents = true;
    public bool saveActiveRunOnReturnToCentral = true;

    private QuorvaneSaveData? currentSave;
    private SaveStore? store;

    public event Action<QuorvaneSettingsSave>? OnSettingsChanged;

    public override int ExecutionOrder => -335;

    /// <summary>The record, which is loaded or created when there is none yet.</summary>
    public QuorvaneSaveData CurrentSave => currentSave ?? LoadOrCreate();

    /// <summary>The record as last loaded or written, for a debugger to look at without causing a load.</summary>
    public QuorvaneSaveData? DebugVisibleSave { get; private set; }

    public bool HasActiveRun => CurrentSave.activeRun.IsValid;

    public bool HasCompletedAnyRun => CurrentSave.progression is { hasCompletedAnyRun: true } or { totalRunsCompleted: > 0 };

    public float CameraLookSensitivity => CurrentSave.settings.UsableSensitivity;

    private SaveStore Store => store?.FileName == saveFileName ? store : store = new SaveStore(saveFileName);

    public void EnsureLoaded()
    {
        if (currentSave is null)
            LoadOrCreate();
    }

    /// <summary>Reads the file. A fresh record takes the place of none, and is not written until the next write.</summary>
    public QuorvaneSaveData LoadOrCreate()
    {
        currentSave = Store.Load(saveKey, SaveJson.Default.QuorvaneSaveData) ?? new QuorvaneSaveData();
        if (QuorvaneNotices.Of(Store.Damage) is { } damage)
            QuorvaneNotices.Tell(damage, nameof(QuorvaneSaveManager));
        if (Store.Fault is { } fault)
            QuorvaneNotices.Tell(QuorvaneNotices.Of(fault), nameof(QuorvaneSaveManager));
        currentSave.Repair();
        RefreshDebugView();
        LogInfo(logEvents, $"save loaded. sensitivity={CameraLookSensitivity:0.00}.");
        return currentSave;
    }

    /// <summary>Writes the whole record, if one is loaded. After a failure it is still there for the next write.</summary>
    public void Save()
    {
        if (currentSave is null)
            return;
        currentSave.Repair();
        currentSave.updatedUtcTicks = DateTime.UtcNow.Ticks;
        RefreshDebugView();
        if (Store.TrySave(saveKey, currentSave, SaveJson.Default.QuorvaneSaveData))
            LogInfo(logEvents, $"save written. sensitivity={CameraLookSensitivity:0.00}.");
        else
            QuorvaneNotices.Tell(QuorvaneNotices.Of(Store.Fault ?? StorageFault.Unavailable), nameof(QuorvaneSaveManager));
    }

    public bool HasProgressionFlag(string? flag) => CurrentSave.progression.flags.HasId(flag);

    /// <summary>Sets the flag and writes; false, without a write, when it is blank or set already.</summary>
    public bool SetProgressionFlag(string? flag)
    {
        if (!CurrentSave.progression.flags.AddId(flag))
            return false;
        Save();
        return true;
    }

    /// <summary>Does not write, since a slider calls it all the way along.</summary>
    public void SetCameraLookSensitivity(float sensitivity)
    {
        CurrentSave.settings.cameraLookSensitivity = QuorvaneSettingsSave.ClampSensitivity(sensitivity);
        OnSettingsChanged?.Invoke(CurrentSave.settings);
    }

    /// <summary>Does not write.</summary>
    public void SetLanguageCode(string? languageCode)
    {
        CurrentSave.settings.languageCode = LanguageCodes.Normalize(languageCode);
        OnSettingsChanged?.Invoke(CurrentSave.settings);
    }

    public void SaveSettings()
    {
        EnsureLoaded();
        Save();
        OnSettingsChanged?.Invoke(CurrentSave.settings);
    }

    /// <summary>Writes a copy of the run, or with null that there is none to continue.</summary>
    public void SaveActiveRun(QuorvaneRunState? runState)
    {
        CurrentSave.activeRun = runState is null ? new QuorvaneActiveRunSave() : QuorvaneActiveRunSave.CopyOf(runState);
        Save();
    }

    public void ClearActiveRun() => SaveActiveRun(null);

    /// <summary>For a run that cannot be continued: keeps a copy of the save beside the damaged files, and clears the run.</summary>
    public void SetAsideActiveRun()
    {
        Store.TrySetAside(saveKey, CurrentSave, SaveJson.Default.QuorvaneSaveData);
        QuorvaneNotices.Tell(QuorvaneNotices.RunSetAside, nameof(QuorvaneSaveManager));
        ClearActiveRun();
    }

    /// <summary>Starts over: nothing of the old record is kept, not even the settings.</summary>
    public void ResetProgress()
    {
        currentSave = new QuorvaneSaveData();
        Save();
        LogInfo(true, "progress reset.");
    }

    public void RefreshDebugView() => DebugVisibleSave = currentSave;

    protected override void OnCreated()
    {
        if (loadOnAwake)
            EnsureLoaded();
    }

    protected override void OnEnabled()
    {
        if (Resolve(ref roomFlowManager, Lookup.SkipOwnObject))
            roomFlowManager.OnReturnedToCentral += HandleReturnedToCentral;
        if (Resolve(ref runManager, Lookup.SkipOwnObject))
            runManager.OnRunEnded += HandleRunEnded;
    }

    protected override void OnDisabled()
    {
        roomFlowManager?.OnReturnedToCentral -= HandleReturnedToCentral;
        runManager?.OnRunEnded -= HandleRunEnded;
    }

    protected override void OnAppPaused(bool paused)
    {
        if (paused && saveOnApplicationPause)
            SaveWithCurrentRun();
    }

    protected override void OnAppQuitting() => SaveWithCurrentRun();

    /// <summary>Without a current run the stored one stays: it may be about to be continued.</summary>
    private void SaveWithCurrentRun()
    {
        if (runManager.IfAlive()?.CurrentRun is { } run)
            SaveActiveRun(run);
        else
            Save();
    }

    private void HandleReturnedToCentral()
    {
        if (saveActiveRunOnReturnToCentral && runManager.IfAlive()?.CurrentRun is { } run)
            SaveActiveRun(run);
    }

    private void HandleRunEnded(QuorvaneRunState run) => ClearActiveRun();
}
