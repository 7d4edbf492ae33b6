namespace Orvane.Dev;

/// <summary>The kinds of thing that a restaurant sells its owner.</summary>
public enum Goods
{
    Stall,
    Area,
    Food,
    Places,
    Stock,
    BarTime,
    Desk,
    Bench,
    DeskTime,

    /// <summary>An entry of an area's screen: a table, tray line, appliance, cubicle or decoration.</summary>
    Piece,
    Staff,
    ColaMachine,
    Drink,
}

/// <summary>The next step of one upgrade track.</summary>
/// <param name="Id">The facility, area, member of staff or drink.</param>
/// <param name="Level">The level that the step leaves.</param>
public sealed record Offer(Goods Kind, int Id, int Level, UpgradeStep Step)
{
    /// <summary>The area of a piece, and its place in the list of that area's screen.</summary>
    public (int Area, int Position) Entry { get; init; }

    /// <summary>The share by which it raises the takings, where that can be read off the screen.</summary>
    public double Gain { get; init; }

    public int PowerGain { get; init; }

    public bool GivesStars { get; init; }

    /// <summary>The shortage that it eases.</summary>
    public Bottleneck? Eases { get; init; }

    public double Coins => Step.Currency == ItemId.Coin ? (double)Step.Price : 0;

    /// <summary>Nothing but its price stands in the way.</summary>
    public bool IsOpen => Step.HasPower && Step.Requirement.IsMet;

    public bool IsSameStep(Offer other) => (Kind, Id, Entry, Level) == (other.Kind, other.Id, other.Entry, other.Level);

    public override string ToString() =>
        $"{Kind} {Id}{(Kind == Goods.Piece ? $"#{Entry.Position}" : "")} to {Level + 1}";
}
