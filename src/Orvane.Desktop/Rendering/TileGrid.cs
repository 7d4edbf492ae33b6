using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Orvane.Desktop;

/// <summary>
/// The picture cut into small squares, each with a fingerprint of all that is drawn over the still world and may touch
/// it, in the order it is drawn. A square whose fingerprint is the one it had in the last frame drawn shows exactly what
/// it showed then, so only the squares whose fingerprints changed need drawing again.
/// </summary>
internal sealed class TileGrid
{
    /// <summary>The side of a square in pixels: small enough that a walking figure dirties little round it.</summary>
    public const int Side = 8;

    private const ulong Seed = 0x243F_6A88_85A3_08D3;

    private ulong[] prints = [];
    private ulong[] printsBefore = [];
    private bool[] changed = [];
    private Box2 area;
    private bool isKnown;

    public int Columns { get; private set; }
    public int Rows { get; private set; }

    /// <summary>Squares that changed in the last comparison.</summary>
    public int ChangedCount { get; private set; }

    /// <summary>Starts the fingerprints of a frame drawn into a rectangle of pixels.</summary>
    public void Begin(Box2 viewport)
    {
        int columns = (int)MathF.Ceiling(viewport.Width / Side),
            rows = (int)MathF.Ceiling(viewport.Height / Side);
        if (viewport != area)
        {
            (area, Columns, Rows, isKnown) = (viewport, columns, rows, false);
            prints = new ulong[columns * rows];
            printsBefore = new ulong[columns * rows];
            changed = new bool[columns * rows];
        }
        Array.Fill(prints, Seed);
    }

    /// <summary>Mixes a fingerprint into every square that a rectangle of pixels reaches.</summary>
    public void Touch(Box2 pixels, ulong print)
    {
        var min = Vector2.Max((pixels.Min - area.Min) / Side, Vector2.Zero);
        var max = Vector2.Min((pixels.Max - area.Min) / Side, new Vector2(Columns, Rows));
        if (!(min.X < max.X && min.Y < max.Y))
            return;
        int left = (int)min.X,
            right = (int)MathF.Ceiling(max.X),
            bottom = (int)min.Y,
            top = (int)MathF.Ceiling(max.Y);
        for (int row = bottom; row < top; row++)
        {
            var line = prints.AsSpan(row * Columns + left, right - left);
            for (int i = 0; i < line.Length; i++)
                line[i] = Mix(line[i], print);
        }
    }

    /// <summary>Marks every square of this frame as changed, as when the world under them was drawn again.</summary>
    public void Forget() => isKnown = false;

    /// <summary>Compares this frame's fingerprints with the last frame drawn, and keeps them as that frame's.</summary>
    public void Compare()
    {
        int count = 0;
        for (int i = 0; i < prints.Length; i++)
        {
            bool isChanged = !isKnown || prints[i] != printsBefore[i];
            changed[i] = isChanged;
            count += isChanged ? 1 : 0;
        }
        ChangedCount = count;
        (prints, printsBefore) = (printsBefore, prints);
        isKnown = true;
    }

    /// <summary>
    /// The changed squares as rectangles of pixels, clipped to the picture: runs along each row, and a run grown upwards
    /// while the row above changed across exactly the same columns.
    /// </summary>
    public void ChangedAreas(List<Box2> areas)
    {
        areas.Clear();
        List<(int Left, int Right, int Index)> below = [],
            here = [];
        for (int row = 0; row < Rows; row++)
        {
            here.Clear();
            for (int column = 0; column < Columns; column++)
            {
                if (!changed[row * Columns + column])
                    continue;
                int left = column;
                while (column + 1 < Columns && changed[row * Columns + column + 1])
                    column++;
                int index = below.FindIndex(run => run.Left == left && run.Right == column);
                var min = area.Min + new Vector2(left, row) * Side;
                var max = Vector2.Min(area.Min + new Vector2(column + 1, row + 1) * Side, area.Max);
                if (index >= 0)
                {
                    index = below[index].Index;
                    areas[index] = areas[index] with { Max = max };
                }
                else
                {
                    index = areas.Count;
                    areas.Add(new Box2(min, max));
                }
                here.Add((left, column, index));
            }
            (below, here) = (here, below);
        }
    }

    public static ulong Mix(ulong print, ulong value) =>
        BitOperations.RotateLeft((print ^ value) * 0x9E37_79B9_7F4A_7C15, 27) + 0x1656_67B1_9E37_79F9;

    /// <summary>A fingerprint of the bytes of some values.</summary>
    public static ulong PrintOf<T>(ReadOnlySpan<T> values, ulong print = Seed)
        where T : unmanaged
    {
        var bytes = MemoryMarshal.AsBytes(values);
        var words = MemoryMarshal.Cast<byte, ulong>(bytes);
        foreach (ulong word in words)
            print = Mix(print, word);
        for (int i = words.Length * sizeof(ulong); i < bytes.Length; i++)
            print = Mix(print, bytes[i]);
        return print;
    }

    public static ulong PrintOf<T>(in T value, ulong print = Seed)
        where T : unmanaged => PrintOf(new ReadOnlySpan<T>(in value), print);

    public static ulong PrintOf(object identity, ulong print = Seed) =>
        Mix(print, (ulong)RuntimeHelpers.GetHashCode(identity));
}
