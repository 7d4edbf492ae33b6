namespace Orvane;

/// <summary>What a sector of the wheel pays, as the table numbers it.</summary>
public static class LotteryPrizeType
{
    public const int MinutesOfIncome = 1;
    public const int Diamonds = 2;
    public const int IncomeBuff = 3;
}
