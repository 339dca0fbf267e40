namespace Quorvane.Engine;

/// <summary>One entry of the log.</summary>
public readonly record struct LogLine(LogLevel Level, string Text, Exception? Exception = null);
