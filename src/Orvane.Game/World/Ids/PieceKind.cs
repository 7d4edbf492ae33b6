namespace Orvane;

/// <summary>What a piece of an area does: the <c>diffObj</c> column of the area tables.</summary>
public static class PieceKind
{
    /// <summary>A seat or cubicle, which a customer uses for a time.</summary>
    public const int Timed = 1;
    public const int BarSeat = 2;

    /// <summary>A piece whose figure is a bonus in percent.</summary>
    public const int Bonus = 3;
}
