/*
 * Merges the player into the robots' ranking and shows it as a podium plus a scrolling list, with
 * a countdown to the next award. PlayerRankInfo has to run before ShowList, since it rebuilds
 * robotDatas and places the player in it, and both the podium and the scroll cells read that list
 * by position. OnUpdate ticks the countdown and repeats these two steps when RobotDataMgr asks for
 * a refresh. Events from the profile screen update the player's entry and the red point without
 * ranking anew.
 */
namespace Orvane;

/// <summary>The player whose standing the ranking shows.</summary>
public sealed record RankingListPanelData(PlayerInfo playerInfo) : UIDataBase;

/// <summary>The rose ranking: a podium, the rest of the top fifty, the player's rank and the time to the next award.</summary>
public sealed class RankingListPanel : UIBase
{
    public required ScrollViewInfinity infinity;

    /// <summary>The podium.</summary>
    public required RankItem[] items;
    public required SceneObject redPointObj;
    public required Button playerInfoBtn;
    public required Button back_btn;
    public required Label title_text;
    public required Image playerIcon_img;
    public required Label playerName_text;
    public required Label playerRank_text;
    public required Label PlayerRoseCount_text;
    public required Button rankAwardTip_btn;
    public required Label rankAwardTip_text;
    public required Label countDown_text;

    private RankingListPanelData? mPanelData;
    private long timeCount;
    private float timer;

    /// <summary>The shown list, with the player in it when ranked high enough.</summary>
    public List<RobotData> robotDatas { get; private set; } = [];
    public int playerRank { get; private set; }

    private PlayerInfo Player => mPanelData?.playerInfo ?? RobotDataMgr.Instance.info;
    /// <summary>
    /// Ranks count from 1, so in a list of 50 the player is shown at 50 but not at 51. Placing the
    /// player keeps the length, so the answer holds afterwards too.
    /// </summary>
    private bool IsPlayerListed => playerRank <= robotDatas.Count;

    protected override void OnInit()
    {
        infinity.onItemRender.Add(UpdateItem);
        back_btn.Clicked.Add(BackToMainPanel);
        rankAwardTip_btn.Clicked.Add(ShowRankAwardTip);
        playerInfoBtn.Clicked.Add(ShowPlayerInfo);
        EventManager.Instance.RegisterEvent(EventKey.UpdatePlayerInfo, UpdateInfo);
        EventManager.Instance.RegisterEvent(EventKey.UpdateRedPointStatus, UpdateRedPointStatus);
    }

    protected override void OnShow(UIDataBase? data)
    {
        mPanelData = data as RankingListPanelData ?? mPanelData;
        InitAllText();
        PlayerRankInfo();
        ShowList();
        StartCountdown();
        UpdateRedPointStatus(null);
    }

    protected override void OnUpdate()
    {
        // Unscaled time keeps the countdown going whatever the game speed. It stops at zero.
        timer += Time.UnscaledDelta;
        if (timer > 1 && timeCount > 0)
        {
            timer = 0;
            ShowCountdown(timeCount - 1);
        }
        if (!RobotDataMgr.Instance.refresh)
            return;
        PlayerRankInfo();
        ShowList();
    }

    public void InitAllText()
    {
        title_text.Text = Texts.Ranking.Title.Text;
        rankAwardTip_text.Text = Texts.Ranking.Awards.Text;
    }

    public void PlayerRankInfo()
    {
        robotDatas = RobotDataMgr.Instance.Robots;
        var isAmongRobots = RobotDataMgr.Instance.GetPlayerRank(Player.roseCount, out var rank);
        // When the player is not among the robots the position moves one past the rank returned:
        // 50 entries and rank 50 give 51, which is not listed.
        playerRank = isAmongRobots ? rank : rank + 1;
        playerRank_text.Text = ShowRankText(rank);
        PlayerRoseCount_text.Text = $"{Player.roseCount}";
        ShowPlayer();
        if (!IsPlayerListed)
            return;
        // Inserting moves the others down and dropping the last entry restores the length. At rank
        // 3 of 50 the player takes index 2, the former third becomes fourth and the former
        // fiftieth falls out.
        robotDatas.Insert(playerRank - 1, PlayerEntry());
        robotDatas.RemoveAt(robotDatas.Count - 1);
    }

    public string ShowRankText(int rank) => RankLook.Rank(rank);

    public void UpdateItem(int index, SceneObject cell)
    {
        // The podium takes the first entries, so with three steps cell 0 shows index 3, which is
        // rank 4.
        var position = index + items.Length;
        cell.Require<RankItem>().BindData(robotDatas[position], position + 1);
    }

    /// <summary>The player has a new name or head icon.</summary>
    public void UpdateInfo(object? _)
    {
        ShowPlayer();
        if (!IsPlayerListed)
            return;
        // PlayerRankInfo has already put the player at this index, so the entry is replaced rather
        // than inserted, and the ranking keeps its order.
        robotDatas[playerRank - 1] = PlayerEntry();
        ShowList();
    }

    public void UpdateRedPointStatus(object? _) => redPointObj.SetActive(RobotDataMgr.Instance.IconIsNew());

    public void BackToMainPanel() => CloseSelf();

    public void ShowRankAwardTip() => UIMgr.ShowPanel<RankAwardPanel>();

    public void ShowPlayerInfo() => UIMgr.ShowPanel<PlayerInfoPanel>(new PlayerInfoPanelData(Player));

    private RobotData PlayerEntry() =>
        new(RobotData.PlayerId, Player.roseCount) { name = Player.name, iconId = Player.iconId };

    private void ShowPlayer()
    {
        playerIcon_img.Sprite = RankLook.HeadIcon(Player.iconId);
        playerName_text.Text = Player.name ?? "";
    }

    private void ShowList()
    {
        // The list needs at least as many entries as the podium has steps; the scroll view gets
        // the remainder.
        foreach (var (position, step) in items.Index())
            step.BindData(robotDatas[position], position + 1);
        infinity.InitScrollView(robotDatas.Count - items.Length, 1, false);
    }

    private void StartCountdown()
    {
        // The time left is the period's start minus this cutoff, three days ago. A period begun at
        // midnight has 62 hours left at ten the same morning.
        var cutoff = AwardPeriod.Cutoff;
        // The award is already due: the claim tip speaks for it, and the countdown stays as it last stood.
        if (Player.getAwardTime < cutoff)
            return;
        var wasSetBack = Player.getAwardTime - cutoff > AwardPeriod.LongestWait;
        Log.Info($"修正之前 last:{Player.getAwardTime} total:{cutoff} 差:{wasSetBack}");
        if (wasSetBack)
        {
            // Restarting moves the start back to today's midnight, which brings the wait shown
            // below within three days.
            AwardPeriod.Restart(Player);
            Log.Info($"强制修正时间 last:{Player.getAwardTime}  total:{cutoff}  差:{Player.getAwardTime - cutoff}");
        }
        ShowCountdown(Player.getAwardTime - cutoff);
    }

    private void ShowCountdown(long seconds)
    {
        // OnUpdate counts down from this stored value, so each call also sets where the next tick
        // starts.
        timeCount = seconds;
        countDown_text.Text = $"{Texts.Ranking.NextAward.Text} {NumberConvert.TimeCovertTimeSpan(seconds)}";
    }
}
