using System.Runtime.CompilerServices;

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
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => CellIn(Host.Current).Content;
        set
        {
            var host = Host.Current;
            if (host.SlotValue(slot) is { } found)
                Unsafe.As<Cell>(found).Content = value;
            else
                Fill(host, value);
        }
    }

    // Read without a check of the cell's type: managers ask for their instance many times a frame, and this slot only
    // ever holds a cell of this value.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Cell CellIn(Host host) => host.SlotValue(slot) is { } found ? Unsafe.As<Cell>(found) : Create(host);

    [MethodImpl(MethodImplOptions.NoInlining)]
    private Cell Create(Host host) => Fill(host, create is null ? default! : create());

    private Cell Fill(Host host, T value)
    {
        var cell = new Cell { Content = value };
        host.Slot(slot) = cell;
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
