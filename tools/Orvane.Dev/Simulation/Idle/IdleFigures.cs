namespace Orvane.Dev;

/// <summary>What an idle run reports. The same seed gives the same figures.</summary>
public sealed record IdleFigures
{
    public int Seed { get; init; }
    public int Chapter { get; init; }
    public bool Built { get; init; }

    /// <summary>How often each kind of stir was done; null when the run was not stirred.</summary>
    public SortedDictionary<string, int>? Stirred { get; init; }

    /// <summary>Game hours, the drain at the end included.</summary>
    public double Hours { get; init; }

    /// <summary>Coins earned in the run; as text, because the amount may outgrow a double.</summary>
    public string Coins { get; init; } = "0";

    /// <summary>Couples that sat down to a meal before they left.</summary>
    public int CouplesServed { get; init; }

    /// <summary>Couples that left without a meal.</summary>
    public int CouplesLost { get; init; }

    public int Dates { get; init; }

    /// <summary>How often a customer entered each stage of a visit.</summary>
    public SortedDictionary<string, int> Visits { get; init; } = [];

    /// <summary>The first violations seen; <see cref="ViolationsCut"/> says when there were more than it lists.</summary>
    public List<string> Violations { get; init; } = [];

    /// <summary>How many different violations were seen in all.</summary>
    public int ViolationsTotal { get; init; }

    public bool ViolationsCut { get; init; }

    public List<string> Exceptions { get; init; } = [];
}
