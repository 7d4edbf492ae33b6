namespace Orvane;

/// <summary>Offers an upgrade that is just out of reach for all the player's coins and an advert.</summary>
public sealed class BenefitPanel : UIBase
{
    public required Label title1_text;

    /// <summary>The title's shadow, which carries the same words.</summary>
    public required Label title2_text;
    public required Label lackOfmoney_text;
    public required Label remainTimes_text;
    public required Label cancel_text;
    public required Label ensure_text;
    public required Label diamond_text;
    public required Button cancel_btn;
    public required Button ensure_btn;

    /// <summary>The price on the button: an advert, or diamonds when adverts are off.</summary>
    public required SceneObject AD_obj;
    public required SceneObject Dia_obj;

    private BenefitPanelData? mPanelData;

    private static BigInteger Coins => ItemPropsManager.Intance.GetItemNum(ItemId.Coin);

    private static int DiamondPrice => AppConst_Data.DataArray.BenefitSpendDiamond;

    public void Ensure()
    {
        if (
            mPanelData is { } offer
            && BenefitMgr.Instance.timesCondition
            && (!MDebugMgr.AdTag || Spend(ItemId.Diamond, DiamondPrice))
        )
            MoxaAds.RewardAfterAdvert(() => DealWithAction(offer));
        CloseSelf();
    }

    /// <summary>Withdraws the offer once the coins are too few, or nearly enough.</summary>
    public void CloseBenefitPanel(object? payload)
    {
        if (mPanelData?.benefit is { } price && (price / 2 >= Coins || Coins >= price / 10 * 9))
            CloseSelf();
    }

    protected override void OnInit()
    {
        cancel_btn.Clicked.Add(CloseSelf);
        ensure_btn.Clicked.Add(Ensure);
    }

    protected override void OnShow(UIDataBase? data)
    {
        mPanelData = data as BenefitPanelData ?? mPanelData;
        title1_text.Text = title2_text.Text = Texts.Benefit.Title.Text;
        cancel_text.Text = Texts.Button.Cancel.Text;
        ensure_text.Text = Texts.Advert.Watch.Text;
        diamond_text.Text = $"{DiamondPrice}";
        lackOfmoney_text.Text = Texts.Benefit.Shortfall.Format(
            NumberConvert.ConvertBigIntegerToFloat((mPanelData?.benefit ?? Coins) - Coins)
        );
        remainTimes_text.Text = Texts.Benefit.UsesLeft.Format(BenefitMgr.Instance.remainTimes);
        AD_obj.SetActive(!MDebugMgr.AdTag);
        Dia_obj.SetActive(MDebugMgr.AdTag);
        EventManager.Instance.RegisterEvent(EventKey.CloseBenefitPanel, CloseBenefitPanel);
    }

    protected override void OnHide() =>
        EventManager.Instance.RemoveListening(EventKey.CloseBenefitPanel, CloseBenefitPanel);

    private static bool Spend(int item, BigInteger amount) =>
        ItemPropsManager.Intance.CoseItem(item, amount, isNote: true, isCommonTip: true);

    private static void DealWithAction(BenefitPanelData offer)
    {
        if (!Spend(ItemId.Coin, Coins))
            return;
        offer.action();
        PlayerDataMgr.g_playerData.useBenefitTimes--;
        BenefitMgr.Instance.RecordTime();
    }
}

/// <summary>The upgrade's price, and the action that performs it without charging.</summary>
public sealed record BenefitPanelData(BigInteger benefit, Action action) : UIDataBase;
