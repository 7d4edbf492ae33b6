namespace Orvane.Content;

/// <summary>The knobs of the balance model; README.md in this folder explains it. Times are minutes of play.</summary>
public sealed record Pacing
{
    /// <summary>Early minutes count as if this many had gone before, or the first seconds would hold a whole game.</summary>
    public const double WarmUp = 3;

    /// <summary>What the first dish sells for.</summary>
    public double FirstSale { get; init; } = 10;

    /// <summary>Dishes sell for (minutes played) to this power.</summary>
    public double Growth { get; init; } = 2;

    /// <summary>
    /// The share of the ideal takings that a restaurant really makes, after full queues and empty shelves. All prices are
    /// in proportion to it: raise it to slow the whole chapter down.
    /// </summary>
    public double Realised { get; init; } = 0.75;

    /// <summary>
    /// A player who buys what pays best first earns, by any minute, more than one who keeps to the schedule's order: dishes
    /// pay back quickest, so the takings of a later minute come early. Once the first stalls are bought, this many times.
    /// </summary>
    public double HeadStart { get; init; } = 2.2;

    /// <summary>The minute by which the player has half of the head start.</summary>
    public double HeadStartMinutes { get; init; } = 20;

    /// <summary>When the last coin purchase is due.</summary>
    public double Finish { get; init; } = 700;

    /// <summary>When the next restaurant should open.</summary>
    public double NextChapter { get; init; } = 280;

    /// <summary>The share of the power in use that kitchen equipment supplies; cooks must bring the rest.</summary>
    public double KitchenShare { get; init; } = 0.75;

    /// <summary>A star gate asks for the rating expected at this share of its due time, so it is never a dead end.</summary>
    public double StarGateLead { get; init; } = 0.65;

    /// <summary>By the order in which stalls are offered.</summary>
    public double[] StallOpens { get; init; } = [0, 3, 8, 15, 25, 38, 55, 78, 105, 140, 180, 230];

    /// <summary>The areas that are bought, in the order they are offered.</summary>
    public (int Area, double Minute)[] AreaOpens { get; init; } =
    [(AreaId.ColaMachine, 12), (AreaId.Toilet, 28), (AreaId.Bar, 50), (AreaId.SecondFloor, 90), (AreaId.Terrace, 170)];

    /// <summary>By position in the staff catalogue. Nobody is hired before their area opens.</summary>
    public double[] StaffHired { get; init; } =
    [6, 70, 95, 0, 0, 18, 60, 130, 200, 0, 10, 45, 110, 0, 30, 92, 172, 55, 22, 100];

    /// <summary>When each handbook couple starts to visit.</summary>
    public double[] CoupleArrives { get; init; } = [0, 0, 6, 17, 40, 92, 115, 145, 172, 215, 270, 340];

    public static Pacing Of(int chapter) => chapter == 1 ? new() : new() { FirstSale = 20 };

    /// <summary>What a dish is meant to sell for at this minute.</summary>
    public double SalePrice(double minute) => FirstSale * Math.Pow(1 + minute / WarmUp, Growth);

    /// <summary>How many times the schedule's takings a player really makes at this minute.</summary>
    public double Lead(double minute) =>
        1 + (HeadStart - 1) * minute * minute / (minute * minute + HeadStartMinutes * HeadStartMinutes);

    public double Opens(int area) => AreaOpens.FirstOrDefault(entry => entry.Area == area).Minute;
}
