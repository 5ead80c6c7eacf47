namespace Halvecroft.Marlowick.Engine;

/// <summary>The diagnostic log. Any thread may write to it.</summary>
public static class Log
{
    private static readonly Lock Gate = new();

    /// <summary>Raised on the thread that wrote the entry, for one entry at a time.</summary>
    public static event Action<LogEntry>? Written;

    public static void Message(string text) => Write(new(LogLevel.Log, text));

    public static void Warning(string text) => Write(new(LogLevel.Warning, text));

    public static void Error(string text) => Write(new(LogLevel.Error, text));

    public static void Assert(bool condition, string text)
    {
        if (!condition)
            Write(new(LogLevel.Assert, text, Environment.StackTrace));
    }

    public static void Exception(Exception exception) =>
        Write(new(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));

    private static void Write(LogEntry entry)
    {
        lock (Gate)
            Written?.Invoke(entry);
    }
}
