/*
 * Groups the comment table's rows by event type once, in Init, and then turns a remark into a
 * comment on request. TargetBubble looks up the row by type and param, draws one of its lines and
 * sends the words with two separate chances, one for the review and one for the text. The two
 * halves of a couple's small talk share a line through a couple tag, so the opening must be made
 * before its answer.
 */
namespace Orvane;

/// <summary>Picks the words of a customer's comment and sends them to the bubbles and the reviews.</summary>
public sealed class CusEvaluationMgr : SingleClass<CusEvaluationMgr>
{
    /// <summary>Shows the words with the chance that their row gives.</summary>
    public const int RowChance = -1;

    private const int Ushers = 2;
    private const int Certain = 100;

    private readonly Dictionary<EvaEventType, List<NewEvaluate_PropertyBase>> evas = [];

    public bool isUserBubble { get; set; } = true;

    public override void Init()
    {
        foreach (var row in NewEvaluate_DataBase.GetArray())
            AddEva(row);
    }

    public void AddEva(NewEvaluate_PropertyBase ne)
    {
        var type = (EvaEventType)ne.EvaEventType;
        if (!evas.TryGetValue(type, out var rows))
            evas[type] = rows = [];
        if (!rows.Contains(ne))
            rows.Add(ne);
    }

    /// <summary>
    /// The first row with this param wins. An unknown type is logged, but a known type without such
    /// a param gives null silently.
    /// </summary>
    public NewEvaluate_PropertyBase? GetEvasType(EvaEventType type, int param)
    {
        if (evas.TryGetValue(type, out var rows))
            return rows.Find(row => row.param == param);
        Log.Error($"没有{type}的数据");
        return null;
    }

    /// <summary>Makes a customer comment, with texts as the arguments of its words. False when there was nothing to say.</summary>
    public bool TargetBubble(
        CustomerNor cn,
        EvaEventType evaEventType,
        int param,
        int[][]? paramStr = null,
        int txtRatio = RowChance
    )
    {
        // Cleared before the checks, so a call that returns false does not leave the previous
        // comment's type behind.
        cn.ShowBBType = CustomerNor.None;
        if (!isUserBubble || GetEvasType(evaEventType, param) is not { } row)
            return false;

        // Only -1 is replaced; an explicit 0 stays 0. The cast drops the fraction: Prob 30 with a
        // rate of 5.8 gives 35.
        if (txtRatio == RowChance)
            txtRatio = row.Prob + (int)StaffMgr.Instance.GetGoodRate(Ushers);
        var remark = new Remark(evaEventType, param);
        var line = Rng.Range(0, row.Eva.Length / 2);
        // The answer reuses the opening's index, so its row needs at least as many lines, in
        // matching order.
        if (remark == Remark.SmallTalk)
            cn.SetCpTag(CoupleTag.SmallTalkLine, line);
        else if (remark == Remark.SmallTalkAnswer && cn.HasTag(CoupleTag.SmallTalkLine))
            line = cn.GetLocalCpTagValue(CoupleTag.SmallTalkLine);

        var words = UICommonUtil.GetSplitArrByIndex(row.Eva, line);
        LocalCommonUtil.SendCusEvaluate(row.EveType, words, cn, row.ID, paramStr, ReviewChance(remark), txtRatio);
        cn.ShowBBType = row.EveType;
        return true;
    }

    private static int ReviewChance(Remark remark)
    {
        if (remark == Remark.SmallTalk || remark == Remark.SmallTalkAnswer)
            return 0;
        return remark.Type == EvaEventType.ZDQ ? CustomerTuning.TurnedAwayReviewChance : Certain;
    }
}
