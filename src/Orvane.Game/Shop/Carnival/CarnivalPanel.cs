/*
 * Runs the entry to the carnival and the countdown once the player has joined. Record, kept by
 * AdEventMgr, holds whether the player has joined and the number of reviews required, and Rules
 * supplies the multipliers and the duration. RefreshUI draws either the two entries or the running
 * event from Record.isJoin. Both entries lead to Join, which writes the record, redraws, tells
 * AdEventMgr and closes; OnUpdate watches the record for the end.
 */
namespace Orvane;

/// <summary>Lets the player enter the carnival: free with enough good reviews, or as a guest of honour for an advert.</summary>
public sealed class CarnivalPanel : UIBase
{
    private const int NotDrawn = -1;
    private const int NarrowestRange = 50;
    private const int WidestRange = 100;
    private const int TestDuration = 5;

    // Captions
    public required Label tag1_text;
    public required Label cjjnh_text;
    public required Label haoPingyqTxt;
    public required Label dangqianhp;
    public required Label awardTxt;
    public required Label ruchangQuanTxt;
    public required Label canjiaTxt;
    public required Label jiaNianhjTxt;
    public required Label awardRatioTxt;
    public required Label vipAwardRatioTxt;

    // Figures
    public required Label greatRequireTxt;
    public required Label curGreatTxt;
    public required Label awardNumTxt;
    public required Label costDiamondNumTxt;
    public required Label reaminTimeTxt;
    public required Label doubleAwardValue;
    public required Label defaultAwardValue;

    public required Button vipBtn;
    public required Button canjiaBtn;
    public required SceneObject adTagObj;
    public required SceneObject joinObj;
    public required SceneObject noJoinObj;

    private int remainTime;
    private float timer;
    /// <summary>
    /// Record.isJoin as last seen here, so that OnUpdate can spot the change from joined to ended.
    /// </summary>
    private bool lastIsJoin;
    private int min;
    private int max;

    private static CarnivalSerData Record => AdEventMgr.Instance.GetCarnivalSerData(-1);

    private static Carnival_PropertyBase Rules => Carnival_DataBase.RequireByIndex(0);

    private static int GoodReviews => UIPanelComMgr.Instance.GetTotalGoodCommentNum();

    /// <summary>The free entry's multiplier, which rises across the required range of good reviews.</summary>
    public static float GetCarnivalNormalMul(int max, int min, int curNum)
    {
        // At min the result is the lowest multiplier, and from there it rises in a straight line;
        // from max upwards it stays at the highest. Mind the parameter order: max comes before
        // min.
        var (lowest, highest) = (Rules.NormalMul[0], Rules.NormalMul[1]);
        return curNum >= max ? highest : lowest + (highest - lowest) / (max - min) * (curNum - min);
    }

    public void OnCanjiaBtnClick() => Join(GetCarnivalNormalMul(max, min, GoodReviews));

    public void OnVipBtnClick()
    {
        AdSpotMgr.Instance.AddWatchAd(AdvertId.Carnival);
        MoxaAds.RewardAfterAdvert(() => Join(Rules.VipMul), MoxaAds.DataKey.ADFes);
    }

    protected override void OnInit()
    {
        vipBtn.Clicked.Add(OnVipBtnClick);
        canjiaBtn.Clicked.Add(OnCanjiaBtnClick);
    }

    protected override void OnShow(UIDataBase? data)
    {
        // Without data the countdown goes on from the seconds already held.
        remainTime = (data as CarnivalPanelData)?.remainTime ?? remainTime;
        adTagObj.SetActive(!MDebugMgr.AdTag);
        RefreshUI();
    }

    /// <summary>
    /// Undoes the selection that RefreshUI makes while the player has not joined.
    /// </summary>
    protected override void OnHide() => AdSpotMgr.Instance.selectEventId = -1;

    protected override void OnUpdate()
    {
        // This must come before lastIsJoin is overwritten; the other way round both would be equal
        // and the end would go unnoticed.
        var hasEnded = lastIsJoin && !Record.isJoin;
        lastIsJoin = Record.isJoin;
        if (hasEnded)
        {
            CloseSelf();
            ShowTime(0);
        }
        else if (lastIsJoin && (timer += Time.Delta) >= 1)
        {
            timer = 0;
            // The countdown only drives the display: reaching zero closes nothing, as the end is
            // taken from Record.isJoin.
            if (--remainTime > 0)
                ShowTime(remainTime);
        }
    }

    private static string Percent(float ratio) => NumberConvert.ReserveThreeDecimal(ratio * 100) + "%";

    private void RefreshUI()
    {
        lastIsJoin = Record.isJoin;
        joinObj.SetActive(lastIsJoin);
        noJoinObj.SetActive(!lastIsJoin);
        AdSpotMgr.Instance.selectEventId = lastIsJoin ? -1 : ActivityId.Carnival;
        // Storing the drawn number in Record keeps later refreshes from drawing a new requirement.
        if (Record.requireGreatNum == NotDrawn)
            DrawRequirement();

        var reward = (long)(Rules.AwardParam * BuildMgr.GetEffPerMinGetCoin());
        curGreatTxt.Text = $"{GoodReviews}";
        awardNumTxt.Text = NumberConvert.ConvertBigIntegerToFloat(reward);
        ShowCaptions();
        ShowTime(lastIsJoin ? remainTime : 0);
        if (!lastIsJoin)
            ShowEntries();
        if (!MDebugMgr.IsOpenComLog)
            return;

        Rules.Duration = TestDuration;
        Log.Info(
            $"{Rules.GreatRange[0]}  {Rules.GreatRange[1]} {Rng.Range(Rules.GreatRange[0], Rules.GreatRange[1]) * GoodReviews} {reward}"
        );
    }

    private void DrawRequirement()
    {
        // Rounded up: a factor of 1.2 with 201 good reviews gives 241.2 and requires 242.
        var required = Record.requireGreatNum = Maths.CeilToInt(
            Rng.Range(Rules.GreatRange[0], Rules.GreatRange[1]) * GoodReviews
        );
        // The range lies below or above the required number: with 240 and a width of 60 it is
        // 180~240 or 240~300. It may reach down only when the number is over 100, so that min does
        // not go negative.
        var reachesDown = Rng.Range(0, 2) == 0 && required > WidestRange;
        var width = Rng.Range(NarrowestRange, WidestRange + 1);
        (min, max) = reachesDown ? (required - width, required) : (required, required + width);
        greatRequireTxt.Text = $"{min}~{max}";
    }

    private void ShowCaptions()
    {
        tag1_text.Text = Texts.Carnival.Title.Text;
        cjjnh_text.Text = Texts.Carnival.Invitation.Text;
        haoPingyqTxt.Text = Texts.Carnival.ReviewsNeeded.Text;
        dangqianhp.Text = Texts.Carnival.ReviewsNow.Text;
        awardTxt.Text = awardRatioTxt.Text = vipAwardRatioTxt.Text = Texts.Carnival.Prize.Text;
        ruchangQuanTxt.Text = Texts.Carnival.Ticket.Text;
        canjiaTxt.Text = Texts.Carnival.Join.Text;
        jiaNianhjTxt.Text = Texts.Carnival.Running.Text;
    }

    private void ShowEntries()
    {
        // The lower end of the range is enough to enter; reviews beyond it raise the multiplier,
        // up to max.
        canjiaBtn.Interactable = GoodReviews >= min;
        canjiaTxt.OutlineColor = canjiaBtn.Interactable ? UICommonUtil.FormatColor(152, 89, 15) : Color.Grey;
        doubleAwardValue.Text = Percent(Rules.VipMul);
        defaultAwardValue.Text = $"{Percent(Rules.NormalMul[0])}-{Percent(Rules.NormalMul[1])}";

        var hasDiamonds = ItemPropsManager.Intance.GetItemNum(ItemId.Diamond) >= Rules.CostDiamond;
        costDiamondNumTxt.Text = $"{Rules.CostDiamond}";
        costDiamondNumTxt.Color = hasDiamonds ? UICommonUtil.FormatColor(111, 85, 85) : Color.White;
        costDiamondNumTxt.OutlineColor = hasDiamonds ? Color.Clear : Color.Red;
    }

    private void ShowTime(int seconds) => reaminTimeTxt.Text = UICommonUtil.FormtTime(seconds, 0);

    private void Join(float awardRatio)
    {
        // The record must be filled before RefreshUI, which reads isJoin to switch to the running
        // view and sets lastIsJoin for OnUpdate.
        Record.isJoin = true;
        Record.awardRatio = awardRatio;
        Record.durTime = remainTime = Rules.Duration;
        RefreshUI();
        AdEventMgr.Instance.JoinCarnival();
        CloseSelf();
    }
}

/// <summary>The seconds left on the carnival's icon.</summary>
public sealed record CarnivalPanelData(int remainTime) : UIDataBase;
