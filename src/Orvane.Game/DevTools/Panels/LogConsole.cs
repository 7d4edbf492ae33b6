using System.Text;

namespace Orvane;

/// <summary>
/// The text of the on-screen log, which forgets its oldest entry once it is long. It keeps two copies: one with a marker
/// after each entry, where the oldest is found, and the one that is shown.
/// </summary>
public sealed class LogConsole
{
    public const int maxLenth = 5000;
    public const string endSimple = "&*#";

    private readonly StringBuilder mLogSBuilder = new(maxLenth);
    private readonly StringBuilder mLogShowBuilder = new(maxLenth);
    private string? text;

    /// <summary>Put together only after a change, since it is asked for in every frame.</summary>
    public string Text => text ??= mLogShowBuilder.ToString();

    public void Append(string entry)
    {
        mLogSBuilder.Append(entry).Append(endSimple).Append('\n');
        mLogShowBuilder.Append(entry).Append('\n');
        text = null;
    }

    /// <summary>
    /// Drops the oldest entry, and only that one, when the log is full. The shown copy loses the entry's text but keeps
    /// the break that followed it, so from the first trim on the console starts with a blank line.
    /// </summary>
    public void Trim()
    {
        if (mLogSBuilder.Length < maxLenth)
            return;
        var end = mLogSBuilder.ToString().IndexOf(endSimple, StringComparison.Ordinal);
        if (end < 0)
            return;
        mLogSBuilder.Remove(0, end + endSimple.Length);
        mLogShowBuilder.Remove(0, Math.Min(end, mLogShowBuilder.Length));
        text = null;
    }
}
