namespace Orvane.Dev;

/// <summary>What a monkey did and saw, over all its games.</summary>
public sealed class MonkeyFigures
{
    public required int Seed { get; init; }
    public int Actions { get; set; }
    public int Games { get; set; }
    public double GameHours => Math.Round(GameSeconds / 3600, 2);
    public int ChapterSwitches { get; set; }
    public int LanguageSwitches { get; set; }

    /// <summary>How often each kind of action was done.</summary>
    public SortedDictionary<string, int> Did { get; } = [];
    public SortedSet<string> Screens { get; } = [];

    /// <summary>Each names the seed that starts with the game in which it happened.</summary>
    public List<string> Faults { get; } = [];

    internal double GameSeconds { get; set; }
}
