namespace Orvane.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Text, string Stack);

/// <summary>The developers' log, and the reports that must be seen even when it is off.</summary>
public static class Log
{
    private static readonly PerRun<bool> enabled = new(() => true);
    private static readonly PerRun<Action<LogEntry>?> listeners = new();

    public static event Action<LogEntry> Written
    {
        add => listeners.Value += value;
        remove => listeners.Value -= value;
    }

    public static bool Enabled
    {
        get => Host.IsRunning && enabled.Value;
        set => enabled.Value = value;
    }

    /// <summary>Tools and tests ask the game not to switch the log off.</summary>
    public static bool KeepEnabled => Host.Current.Options.KeepLogEnabled;

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>Something went wrong that the player's machine should keep a trace of.</summary>
    public static void Report(string text)
    {
        Console.Error.WriteLine(text);
        if (Host.IsRunning)
            listeners.Value?.Invoke(new LogEntry(LogLevel.Error, text, ""));
    }

    public static void Exception(Exception exception)
    {
        Console.Error.WriteLine(exception);
        if (!Host.IsRunning)
            return;
        Host.Current.Record(exception);
        listeners.Value?.Invoke(new LogEntry(LogLevel.Exception, exception.Message, exception.StackTrace ?? ""));
    }

    private static void Write(LogLevel level, string text)
    {
        if (!Enabled)
            return;
        Host.Current.Options.LogOutput?.WriteLine($"{level}: {text}");
        listeners.Value?.Invoke(new LogEntry(level, text, level == LogLevel.Error ? Environment.StackTrace : ""));
    }
}
