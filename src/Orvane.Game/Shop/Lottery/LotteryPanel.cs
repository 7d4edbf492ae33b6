/*
 * Sells a wheel spin for an advert and pays what the pointer lands on. OfferSpin starts the
 * advert, Spin settles the prize before the wheel moves, and PayOut runs when the turntable
 * reports back. Prizes are numbered from 1, while rows and sectors are indexed from 0, so prize 3
 * is row 2 and sector 2. isSpinning blocks a second offer from Spin until PayOut.
 */
namespace Orvane;

/// <summary>The lottery: one spin of a six-prize wheel for an advert.</summary>
public sealed class LotteryPanel : UIBase
{
    private const int NoPrize = -1;
    private const int BeginnersPrize = 6;

    /// <summary>The sectors, clockwise from the pointer.</summary>
    public required LotteryItem[] lotteryItemArr;
    public required LotteryTurnTable turnTable;
    public required SceneObject flicker_1;
    public required SceneObject flicker_2;
    public required Label Title_Text;
    public required Label LotteryBtn_Text;
    public required Label turningTxt;
    public required Button Lottery_Btn;
    public required SceneObject adTagObj;
    public Label? FillProgram_Text;
    public Image? SliderGreen_Img;

    private long timeDownSeconds;
    private float totalTime;
    private bool isSpinning;
    private DateTime signTime;

    /// <summary>Draws a prize by weight. The roll includes the total, which favours the first row a little.</summary>
    public static int GetRanId()
    {
        var rows = Lottery_DataBase.GetArray();
        // With weights 10 and 20 the roll is 0 to 30: 0 to 10 takes the first row, which is 11 of
        // 31 rolls, and 11 to 30 the second.
        var roll = Rng.Range(0, rows.Sum(row => row.rewardPropor) + 1);
        var sum = 0;
        // Rows with a negative id count towards the total but can't be won, so a high roll may
        // match nothing and end in NoPrize.
        foreach (var row in rows.Where(row => row.rewardID >= 0))
        {
            if ((sum += row.rewardPropor) < roll)
                continue;
            Log.Info("随机数：" + roll + ",随机id：" + row.rewardID);
            return row.rewardID;
        }
        Log.Error("没有随机到，随机数为：" + roll);
        return NoPrize;
    }

    /// <summary>Advances the bar of the activity's time by a frame, for a layout that has one.</summary>
    public void RushSlider()
    {
        // Without a positive duration there is no bar to advance, and the division below would
        // have no meaning.
        if (timeDownSeconds <= 0)
            return;
        totalTime += Time.Delta;
        // After 30 of 120 seconds this is 0.75, shown as 75.00%; past the end it stays at 0.
        var left = Math.Max(0, 1 - totalTime / timeDownSeconds);
        SliderGreen_Img?.Fill = left;
        FillProgram_Text?.Text = left > 0 ? FormattableString.Invariant($"{left * 100:F2}%") : "0%";
    }

    protected override void OnInit() => Lottery_Btn.Clicked.Add(OfferSpin);

    protected override void OnShow(UIDataBase? data)
    {
        // Opened without data, the panel keeps the duration it had before.
        timeDownSeconds = (data as LotteryPanelData)?.TimeDownSeconds ?? timeDownSeconds;
        Title_Text.Text = Texts.Lottery.Title.Text;
        LotteryBtn_Text.Text = Texts.Lottery.Spin.Text;
        turningTxt.Text = Texts.Lottery.Turning.Text;
        foreach (var (index, sector) in lotteryItemArr.Index())
            sector.SetDetails(Lottery_DataBase.GetPropertyByIndex(index));

        totalTime = 0;
        signTime = TimeHelp.GetNowTime();
        AdSpotMgr.Instance.selectEventId = ActivityId.Lottery;
        adTagObj.SetActive(!MDebugMgr.AdTag);
        Lottery_Btn.SetActive(true);
        turnTable.RestRollPanel();
        SetSpinning(false);
    }

    protected override void OnHide() => AdSpotMgr.Instance.selectEventId = -1;

    protected override void OnUpdate()
    {
        var now = TimeHelp.GetNowTime();
        if ((now - signTime).Seconds <= 0)
            return;
        signTime = now;
        // The second light takes the first one's state before that is flipped, so from then on
        // exactly one of them is lit.
        flicker_2.SetActive(flicker_1.ActiveSelf);
        flicker_1.SetActive(!flicker_1.ActiveSelf);
    }

    private void OfferSpin()
    {
        if (isSpinning)
            return;
        // Counted before Spin can run, because Spin recognises the first spin by a count of 1.
        AdSpotMgr.Instance.AddWatchAd(AdvertId.Lottery);
        MoxaAds.RewardAfterAdvert(Spin, scenario: MoxaAds.DataKey.GiftGacha);
    }

    private void Spin()
    {
        Log.Info("Lottery!!!");
        var prize = GetRanId();
        // Later choices win: a debug prize replaces the draw, and the beginner's prize replaces
        // both.
        if (MDebugMgr.LotteryAwardTag != -1)
            prize = MDebugMgr.LotteryAwardTag;
        if (AdSpotMgr.Instance.GetWatchAdNum(AdvertId.Lottery) == 1)
            prize = BeginnersPrize;
        // The advert has been watched, so a draw that names no sector still wins the nearest one.
        prize = Math.Clamp(prize, 1, lotteryItemArr.Length);

        SetSpinning(true);
        Lottery_Btn.SetActive(false);
        // The prize is already fixed; the wheel is told where to stop, and payment waits for its
        // callback.
        turnTable.StartTurnWheel(prize, () => PayOut(prize));
    }

    private void PayOut(int prize)
    {
        SetSpinning(false);
        EventManager.Instance.TriggerEvent(EventKey.AdActivityEvent, new AdSpotEventData(ActivityId.Lottery, 0, 0));
        var row = Lottery_DataBase.RequireByIndex(prize - 1);
        Log.Info($"## rollId:{prize};;Type:{row.rewardType}  {row.rewardNum}");
        switch (row.rewardType)
        {
            case LotteryPrizeType.MinutesOfIncome:
                // Pays the figure that the sector has shown since the panel opened, not one worked
                // out from the present income.
                SceneUINode.Instance.ObtainRewardFx(ItemId.Coin, lotteryItemArr[prize - 1].Coins);
                break;
            case LotteryPrizeType.Diamonds:
                SceneUINode.Instance.PlayGetDiamondUI(row.rewardNum);
                break;
            case LotteryPrizeType.IncomeBuff:
                // Whole-number division: a bonus of 100 logs 2, and so does 150.
                Log.Info("播放加倍特效 : " + (row.rewardNum / 100 + 1));
                // The sector labels param as minutes, so this passes the duration in seconds.
                ItemPropsManager.Intance.SetTurnBuff(row.rewardNum, row.param * 60);
                break;
        }
        CloseSelf();
    }

    private void SetSpinning(bool spinning)
    {
        isSpinning = spinning;
        // Closing is locked during the spin, so that the player can't leave before the prize is
        // paid.
        CloseBtn?.Interactable = !spinning;
        turningTxt.SetActive(spinning);
    }
}

/// <summary>The seconds left on the lottery's icon.</summary>
public sealed record LotteryPanelData(long TimeDownSeconds) : UIDataBase;
