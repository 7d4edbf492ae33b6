/*
 * Shows the result view for a bag, with a looping celebration for the offline manager's. Show
 * moves the coin and diamond markers to the top bar's counters, turns on the matching view and
 * backdrop, and starts the loops. The loops are tied to this component, and OnDisable kills them.
 * The manager's button closes the shop screens and sends the camera to him.
 */
namespace Orvane;

/// <summary>The bag result, which welcomes the offline manager and leads the camera to him.</summary>
public sealed class GiftBagPurchsedPanel : Component
{
    private const float HalfTurnSeconds = 3;
    private const float TwinkleSeconds = 0.5f;
    private const float GlideSeconds = 0.8f;

    /// <summary>The views and their backdrops, by <see cref="BagPurchasedPanel"/>.</summary>
    public required SceneObject[] SwitchPanelArr;
    public required SceneObject[] shadowObj;
    public required SceneObject Splash;
    public required List<Image> StarList;
    public required Button offlineMgrBtn;
    public required SceneObject moneyTrans;
    public required SceneObject diamondTrans;

    public void Show(BagPurchasedPanel bagType)
    {
        PlaceAtCounter(moneyTrans, ItemId.Coin);
        PlaceAtCounter(diamondTrans, ItemId.Diamond);
        SetActive(true);
        // The enum value is the position in both arrays, so OffLineBag, 2, shows the third view.
        // shadowObj needs at least as many entries as SwitchPanelArr.
        for (var i = 0; i < SwitchPanelArr.Length; i++)
        {
            SwitchPanelArr[i].SetActive(i == (int)bagType);
            shadowObj[i].SetActive(i == (int)bagType);
        }
        if (bagType == BagPurchasedPanel.OffLineBag)
            Celebrate();
    }

    public void FlyToImage(SceneObject picture, Vector3 start, Vector3 end, float delay, float time, Action? arrived)
    {
        picture.SetActive(true);
        picture.LocalScale = Vector3.One;
        picture.Position = start;
        // Ends an earlier flight of the same picture, and must come before the new tweens, which
        // it would otherwise kill too.
        Tweens.Kill(picture);
        picture.TweenScale(0.5f, time).Eased(Ease.Linear).Delayed(delay);
        picture.TweenPosition(end, time).Eased(Ease.Linear).Delayed(delay).OnComplete(() => arrived?.Invoke());
    }

    protected override void OnCreate() => offlineMgrBtn.Clicked.Add(VisitManager);

    protected override void OnDisable() => Tweens.Kill(this);

    private static void PlaceAtCounter(SceneObject marker, int item)
    {
        // Without the top bar or a counter for the item, the marker stays where it is.
        if (UIMgr.GetUI<TopUIPanel>()?.GetFlyAniTfById(item) is { } counter)
            marker.Position = counter.Position;
    }

    private static void VisitManager()
    {
        UIMgr.HideUI<PurchasedPanel>();
        UIMgr.HideUI<GameMallPanel>();
        // With no manager object the shop still closes, but the camera stays put.
        if (AssetMgr.Instance.LoadGameobj("OfflineService") is { } manager)
            EventManager.Instance.TriggerEvent(
                EventKey.MoveCamerToTargetPos,
                new CameraMoveData(manager.Position, GlideSeconds)
            );
    }

    private void Celebrate()
    {
        Splash.SetActive(true);
        // One full turn takes 2 * 3 = 6 seconds. Since -360 and 0 degrees look the same and the
        // speed is even, the loop has no visible seam.
        Tween
            .Value(() => 0f, angle => Splash.LocalEulerAngles = new Vector3(0, 0, angle), -360f, 2 * HalfTurnSeconds)
            .Eased(Ease.Linear)
            .Looping(-1)
            .Unscaled()
            .For(this);

        var twinkle = Tween.Sequence();
        foreach (var star in StarList)
            twinkle.With(star.TweenAlpha(0.3f, TwinkleSeconds)).Then(star.TweenAlpha(1, TwinkleSeconds));
        twinkle.Looping(-1).For(this);
    }
}
