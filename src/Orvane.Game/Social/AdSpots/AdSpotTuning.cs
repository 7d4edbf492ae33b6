namespace Orvane;

/// <summary>Names for the global constants that time the column and the visitors. Times are in seconds.</summary>
public static class AdSpotTuning
{
    /// <summary>Added to every cooldown and every visitor's wait.</summary>
    public static int ExtraCooldown => Constants.comIntParam4[6];

    /// <summary>How long an activity waits after the other has ended, or while it still shows.</summary>
    public static int ActivityGap => Constants.comIntParam4[7];
    public static int ReviewsForCarnival => Constants.comIntParam1[2];
    public static int StallsForSpeedUp => Constants.AdSpotTime[6];
    public static int CustomersForSpeedUp => Constants.comIntParam2[3];
    public static int FirstSpeedUpOfferSeconds => Constants.AdSpotTime[0];
    public static int MagicSeconds => Constants.comIntParam3[7];
    public static int CupidSeconds => Constants.comIntParam3[8];
    public static int CupidPercent => Constants.comIntParam5[0];

    private static AppConst_Property Constants => AppConst_Data.DataArray;

    public static int OfferSeconds(int spot) => Constants.comIntParam4[spot];

    public static int BoostSeconds(int spot) => Constants.AdSpotTime[spot == AdSpotId.SpeedUp ? 8 : 7];

    public static int CooldownAfterOffer(int spot) => Constants.AdSpotTime[spot == AdSpotId.SpeedUp ? 3 : 1];

    public static int CooldownAfterBoost(int spot) => Constants.AdSpotTime[spot == AdSpotId.SpeedUp ? 4 : 2];

    public static int VisitorIconSeconds(int visitor) =>
        visitor switch
        {
            VisitorId.Clown => Constants.comIntParam4[2],
            VisitorId.Investor => Constants.comIntParam4[5],
            VisitorId.Cupid => Constants.comIntParam4[8],
            _ => 0,
        };
}
