namespace Orvane.Engine;

/// <summary>
/// What would be a static field, kept by the running <see cref="Host"/> instead. A new host starts with none of these
/// values, so nothing has to be reset between runs, and hosts on different threads share nothing.
/// </summary>
public sealed class PerRun<T>(Func<T>? create = null)
{
    private readonly int slot = PerRunSlots.Reserve();

    public T Value
    {
        get => (Host.Current.Slot(slot) is Cell cell ? cell : Fill(create is null ? default! : create())).Content;
        set
        {
            if (Host.Current.Slot(slot) is Cell cell)
                cell.Content = value;
            else
                Fill(value);
        }
    }

    private Cell Fill(T value)
    {
        var cell = new Cell { Content = value };
        Host.Current.Slot(slot) = cell;
        return cell;
    }

    private sealed class Cell
    {
        public required T Content;
    }
}

internal static class PerRunSlots
{
    private static int count;

    public static int Reserve() => Interlocked.Increment(ref count) - 1;
}
