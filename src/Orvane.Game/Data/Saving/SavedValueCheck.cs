namespace Orvane;

/// <summary>Holds the first saved value that breaks its rule, in words a player's log can carry.</summary>
internal sealed class SavedValueCheck
{
    /// <summary>No clock that the game runs on reads earlier, nor any player reaches a later one.</summary>
    private static readonly DateTime Earliest = DateTime.UnixEpoch;
    private static readonly DateTime Latest = new(2200, 1, 1);

    private readonly List<string> faults = [];

    public string? Fault => faults.FirstOrDefault();

    /// <summary>Every value that breaks its rule, in the order checked.</summary>
    public IReadOnlyList<string> Faults => faults;

    /// <summary>The chapter whose records are being checked, for the words of a fault.</summary>
    public int Chapter { get; set; }

    public void That(bool holds, string what)
    {
        if (!holds)
            faults.Add(Chapter > 0 ? $"{what} in chapter {Chapter}" : what);
    }

    public void Row(string what, int id, bool found) => That(found, $"{what} {id}, which names no row");

    public void Within(string what, long value, long least, long most) =>
        That(value >= least && value <= most, $"{what} {value}, outside {least} to {most}");

    /// <summary>A count or amount: never below 0, nor so high that play, adding to it, would run past the top.</summary>
    public void Count(string what, int value) => Within(what, value, 0, int.MaxValue / 2);

    /// <inheritdoc cref="Count(string, int)"/>
    public void Count(string what, long value) => Within(what, value, 0, long.MaxValue / 2);

    public void NotNegative(string what, BigInteger value) => That(value >= 0, $"{what} {value}, below 0");

    public void NotNegative(string what, float value) =>
        That(float.IsFinite(value) && value >= 0, $"{what} {value}, which is not a number of 0 or more");

    public void Time(string what, DateTime when) =>
        That(when >= Earliest && when < Latest, $"{what} {when:O}, which no clock gives");

    /// <summary>Seconds since 1970; <paramref name="unset"/> stands for "never".</summary>
    public void Seconds(string what, long seconds, long unset = 0) =>
        That(
            seconds == unset || seconds >= 0 && seconds < (Latest - Earliest).TotalSeconds,
            $"{what} {seconds}, which no clock gives"
        );
}
