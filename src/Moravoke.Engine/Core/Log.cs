namespace Moravoke.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? $"[{Level}] {Message}" : $"[{Level}] {Message}: {Exception}";
}

/// <summary>The debug log. Whoever hosts the game decides where its entries go.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the entry.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    /// <summary>A fault in the code or in the shipped content, as opposed to a failure that the game expects and handles.</summary>
    public static void Exception(Exception exception, string context = "Unhandled") =>
        Written?.Invoke(new(LogLevel.Exception, context, exception));

    /// <summary>Runs a callback, or each of several listeners, so that a failure abandons only that one.</summary>
    public static void Guard(Action? callback)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(callback))
        {
            try { listener(); }
            catch (Exception exception) { Exception(exception); }
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(callback))
        {
            try { listener(argument); }
            catch (Exception exception) { Exception(exception); }
        }
    }
}
