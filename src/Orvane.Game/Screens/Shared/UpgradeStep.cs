namespace Orvane;

/// <summary>The terms of the next step of an upgrade track, as they stand at this moment.</summary>
/// <param name="Price">What it costs.</param>
/// <param name="Currency">The item it is paid in.</param>
/// <param name="Power">The extra power it occupies.</param>
/// <param name="Requirement">What else it asks for.</param>
public readonly record struct UpgradeStep(
    BigInteger Price,
    int Currency = ItemId.Coin,
    int Power = 0,
    Requirement Requirement = default
)
{
    private const int PowerTip = 2;
    private const int StarTip = 4;

    public bool HasPower => Power <= 0 || UIPanelComMgr.Instance.remainPower >= Power;
    public bool HasFunds => ItemPropsManager.Intance.GetItemNum(Currency) >= Price;
    public bool IsWithinReach => HasFunds && HasPower && Requirement.IsMet;

    /// <summary>Whether only the price is left to settle. Missing stars or power are explained by the top bar.</summary>
    public bool CheckConditions()
    {
        if (!Requirement.IsMet && !Requirement.IsAdvice)
        {
            if (Requirement.Kind == RequirementKind.Stars)
                EventManager.Instance.TriggerEvent(EventKey.ShowTipState, StarTip);
            return false;
        }
        if (!HasPower)
            EventManager.Instance.TriggerEvent(EventKey.ShowTipState, PowerTip);
        return HasPower;
    }

    /// <summary>Takes the price; the item store tells the player when it cannot.</summary>
    public bool Pay() => ItemPropsManager.Intance.CoseItem(Currency, Price, true, true);

    public void OccupyPower()
    {
        if (Power != 0)
            UIPanelComMgr.Instance.allUsedPower += Power;
    }

    /// <summary>Checks the conditions, takes the price and occupies the power, or does none of it.</summary>
    public bool TryBuy()
    {
        if (!CheckConditions() || !Pay())
            return false;
        OccupyPower();
        return true;
    }
}
