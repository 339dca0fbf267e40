namespace Quorvane.Engine;

/// <summary>The game's log. The host decides where the lines go.</summary>
public static class Log
{
    internal static Action<LogLine>? Sink { get; set; }

    public static void Info(string text) => Sink?.Invoke(new LogLine(LogLevel.Info, text));

    public static void Warning(string text) => Sink?.Invoke(new LogLine(LogLevel.Warning, text));

    public static void Error(string text) => Sink?.Invoke(new LogLine(LogLevel.Error, text));

    /// <summary>Reports an exception that was caught so that the frame could go on.</summary>
    internal static void Exception(Exception exception, object source) =>
        Sink?.Invoke(new LogLine(LogLevel.Error, $"{source}: {exception}", exception));

    /// <summary>Raises an event of the engine's. One handler's failure is logged and costs the others nothing.</summary>
    internal static void Guard(Action? handlers, object source)
    {
        foreach (Action handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler();
            }
            catch (Exception exception)
            {
                Exception(exception, source);
            }
        }
    }
}
