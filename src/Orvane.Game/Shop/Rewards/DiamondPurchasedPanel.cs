namespace Orvane;

/// <summary>The diamond result: the reward pop pays, and the screen closes when the pop is over.</summary>
public sealed class DiamondPurchasedPanel : DiamondFlight
{
    public void Show(long diamondNum)
    {
        AddNum = diamondNum;
        SetActive(true);
        SceneUINode.Instance.ObtainRewardFx(ItemId.Diamond, diamondNum, CloseResult);
    }

    public void DiamondAnim() => Fly(0.55f, CloseResult);

    private static void CloseResult() => UIMgr.HideUI<PurchasedPanel>();
}
