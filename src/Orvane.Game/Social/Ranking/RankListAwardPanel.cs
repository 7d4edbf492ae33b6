/*
 * Shows what the player's last rank has earned, pays it on a press of the claim button and starts
 * the next period. OnShow fetches the award parts and SpwanAward lays them out in cells; GetAward
 * later pays from that same list. The first claim ever also brings up the praise guide.
 */
namespace Orvane;

/// <summary>The player whose award is due.</summary>
public sealed record RankListAwardPanelData(PlayerInfo playerInfo) : UIDataBase;

/// <summary>Pays the ranking award at the end of a period, and starts the next.</summary>
public sealed class RankListAwardPanel : UIBase
{
    public required SceneObject awardParent;
    public required Label title_text;
    public required Label currentRank_text;
    public required Label rank_text;
    public required Button getAward_btn;
    public required Label getAward_text;

    private RankListAwardPanelData? mPanelData;
    private List<RankAwardData> awardDatas = [];

    /// <summary>
    /// Falls back to the shared player record when the panel was opened without data.
    /// </summary>
    private PlayerInfo Player => mPanelData?.playerInfo ?? RobotDataMgr.Instance.info;

    protected override void OnInit() => getAward_btn.Clicked.Add(GetAward);

    protected override void OnShow(UIDataBase? data)
    {
        mPanelData = data as RankListAwardPanelData ?? mPanelData;
        title_text.Text = Texts.Ranking.Awards.Text;
        currentRank_text.Text = Texts.Ranking.YourRank.Text;
        getAward_text.Text = Texts.Button.Claim.Text;
        rank_text.Text = RankLook.Rank(Player.lastRank);
        awardDatas = RobotDataMgr.Instance.GetAwardDatas(Player.lastRank);
        SpwanAward();
    }

    public void GetAward()
    {
        foreach (var award in awardDatas)
            Pay(award);
        // Emptying the list means that another call before the next OnShow pays nothing.
        awardDatas.Clear();
        // The period restarts before AwardTip is raised, so its listeners see the new start time.
        AwardPeriod.Restart(Player);
        EventManager.Instance.TriggerEvent(EventKey.AwardTip);
        CloseSelf();

        var praise = PlayerDataMgr.g_playerData.GetPraiseGuideData();
        // The flag is set below on the first claim, so later ones stop here.
        if (praise.isFirstGetRankAward)
            return;
        Log.Info("  好评引导 ----- 解锁了第一次领取排行榜奖励  ");
        praise.isFirstGetRankAward = true;
        PraiseGuideMgr.Instance.ShowPraiseGuidePanel();
    }

    private void SpwanAward()
    {
        // Cells are reused between showings: missing ones are added and surplus ones hidden. After
        // three parts, an award of two leaves the third cell inactive.
        while (awardParent.ChildCount < awardDatas.Count)
            AssetMgr.Instance.RequireGameobj("RankAwardObj").SetParent(awardParent, keepWorld: false);
        foreach (var (i, cell) in awardParent.Children.Index())
        {
            cell.SetActive(i < awardDatas.Count);
            if (i < awardDatas.Count)
                cell.Require<RankAwardItem>().BindData(awardDatas[i]);
        }
    }

    private static void Pay(RankAwardData award)
    {
        if (award.type == RankAwardData.Diamonds)
        {
            ItemPropsManager.Intance.AddItem(ItemId.Diamond, award.count);
        }
        else if (award.type == RankAwardData.IncomeBuff)
        {
            // Here the count is a number of hours from now and the rate a percentage, turned into
            // a fraction for the economy: 20 becomes 0.2.
            var end = GameMgr.Instance.TotalSeconds(TimeHelp.GetNowTime().AddHours(award.count));
            LoveMapAttribute.Instance.AddGlobeBuff(new BuffData(end, award.rate / 100f));
        }
    }
}
