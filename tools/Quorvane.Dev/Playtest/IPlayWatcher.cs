namespace Quorvane.Dev;

/// <summary>Looks on while the bot plays, once after every frame.</summary>
internal interface IPlayWatcher
{
    /// <param name="frameSeconds">The frame's length on the game's clock.</param>
    /// <param name="dawdling">The bot is staying in a side room on purpose.</param>
    void Watch(float frameSeconds, bool dawdling);
}
