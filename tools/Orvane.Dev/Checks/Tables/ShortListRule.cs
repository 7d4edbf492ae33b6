/*
 * Finds table lists that are shorter than required. Needs pairs each cell with its least length,
 * which comes from one of three places: a fixed number, another list in the same row, or the
 * number of a customer's outfits. Faults then compares that with the actual length. Longer lists
 * pass, since only a shortage is reported.
 */
namespace Orvane.Dev;

/// <summary>Lists that the game reads by position are long enough.</summary>
public sealed class ShortListRule : IContentRule
{
    /// <summary>
    /// A column belongs in one entry, under the largest length it needs; the text is split on
    /// single spaces.
    /// </summary>
    private static readonly (int Length, string Columns)[] Fixed =
    [
        (9, "AppConst.AdSpotTime AppConst.comIntParam1 AppConst.comIntParam3 AppConst.comIntParam4"),
        (8, "AppConst.LoveParam"),
        (6, "AppConst.comIntParam6"),
        (5, "AppConst.EvaParam"),
        (
            4,
            "AppConst.MVParam AppConst.RatioParam AppConst.comIntParam2 AppConst.ADsIncomeParam BuildInital.AdvancedGetStars"
        ),
        (3, "AppConst.RubbishDiningTableRMV AppConst.MVInitParam AppConst.GoodsParam AppConst.GetRoses"),
        (2, "AppConst.RMVParam AppConst.StallParam AppConst.comIntParam5 AppConst.PlayerGainRoseRange"),
        (2, "AppConst.GachaMoneyFactor AppConst.GachaDiamondCount AppConst.FreeADBeforeProbability"),
        (2, "OffLineMan.Time OffLineMan.IncomePro OffLineMan.IncomePro2 Carnival.GreatRange Carnival.NormalMul"),
        (2, "RankAward.incomeBuff RankRule.addCount RankingListInitData.roseCount CustomerFlowFactor.range"),
        (2, "CreateCusRules.DelayTime1 CreateCusRules.DelayTime2 CreateCusRules.DelayTime3 NewEvaluate.Eva"),
        (2, "CustomerSpecial.customerSpecialTime LoveMap.triggerConditionId1 LoveMap.triggerConditionId2"),
        (1, "AppConst.comFaParam1 AppConst.comFaParam2 AppConst.ShowEmojiProbability GuideStep.DialogueTxt"),
        (1, "Staff.priorityPutOn TaskList.TaskParam PlayerHeadIcon.condition"),
    ];

    /// <summary>
    /// Here the least length varies by row: if CusQueueTime has 4 values in a row, CusQueueReduceMV
    /// needs 4 there too.
    /// </summary>
    private static readonly (string Column, string AsLongAs)[] Parallel =
    [
        ("AppConst.CusQueueReduceMVRatio", "CusQueueTime"),
        ("AppConst.CusQueueReduceMV", "CusQueueTime"),
        ("CusDiningExpression.ExpressId", "ShowRatio"),
    ];

    /// <summary>
    /// Reading the values as objects lets one query count lists of any element type. A column that
    /// is no array counts as one value.
    /// </summary>
    public IEnumerable<string> Faults() =>
        from need in Needs()
        let length = need.Cell.Values<object>().Length
        where length < need.Length
        select need.Cell.Fault($"has {length} values, needs {need.Length}");

    /// <summary>
    /// The column that sets a parallel length is read as int, so it must hold integers, whereas the
    /// measured column may hold anything.
    /// </summary>
    private static IEnumerable<(TableCell Cell, int Length)> Needs() =>
        [
            .. from need in Fixed
            from cell in need.Columns.Split(' ').SelectMany(TableCell.Of)
            select (cell, need.Length),
            .. from pair in Parallel
            from cell in TableCell.Of(pair.Column)
            select (cell, cell.Beside(pair.AsLongAs).Values<int>().Length),
            .. PerOutfit("CustomerNormal"),
            .. PerOutfit("CustomerAttributes"),
        ];

    /// <summary>
    /// The outfit count is the length of InitLocal in CustomerNormal, also for rows of
    /// CustomerAttributes, which are matched by id and chapter. If no customer matches, the need is
    /// 0 and every list passes. The array columns are found by reflection, so a new one is checked
    /// without being listed. Text columns are left out except Personality, which takes two values
    /// for each outfit: 3 outfits need 6.
    /// </summary>
    private static IEnumerable<(TableCell, int)> PerOutfit(string table) =>
        from id in TableCell.Of($"{table}.ID")
        let outfits = CustomerNormal_DataBase.FindByID(id.Values<int>()[0], id.Chapter)?.InitLocal.Length ?? 0
        from column in id.File.RowType.GetProperties()
        let isPersonality = column.Name == nameof(CustomerNormal_PropertyBase.Personality)
        where column.PropertyType.IsArray && (isPersonality || !column.IsDefined(typeof(TextColumnAttribute), true))
        select (id.Beside(column.Name), isPersonality ? 2 * outfits : outfits);
}
