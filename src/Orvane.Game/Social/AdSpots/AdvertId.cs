/*
 * Numbers the adverts by offer, apart from the column's own ids: DoubleIncome is 6 here but 0 in
 * AdSpotId, so the two sets cannot be exchanged.
 */
namespace Orvane;

/// <summary>The offers whose adverts are counted.</summary>
public static class AdvertId
{
    public const int Lottery = 0;
    public const int Carnival = 1;
    public const int Investor = 2;
    public const int Dancer = 3;
    public const int ClownDouble = 4;
    public const int Magician = 5;
    public const int DoubleIncome = 6;
    public const int SpeedUp = 7;
    public const int Restock = 8;
    public const int OfflineDouble = 9;
    public const int DailyGiftDouble = 10;
    public const int Publicity = 11;
    public const int Cupid = 12;
}
