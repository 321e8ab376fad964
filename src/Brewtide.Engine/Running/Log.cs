namespace Brewtide.Engine;

/// <summary>The current run's log. Workers have none: they post what went wrong to the main thread.</summary>
public static class Log
{
    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    /// <inheritdoc cref="LogLevel.Error"/>
    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    /// <inheritdoc cref="LogLevel.Failure"/>
    public static void Failure(string message, Exception? exception = null) =>
        Write(new LogEntry(LogLevel.Failure, message, exception));

    /// <summary>Calls every handler; one that throws is logged and does not keep the others from running.</summary>
    public static void Guard(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler();
            }
            catch (Exception exception)
            {
                Failure($"{handler.Method.DeclaringType?.Name}.{handler.Method.Name} failed", exception);
            }
        }
    }

    private static void Write(LogEntry entry)
    {
        if (Runtime.IsRunning)
        {
            Runtime.Current.Options.Log?.Invoke(entry);
        }
    }
}
