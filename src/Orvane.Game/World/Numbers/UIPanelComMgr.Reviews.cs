/*
 * Keeps the chapter's review counts and list in step, and turns the share of good reviews into
 * extra customer flow. SetCommentData changes the counts, GetGoodCommentRate derives the share,
 * RidershipFactor looks up its band, and GetCountRate adds the other bonuses for GetCount to
 * apply.
 */
namespace Orvane;

public sealed partial class UIPanelComMgr
{
    private const int ListedReviews = 20;
    private const int CarnivalActivity = 2;
    private const int FlashGiftPack = 1;
    /// <summary>
    /// Must differ from NeverEnds, or a player without the pack would get its bonus for good.
    /// </summary>
    private const float NeverBought = -100;
    private const long NeverEnds = -1;

    public int GetGoodCommentNum() => commentData.goodComment;

    public int GetBadCommentNum() => commentData.badComment;

    public int GetTotalGoodCommentNum() => Math.Max(commentData.goodCommentCount, commentData.goodComment);

    /// <summary>The share of good reviews in percent, or -1 without reviews.</summary>
    public int GetGoodCommentRate()
    {
        var total = commentData.goodComment + commentData.badComment;
        // Multiplies before the whole-number division: 2 good and 1 bad give 200 / 3 = 66, not 0.
        return total <= 0 ? -1 : commentData.goodComment * 100 / total;
    }

    /// <summary>The newest reviews, newest first.</summary>
    public List<CommentModel> GetCommentModelList() => [.. commentData.comments.Take(ListedReviews)];

    /// <summary>Stores a review; the oldest makes room and stops counting.</summary>
    public void SetCommentData(CommentModel comment)
    {
        if (comment.isGoodComment)
            AddGoodCommentNum(1);
        else
            commentData.badComment++;

        var kept = commentData.comments;
        kept.Insert(0, comment);
        if (kept.Count <= APPConst.maxCommentNum)
            return;
        // Read before the removal below. Only the current count drops; goodCommentCount keeps the
        // dropped review.
        if (kept[^1].isGoodComment)
            commentData.goodComment--;
        else
            commentData.badComment--;
        kept.RemoveAt(kept.Count - 1);
    }

    public void AddGoodCommentNum(int num)
    {
        commentData.goodCommentCount += num;
        commentData.goodComment += num;
        // Tests equality so that reviews beyond the threshold do not trigger the event again.
        if (commentData.goodCommentCount != AppConst_Data.DataArray.comIntParam1[2])
            return;
        var duration = ActivityEvent_DataBase.RequireByID(CarnivalActivity).Duration;
        EventManager.Instance.TriggerEvent(
            EventKey.AdActivityEvent,
            new AdSpotEventData(CarnivalActivity, duration, 0)
        );
    }

    /// <summary>The flow bonus in percent that the share of good reviews earns.</summary>
    public int RidershipFactor()
    {
        var bands = CustomerFlowFactor_DataBase.GetArray();
        var share = GetGoodCommentRate();
        if (share < 0 || bands.Length == 0)
            return 0;
        if (share >= 100)
            return bands[^1].factor;
        for (var at = 0; at < bands.Length; at++)
        {
            if (share <= bands[at].range[1])
                return bands[at].factor;
            // The share lies in a gap between bands and earns nothing: with bands 0 to 50 and 60
            // to 80, 55 stops here.
            if (at + 1 < bands.Length && share < bands[at + 1].range[0])
                break;
        }
        return 0;
    }

    /// <summary>All flow bonuses together, as a fraction.</summary>
    public float GetCountRate() =>
        RidershipFactor() / 100f + FlashGiftPackBonus() + PublicizeMgr.Instance.GetAddFlowRatio();

    private static float FlashGiftPackBonus()
    {
        var end = Convert.ToInt64(Platform.Preferences.GetFloat(SingleLevelGiftItem.FlowBonusEndKey, NeverBought));
        // Reward is added as a fraction, unlike the band factor, which GetCountRate divides by
        // 100.
        return end == NeverEnds || end > GameMgr.Instance.CurrentDateTime
            ? GiftBag_DataBase.RequireByID(FlashGiftPack).Reward
            : 0;
    }
}
