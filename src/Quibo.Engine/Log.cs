namespace Quibo.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log. <paramref name="Fault"/> is an exception that escaped the game's code.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Fault = null);

/// <summary>The engine log. It may be written from any thread; the host decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    /// <summary>Records a programming error with its stack. The game goes on; a test fails.</summary>
    public static void Fault(Exception fault) => Written?.Invoke(new(LogLevel.Error, fault.ToString(), fault));

    /// <summary>Runs a callback so that an exception in it is logged and does not reach the caller.</summary>
    public static void Guard(Action? callback)
    {
        if (callback is not null)
            Guard(callback, static action => action());
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception fault)
        {
            Fault(fault);
        }
    }
}
