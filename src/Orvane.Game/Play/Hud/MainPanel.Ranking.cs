/*
 * Decides when the ranking button appears and unlocks, and what a press on it opens. A star update
 * reaches ActiveRankListBtn, which asks for both the second floor and enough stars; once both
 * hold, it refreshes the award tip and stops listening. OpenRanking then goes by what is switched
 * on, the mask and the tip, and not by the star count.
 */
namespace Orvane;

public sealed partial class MainPanel
{
    private const int RankingChapter = 1;
    private const float RankingStars = 3;

    public void UnlockRankList()
    {
        rankListObj.SetActive(true);
        rankMaskObj.SetActive(false);
        EventManager.Instance.RemoveListening(EventKey.RankListBtn, ActiveRankListBtn);
    }

    private void ActiveRankListBtn(object? payload)
    {
        if (payload is not float stars)
            return;

        bool hasUpstairs = BuildAreaMgr.Instance.GetIsUnLockAreaByChapter(AreaId.SecondFloor, RankingChapter);
        rankListObj.SetActive(hasUpstairs);
        rankMaskObj.SetActive(stars < RankingStars);
        if (stars < RankingStars || !hasUpstairs)
            return;

        // Must be set before ShowAwardTip, which returns at once while this flag is false.
        RobotDataMgr.Instance.rankUnlock = true;
        ShowAwardTip(null);
        UnlockRankList();
    }

    private void ShowAwardTip(object? _)
    {
        if (!RobotDataMgr.Instance.rankUnlock)
            return;

        PlayerData player = PlayerDataMgr.g_playerData;
        PlayerInfo info = player.playerInfo;
        long cutoff = AwardPeriod.Cutoff;

        // A start in the future means that the clock was set back.
        if (info.getAwardTime == 0 || info.getAwardTime - cutoff > AwardPeriod.LongestWait)
            AwardPeriod.Restart(info);

        bool isDue = cutoff >= info.getAwardTime;
        awardTip.SetActive(isDue);
        // A null award list does not match, so the rank is written only where the list exists and
        // is empty.
        if (isDue && player.rankAward.awards is { Count: 0 })
            RobotDataMgr.Instance.GetPlayerRank(info.roseCount, out info.lastRank);
    }

    private void OpenRanking()
    {
        PlayerData player = PlayerDataMgr.g_playerData;
        // The order counts: the mask wins over the name panel, and the name panel over an award
        // that is due.
        if (rankMaskObj.ActiveSelf)
            TipCommonTool.Instance.ShowTip(Texts.Tip.RankingLocked);
        else if (player.isFirstName)
            UIMgr.ShowPanel<InitNamePanel>();
        else if (awardTip.ActiveSelf)
            UIMgr.ShowPanel<RankListAwardPanel>(new RankListAwardPanelData(player.playerInfo));
        else
            UIMgr.ShowPanel<RankingListPanel>(new RankingListPanelData(player.playerInfo));
    }

    private void ShowNewHeadIconTip(object? payload)
    {
        if (payload is PlayerHeadIcon_PropertyBase icon)
            RobotDataMgr.Instance.AddNewPlayerIcon(new PlayerIconData(icon.id) { isNew = true });
    }
}
