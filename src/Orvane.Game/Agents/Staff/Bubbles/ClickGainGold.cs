namespace Orvane;

/// <summary>Hears that a gold bubble has been collected.</summary>
public delegate void OnClickEvent();

/// <summary>Coins that wait to be tapped: a waiter's tips or the cola machine's takings. The amount is saved.</summary>
public class ClickGainGold : FlyBBBase
{
    private const float StockoutDelay = 1.2f;

    public required SceneObject obtainMoney;

    /// <summary>The cola machine's sold-out sign.</summary>
    public SceneObject? stockout;
    public required Label moneyNum;
    public required Button button;
    public required SceneObject btnObj;

    private BigInteger goldNum;

    public event OnClickEvent? click;

    /// <summary>
    /// While takings wait, the balloon, the amount over it and the button that takes the tap, for the waiter's tips and
    /// the machine's higher takings alike, as they stand on the bubble. While none wait it keeps nothing in: what it
    /// shows then, the sold-out sign at most, is measured as it is drawn.
    /// </summary>
    protected override Box2 Readable => IsGoldShown() ? waiting ??= Waiting() : default;

    // Worked out once for each amount: the words' width changes with it.
    private Box2? waiting;

    /// <summary>The key under which the amount is saved: a waiter's staff id, or the cola machine's facility id.</summary>
    public int Id { get; set; }

    public BigInteger GoldNum
    {
        get => goldNum;
        set => SetGold(value);
    }

    protected override void OnStart() => button.Clicked.Add(() => GainGold(1));

    protected override void OnEnable()
    {
        if (stockout is not null)
            ShowStockout(UIPanelComMgr.Instance.colaMachineItemNum);
    }

    public bool IsGoldShown() => obtainMoney.ActiveSelf;

    public virtual void GainGold(float rate)
    {
        var amount = MathF.Round((float)goldNum * rate);
        ItemPropsManager.Intance.AddItem(ItemId.Coin, new BigInteger(amount), false, false);
        if (followTf is { } source)
            LocalCommonUtil.ShowBB(
                BubbleType.CoinText,
                source,
                source.Id,
                amount,
                (float)CoinStyle.Plain,
                BuildFlyTxtItem.AsGiven,
                ""
            );
        MusicMgr.Instance.PlayMusicEff(SoundName.DStaffGetMoney, MusicMgr.Instance.turntableVoiceAudioSource);
        SetGold(0);
        click?.Invoke();
    }

    public virtual void SetGold(BigInteger value)
    {
        goldNum = value;
        obtainMoney.SetActive(value > 0);
        if (value > 0)
            stockout?.SetActive(false);
        if (IsActiveAndEnabled)
            StartRoutine(RefreshButton());
        else
            btnObj.SetActive(value > 0);
        moneyNum.Text = NumberConvert.ConvertBigIntegerToFloat(value);
        waiting = null;
        StaffController.Instance.SaveStaffData(Id, value);
    }

    /// <summary>Hears how many goods the cola machine has left.</summary>
    public void SetBubbleStatus(object? arg)
    {
        if (arg is int goods && IsActiveAndEnabled)
            After(StockoutDelay, () => ShowStockout(goods));
    }

    private Box2 Waiting()
    {
        var tap = Around((RectObject)btnObj, ((RectObject)btnObj).LocalBox);
        // The amount's words, rather than the whole line they may take.
        var (rect, line) = (moneyNum.Rect, moneyNum.Rect.LocalBox);
        var half = MathF.Min(line.Width, moneyNum.PreferredWidth) / 2;
        var words = Around(
            rect,
            new Box2(new Vector2(line.Center.X - half, line.Min.Y), new Vector2(line.Center.X + half, line.Max.Y))
        );
        return new Box2(Vector2.Min(tap.Min, words.Min), Vector2.Max(tap.Max, words.Max));
    }

    /// <summary>A box of a part, around the bubble's origin and in its units.</summary>
    private Box2 Around(RectObject part, Box2 local)
    {
        var (a, b) = (
            Owner.ToLocal(part.ToWorld(local.Min.ToVector3())).XY(),
            Owner.ToLocal(part.ToWorld(local.Max.ToVector3())).XY()
        );
        return new Box2(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private void ShowStockout(int goods) => stockout?.SetActive(goods == 0 && !IsGoldShown());

    /// <summary>The button outlives the tap that empties it, or that tap would fall through to the scene.</summary>
    private IEnumerator<Wait> RefreshButton()
    {
        yield return Wait.EndOfFrame;
        btnObj.SetActive(goldNum > 0);
    }
}
