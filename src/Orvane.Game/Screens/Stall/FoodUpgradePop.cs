/*
 * Plays a timed sequence for a dish just reached, then hands its picture over to the page that
 * opened the pop-up. OnShow fills in the dish and starts the fade, the two particle bursts and the
 * gain label, whose tween finally brings up the close button. Close hides the panel, runs the
 * caller's action and flies the picture to the page's icon, which takes the new sprite on landing.
 */
namespace Orvane;

/// <summary>The page's picture that the new dish flies to, the stall, its new food level, and what to do as the pop-up closes.</summary>
public sealed record FoodUpgradePopData(Image foodIcon, int id, int foodLevel, Action? action) : UIDataBase;

/// <summary>Celebrates a stall's new dish.</summary>
public sealed class FoodUpgradePop : UIBase
{
    private const float FadeSeconds = 0.3f;
    private const float SecondBurstDelay = 0.5f;
    private const float GainDelay = 0.7f;
    private const float GainSeconds = 0.5f;
    private const float GainScale = 1.5f;

    public required Particles fx;
    public required Particles fx1;
    public required Button close_btn;
    public required FadeGroup group;
    public required SceneObject moneyAnim;
    public required Label moneyText;
    public required Image foodIcon_img;
    public required Label foodName_text;

    private FoodUpgradePopData? mPanelData;
    /// <summary>
    /// The picture's resting place, read once in OnInit before a flight can move it.
    /// </summary>
    private Vector3 initPos;

    public void Close()
    {
        var request = mPanelData.Required();
        // Hidden first, so that a second click cannot start another flight.
        close_btn.SetActive(false);
        group.SetActive(false);
        request.action?.Invoke();
        LocalCommonUtil.FoodFly(
            foodIcon_img,
            request.foodIcon.Owner.Position,
            () =>
            {
                // The pop-up stays open until the flight ends, since the flying picture is its
                // own.
                CloseSelf();
                request.foodIcon.Sprite = foodIcon_img.Sprite;
            }
        );
    }

    protected override void OnInit()
    {
        initPos = foodIcon_img.Owner.LocalPosition;
        close_btn.Clicked.Add(Close);
    }

    protected override void OnShow(UIDataBase? data)
    {
        // Shown without data, the pop-up falls back on the last request it was given.
        var request = mPanelData = (data as FoodUpgradePopData ?? mPanelData).Required();
        var dish = UIPanelComMgr.GetCurStallLevel(request.id, request.foodLevel).Required();
        foodName_text.Text = Readout.Text(dish.foodName);
        moneyText.Text = $"+{Readout.Amount(dish.AddFoodPrice)}";
        foodIcon_img.Sprite = AssetMgr.Instance.LoadTexture(dish.FoodIconAB, dish.foodIcon);
        // Puts back the place and size that the picture may have lost in an earlier flight.
        foodIcon_img.Owner.LocalPosition = initPos;
        foodIcon_img.Owner.LocalScale = Vector3.One;

        moneyAnim.SetActive(false);
        close_btn.SetActive(false);
        group.SetActive(true);
        group.Alpha = 0;
        group.TweenAlpha(1, FadeSeconds);
        // Counted from the opening: the first burst comes at 0.3 s as the fade ends, the second at
        // 0.5 s, the gain at 0.7 s.
        After(FadeSeconds, DelayPlayFx);
        After(SecondBurstDelay, Delay);
        After(GainDelay, MoneyAnim);
        MusicMgr.Instance.PlayMusicEff(SoundName.GNewFood);
    }

    protected override void OnHide() { }

    private void DelayPlayFx() => fx.Play();

    private void Delay() => fx1.Play();

    private void MoneyAnim()
    {
        moneyAnim.LocalScale = new Vector3(GainScale);
        moneyAnim.SetActive(true);
        // The button appears only when this tween completes, about 1.2 s after opening (0.7 +
        // 0.5), so the sequence cannot be cut short by it.
        moneyAnim.TweenScale(1, GainSeconds).Eased(Ease.InBack).OnComplete(() => close_btn.SetActive(true));
    }
}
