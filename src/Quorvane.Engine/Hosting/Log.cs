namespace Quorvane.Engine;

/// <summary>The game's log. The host decides where the lines go.</summary>
public static class Log
{
    internal static Action<LogLine>? Sink { get; set; }

    public static void Info(string text) => Sink?.Invoke(new LogLine(LogLevel.Info, text));

    public static void Warning(string text) => Sink?.Invoke(new LogLine(LogLevel.Warning, text));

    public static void Error(string text) => Sink?.Invoke(new LogLine(LogLevel.Error, text));

    /// <summary>Reports an exception that was caught so that the frame could go on.</summary>
    public static void Exception(Exception exception, object source) =>
        Sink?.Invoke(new LogLine(LogLevel.Error, $"{source}: {exception}", exception));
}
