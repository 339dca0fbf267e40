namespace Quorvane.Game;

public enum QuorvaneDialoguePlaybackMode
{
    /// <summary>Each line waits for a tap. Nothing interrupts it, not even the pause menu.</summary>
    Blocking,

    /// <summary>Each line waits for a tap or a time-out, and the next dialogue cuts it short.</summary>
    Ambient,
}
