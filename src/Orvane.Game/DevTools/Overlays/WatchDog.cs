/*
 * Keeps recent log lines in memory and writes those of a high enough level to a label. Record
 * receives each log entry and passes it to Keep, which stores it and marks the view as stale.
 * OnLateUpdate redraws when the view is stale or the wanted level has changed. Lines given to
 * ThreadLog go to a separate list under a lock.
 */
namespace Orvane.TarnGame;

/// <summary>The least that the watchdog shows.</summary>
public enum LogLevel
{
    /// <summary>
    /// The order carries meaning: Draw compares these values, and dynLogLevel casts the switch
    /// panel's number to them. Moving a member changes what is shown.
    /// </summary>
    Log,
    Warning,
    Error,
    Assert,
    Exception,
    None,
}

/// <summary>A line that the watchdog keeps.</summary>
public sealed record LogLine(string lMsg, Engine.LogLevel lType, Exception? e = null);

/// <summary>Lists the latest lines of the log over the game, newest first.</summary>
public sealed class WatchDog : Component
{
    private const int ErrorLineLength = 50;

    private static readonly PerRun<WatchDog?> instance = new();

    public required Label view;
    public int totalLines = 20;
    public int fontSize = 15;

    /// <summary>Counts only while there is no switch panel.</summary>
    public LogLevel logLevel = LogLevel.Error;

    private readonly List<LogLine> m_logs = [];
    private readonly List<LogLine> m_thread_log_cache_ = [];
    private readonly Lock thread_log_lock_ = new();

    /// <summary>The level that the view was written for; none once a line has come since.</summary>
    private LogLevel? drawnLevel;

    public static WatchDog? Instance => instance.Value.IsAlive() ? instance.Value : null;

    public LogLevel dynLogLevel =>
        (LogLevel?)SwitchOnOffPanel.Instance?.getSwitchOnoffValue(SwitchOnoffKey.AllRole) ?? logLevel;

    public static LogLevel GetLogLevel(Engine.LogLevel type) =>
        type switch
        {
            Engine.LogLevel.Info => LogLevel.Log,
            Engine.LogLevel.Warning => LogLevel.Warning,
            Engine.LogLevel.Error => LogLevel.Error,
            Engine.LogLevel.Exception => LogLevel.Exception,
            _ => LogLevel.None,
        };

    /// <summary>Keeps a line from another thread. Nothing shows these yet.</summary>
    public void ThreadLog(Engine.LogLevel type, string message) => Cache(new LogLine(message, type));

    public void ThreadLog(Exception exception) =>
        Cache(new LogLine(exception.Message, Engine.LogLevel.Exception, exception));

    protected override void OnCreate()
    {
        instance.Value = this;
        // The event outlives this component, so OnDestroy has to take the handler off again.
        Log.Written += Record;
        view.FontSize = fontSize;
    }

    protected override void OnDestroy() => Log.Written -= Record;

    protected override void OnLateUpdate()
    {
        // Waiting for the end of the frame means that many lines in one frame cost a single
        // redraw. A null drawnLevel differs from every level and so forces one.
        if (drawnLevel != dynLogLevel)
            Draw(dynLogLevel);
    }

    private void Draw(LogLevel level)
    {
        drawnLevel = level;
        // The filter acts here and not on storage, so lowering the level brings back kept lines
        // that were hidden.
        view.Text = string.Join(
            '\n',
            m_logs.Where(line => GetLogLevel(line.lType) >= level).Reverse().Select(line => line.lMsg)
        );
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level < Engine.LogLevel.Error)
        {
            Keep(
                entry.Level == Engine.LogLevel.Warning ? $"<color=yellow>{entry.Text}</color>" : entry.Text,
                entry.Level
            );
            return;
        }
        // Cuts the text by length alone, even inside a word: 120 characters become lines of 50, 50
        // and 20.
        var lines = entry.Text.Chunk(ErrorLineLength).Select(line => new string(line));
        Keep($"<color=red>{string.Join('\n', lines)}\n</color>", entry.Level);
        // The stack is an entry of its own, so an error uses two of the kept places. As the view
        // runs newest first, the stack stands above its message.
        Keep($"<color=red>{entry.Stack}</color>", entry.Level);
    }

    private void Keep(string text, Engine.LogLevel type)
    {
        // One line leaves for each that comes once totalLines is reached, whatever its level. The
        // test for an empty list keeps RemoveAt from failing when totalLines is 0, in which case
        // one line is still kept.
        if (m_logs.Count > 0 && m_logs.Count >= totalLines)
            m_logs.RemoveAt(0);
        m_logs.Add(new LogLine(text, type));
        drawnLevel = null;
    }

    private void Cache(LogLine line)
    {
        lock (thread_log_lock_)
            m_thread_log_cache_.Add(line);
    }
}
