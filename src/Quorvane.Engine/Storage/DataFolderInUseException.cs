namespace Quorvane.Engine;

/// <summary>Another game, in this process or another, runs on the data folder.</summary>
public sealed class DataFolderInUseException(string directory)
    : IOException($"another copy of the game is running on the data folder '{directory}'.")
{
    public string Directory => directory;
}
