namespace Orvane;

/// <summary>The column's boost timers. The first two are also its advert spots.</summary>
public static class AdSpotId
{
    public const int DoubleIncome = 0;
    public const int SpeedUp = 1;
    public const int LotteryBuff = 2;
    public const int CupidBonus = 3;
}

/// <summary>The two activities that take turns in the column.</summary>
public static class ActivityId
{
    public const int Lottery = 1;
    public const int Carnival = 2;
}
