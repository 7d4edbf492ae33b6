namespace Orvane;

/// <summary>A pooled overlay that shows an amount of diamonds, then flies them to the counter.</summary>
public sealed class GetDiamondSUI : DiamondFlight
{
    public required Label DiamondNum;

    public void Show(long diamondNum)
    {
        AddNum = diamondNum;
        TipCommonTool.Instance.PlayFX(ItemId.Diamond);
        DiamondNum.Text = $"{diamondNum}";
        CloseBtn?.SetActive(true);
        SetActive(true);
        Diamond.SetActive(true);
        After(0.3f, DiamondAnim);
    }

    public void DiamondAnim() => Fly(0.6f, () => PoolMgr.Instance.DespawnOne(Owner));

    public void FlyStar() => DiamondAnim();
}
