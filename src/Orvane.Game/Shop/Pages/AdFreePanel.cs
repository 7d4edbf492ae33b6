namespace Orvane;

/// <summary>The page that explains the ad-free setting and switches it, free of charge.</summary>
public sealed class AdFreePanel : SwitchPanelBase
{
    public required Button switchBtn;
    public required Label switchText;
    public required Label stateText;

    /// <summary>Shown while adverts are off.</summary>
    public required SceneObject adFreeMark;

    public override void RushPurchaseState()
    {
        var isAdFree = MDebugMgr.AdTag;
        adFreeMark.SetActive(isAdFree);
        stateText.Text = (isAdFree ? Texts.AdFree.IsOn : Texts.AdFree.IsOff).Text;
        switchText.Text = (isAdFree ? Texts.AdFree.TurnOff : Texts.AdFree.TurnOn).Text;
    }

    protected override void OnCreate() => switchBtn.Clicked.Add(Switch);

    protected override void OnEnable() => RushPurchaseState();

    private void Switch()
    {
        FeatureFlagMgr.Instance.GetFeatureFlagData().IsAdFree = !MDebugMgr.AdTag;
        RushPurchaseState();
    }
}
