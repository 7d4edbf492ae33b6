namespace Orvane;

// The multipliers that payers apply to coins before they add them.
public sealed partial class ItemPropsManager
{
    private int turntableBuff;

    public float GetAdIncomeBuff()
    {
        var buff = turntableBuff / 100f + AdSpotMgr.Instance.gainIncome;
        if (isOpenDebug)
            Log.Info($"{buff}");
        return buff;
    }

    public float GetAllCoinBuff() => LoveMapAttribute.Instance.GlobalBuff;

    public float GetAddCoinAllBuff() => GetAdIncomeBuff() + GetAllCoinBuff();

    public float GetLoveMapStllBuff(int stallId) => LoveMapAttribute.Instance.GetStallIncreaseRate(stallId);

    public float GetLoveMapBtBuff() => LoveMapAttribute.Instance.BarIncome;

    /// <summary>The lottery wheel's income buff in percent. It is not saved.</summary>
    public int GetTurnTableBuff() => turntableBuff;

    public int ResetTurnTableBuff() => turntableBuff = 0;

    /// <summary>Adds a wheel buff of <paramref name="value"/> percent for <paramref name="time"/> seconds.</summary>
    public void SetTurnBuff(int value, int time)
    {
        if (value == turntableBuff || value <= 0 || UIMgr.GetUI<TopUIPanel>() is null)
            return;
        TipCommonTool.Instance.PlayFX(ItemId.Coin);
        turntableBuff += value;
        EventManager.Instance.TriggerEvent(
            EventKey.AdSpotBufferTime,
            new AdSpotEventData { index = AdSpotId.LotteryBuff, time = time }
        );
        SceneUINode.Instance.PlayerLottlyEff(value, null);
    }
}
