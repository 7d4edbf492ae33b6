namespace Orvane;

/// <summary>Names for the cells of the constants table that steer a visit. Chances are in percent.</summary>
public static class CustomerTuning
{
    private static AppConst_Property Table => AppConst_Data.DataArray;

    /// <summary>The chances of a mixed couple, one of the first gender and one of the others.</summary>
    public static ReadOnlySpan<int> CoupleTypeChances => Table.LoveParam.AsSpan(0, 3);
    public static int HighGradeChanceInWindow => Table.comIntParam3[6];

    public static int BusyLineLength => Table.comIntParam6[4];
    public static float RestBeforeCall => Table.comFaParam1[0];
    public static int RestCallChance => Table.comIntParam1[0];
    public static int TurnedAwayReviewChance => Table.comIntParam3[5];

    public static float RestockWait => Table.GoodsParam[1];
    public static int NoFoodMoodLoss => (int)Table.GoodsParam[2];
    public static int NoFoodExtraMoodLoss => Table.RMVParam[1];
    public static int RestockPercent => Table.RatioParam[3];
    public static int TipChanceBonus => Table.comIntParam5[1];

    public static int ColaChance => Table.StallParam[0];
    public static int ColaSeconds => Table.StallParam[1];
    public static int DetourMoodLoss => Table.EvaParam[4];

    public static int DiningQueueEmoteChance => Table.comIntParam6[2];
    public static int DateChanceBonus => Table.comIntParam1[4];
    public static int ToiletAfterMealChance => Table.comIntParam2[2];
    public static int BarChanceBonus => Table.RatioParam[2];
    public static int ShabbyTablePercent => Table.EvaParam[3];
    public static int FailedDateEmoteChance => Table.ShowEmojiProbability[0];
    public static int BarEmoteChance => Table.comIntParam6[1];

    public static int ToiletFullMoodLoss => Table.RMVParam[0];
    public static int ToiletEmoteDelay => Table.comIntParam6[5];

    /// <summary>Roses per ten thousand dates while the player is away.</summary>
    public static int OfflineSecondFloorRoses => Table.comIntParam1[7];
    public static int OfflineTerraceRoses => Table.comIntParam1[8];

    /// <summary>The mood that both partners need for their date to have a chance.</summary>
    public static int DateMood(int line) =>
        line switch
        {
            DiningLine.SecondFloor => Table.LoveParam[6],
            DiningLine.Terrace => Table.LoveParam[7],
            _ => Table.LoveParam[5],
        };

    public static int DateRoses(int line) => Table.GetRoses[line == DiningLine.Terrace ? 2 : 1];

    /// <summary>A figure that only the log of a failed date shows.</summary>
    public static int DateFailureOffset(int line) => Table.comIntParam1[line == DiningLine.Terrace ? 6 : 5];
}
