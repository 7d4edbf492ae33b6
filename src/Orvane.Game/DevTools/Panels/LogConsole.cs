namespace Orvane;

/// <summary>The text of the on-screen log, which forgets its oldest entries once it is long.</summary>
public sealed class LogConsole
{
    public const int maxLenth = 5000;

    /// <summary>What an entry counts towards the limit beyond its own text: an end marker and a line break.</summary>
    private const int EntryOverhead = 4;

    private readonly Queue<string> entries = new();
    private string? text;
    private int length;

    /// <summary>Put together only after a change, since it is asked for in every frame.</summary>
    public string Text => text ??= string.Join('\n', entries);

    public void Append(string entry)
    {
        entries.Enqueue(entry);
        length += entry.Length + EntryOverhead;
        text = null;
    }

    /// <summary>Drops the oldest entry, and only that one, when the log is full.</summary>
    public void Trim()
    {
        if (length < maxLenth)
            return;
        length -= entries.Dequeue().Length + EntryOverhead;
        text = null;
    }
}
