namespace Quorvane.Game;

/// <summary>Decides whether the pause menu may open: only while no long action holds a block.</summary>
public sealed class QuorvanePauseGate : QuorvaneComponent
{
    public bool logEvents;

    private readonly List<PauseBlockHandle> activeBlocks = [];

    /// <summary>Raised when the first block is taken and when the last is given back.</summary>
    public event Action<bool>? OnCanPauseChanged;

    public bool CanPause => activeBlocks.Count == 0;

    /// <summary>The reasons of the blocks now held, oldest first.</summary>
    public string BlockReasonSummary => BuildReasonSummary();

    /// <summary>Forbids pausing until the handle is disposed.</summary>
    public IDisposable AcquirePauseBlock(string reason)
    {
        var block = new PauseBlockHandle(this, reason.OrIfBlank("Unknown"));
        activeBlocks.Add(block);
        LogInfo(logEvents, $"pause blocked by '{block.Reason}'.");
        if (activeBlocks.Count == 1)
            OnCanPauseChanged?.Invoke(false);
        return block;
    }

    private string BuildReasonSummary() => string.Join(", ", activeBlocks.Select(block => block.Reason));

    private void ReleasePauseBlock(PauseBlockHandle block)
    {
        if (activeBlocks.Remove(block) && CanPause)
            OnCanPauseChanged?.Invoke(true);
    }

    private sealed class PauseBlockHandle(QuorvanePauseGate gate, string reason) : IDisposable
    {
        public string Reason => reason;

        public void Dispose() => gate.IfAlive()?.ReleasePauseBlock(this);
    }
}
