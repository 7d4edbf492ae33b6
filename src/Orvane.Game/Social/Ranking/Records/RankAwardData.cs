/// <summary>Saved: one part of a ranking award, either diamonds or a timed income buff.</summary>
public sealed class RankAwardData
{
    public const int Diamonds = 1;
    public const int IncomeBuff = 2;

    /// <summary>Stands for "none" in a rate and in the award table's columns.</summary>
    public const int None = -1;

    public int type;

    /// <summary>Diamonds, or the hours that the buff lasts.</summary>
    public int count;

    /// <summary>The buff's size in per cent.</summary>
    public int rate = None;
}
