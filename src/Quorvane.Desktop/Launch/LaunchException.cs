namespace Quorvane.Desktop;

/// <summary>The game cannot start, for a reason that the player can be told in one line.</summary>
public sealed class LaunchException(string reason) : Exception(reason)
{
    /// <summary>Tells the player, and gives the exit code.</summary>
    public int Report()
    {
        Console.Error.WriteLine($"Quorvane: {Message.ReplaceLineEndings(" ")}");
        return 1;
    }
}
