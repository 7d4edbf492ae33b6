namespace Orvane;

public sealed record TopUIPanelData : UIDataBase;

/// <summary>The bar of coins, power, diamonds and stars along the top of the screen.</summary>
public sealed partial class TopUIPanel : UIBase
{
    public const float StarBarLength = 221;

    /// <summary>How far up, in world units, the bar is out of sight.</summary>
    private const float HiddenHeight = 2;
    private const float StripHiddenX = -10;

    /// <summary>The whole bar. It rests at the world's origin.</summary>
    public required RectObject group;
    public required Image money;
    public required Image power;
    public required Image diamond;
    public required Image star;
    public required Label moneyNum_text;
    public required Label powerNum_text;
    public required Label diamondNum_text;
    public required Image fill_img;
    public required StarsView starsView;
    public required Label buffTxt;
    public required RectObject missionRect;
    public required Label missionText;
    public required Label addCount;

    /// <summary>The pattern of the floating power texts.</summary>
    public required Label addPower;

    /// <summary>Moved about to turn a place in the bar into a world position.</summary>
    public required RectObject EmptyRect;
    public required Particles fx;
    public required SceneObject fxParent;

    private readonly List<Label> texts = [];

    /// <summary>A finished mission's strip that waits for the screens over the restaurant to close.</summary>
    private bool stripWaits;

    /// <summary>How far the strip moves at a time, and at most, from its usual height to find room.</summary>
    private const float StripStep = 12;
    private const int StripMostSteps = 40;

    // Clear of the bar and the side buttons above, and of the mission and the menu below.
    private const float StripTopMargin = 150;
    private const float StripBottomMargin = 280;

    private float? stripHomeY;
    private readonly List<Box2> stripClearOf = [];

    /// <summary>Where the "mission complete" strip stands once slid in, on the units of the screen.</summary>
    private Box2 stripShown;

    /// <summary>Where the "mission complete" strip stands, slid in, while it shows; null while it does not.</summary>
    public Box2? StripShown => missionRect.ActiveInHierarchy ? stripShown : null;

    // Below any rating, so that the first update draws.
    private float starNum = -0.01f;

    /// <summary>Reads the fill of the star bar; takes a rating to draw.</summary>
    public float stars
    {
        get => fill_img.Fill;
        set
        {
            if (value == starNum)
                return;

            fill_img.Fill = StarsView.GetProgressValue(value);
            starsView.GetStarsValue(value);
            starNum = value;
        }
    }

    protected override void OnInit()
    {
        InitTooltips();
        EventManager.Instance.RegisterEvent(EventKey.ItemNumUpdate, UpdateData);
        // The counters are written when an amount changes; a language switch writes them again, so that no figure on
        // screen keeps the form of the language before.
        EventManager.Instance.RegisterEvent(EventKey.LanguageChange, ShowAmounts);
        EventManager.Instance.RegisterEvent(EventKey.OnHideTopUI, HideTopUI);
        EventManager.Instance.RegisterEvent(EventKey.CommonEvent, IncomeBuff);
    }

    protected override void OnShow(UIDataBase? data)
    {
        group.Position = Vector3.Zero;
        HideTooltipAtOnce();
        UpdateData();
        IncomeBuff();
    }

    protected override void OnUpdate()
    {
        // A sheet or pop-up that opens while the strip shows would have its words under it: the strip goes, and comes
        // back once the restaurant is in view again.
        if (missionRect.ActiveSelf && !UIPanelManager.Instance.IsInMainUI())
        {
            Tweens.Kill(missionRect);
            missionRect.SetActive(false);
            stripWaits = true;
        }
        if (stripWaits && UIPanelManager.Instance.IsInMainUI())
            ShowFinishMissionTip();
    }

    public void UpdateData(object? _ = null)
    {
        ShowAmounts();
        EventManager.Instance.TriggerEvent(EventKey.RefreshBBStatus);
        EventManager.Instance.TriggerEvent(EventKey.CloseBenefitPanel);
    }

    private void ShowAmounts(object? _ = null)
    {
        ItemPropsManager items = ItemPropsManager.Intance;
        stars = items.StarNum();
        moneyNum_text.Text = NumberConvert.ConvertBigIntegerToFloat(items.GetItemNum(ItemId.Coin));
        diamondNum_text.Text = NumberConvert.ConvertToFloat((float)items.GetItemNum(ItemId.Diamond));
        powerNum_text.Text = $"{UIPanelComMgr.Instance.allUsedPower}/{items.GetMaxPower()}";
    }

    public void IncomeBuff(object? _ = null)
    {
        float boost = ItemPropsManager.Intance.GetAdIncomeBuff() - 1;
        SetADDMoneyBuffTxt(boost <= 0.001f ? 0 : (int)((boost + 0.0001f) * 100));
    }

    public void SetADDMoneyBuffTxt(int percent) => buffTxt.Text = percent <= 0 ? "" : $"+{percent}%";

    /// <summary>The icon that a flying reward aims at.</summary>
    public SceneObject? GetFlyAniTfById(int id) =>
        id switch
        {
            ItemId.Coin => money.Owner,
            ItemId.Star => star.Owner,
            ItemId.Power => power.Owner,
            ItemId.Diamond => diamond.Owner,
            _ => null,
        };

    public SceneObject GetMoneyTf() => moneyNum_text.Owner;

    public Vector3 GetMoneyTfPos() => moneyNum_text.Owner.Position;

    public SceneObject GetBuffTxtTf() => buffTxt.Owner;

    /// <summary>Floats a change of power up from its counter.</summary>
    public void ShowPowerCount(string text)
    {
        Label? label = texts.Find(spare => !spare.Owner.ActiveSelf);
        if (label is null)
            texts.Add(label = addPower.Owner.Clone(group).Require<Label>());

        PlaceOn(powerNum_text, label, text);
        AnimTool.Instance.TextMoveY(label, () => label.SetActive(false));
    }

    /// <summary>Floats a gain up from the coin counter; <paramref name="action"/> runs as the counter takes it in.</summary>
    public void ShowTextAnim(int id, string text, Action? action)
    {
        PlaceOn(moneyNum_text, addCount, text);
        AnimTool.Instance.TextScaleAndMoveY(addCount, moneyNum_text, action);
    }

    /// <summary>Slides the "mission complete" strip in from the left for a moment.</summary>
    public void ShowFinishMissionTip()
    {
        if (MissionMgr.Instance.GetCurMissionState() != MissionState.Complete)
            return;
        // The strip runs across the middle of the screen, above every pop-up and sheet: over one it would hide its
        // words, so it waits until the restaurant is in view again.
        stripWaits = !UIPanelManager.Instance.IsInMainUI();
        if (stripWaits)
            return;

        missionRect.SetActive(true);
        missionText.Text = Texts.Mission.Complete.Text;
        Layout.Rebuild(missionRect);

        Tweens.Kill(missionRect);
        PlaceStripClearOfBubbles(missionRect.Size.X - 2);
        missionRect.AnchoredPosition = missionRect.AnchoredPosition.WithX(StripHiddenX);
        missionRect.TweenAnchoredX(missionRect.Size.X - 2, 0.3f).Eased(Ease.OutBack);
        missionRect.TweenAnchoredX(StripHiddenX, 0.3f).Delayed(2.5f).OnComplete(() => missionRect.SetActive(false));
        MusicMgr.Instance.PlayMusicEff(SoundName.GTaskTips);
    }

    /// <summary>
    /// Takes the height nearest the strip's usual one at which, slid in, it lies over none of the bubbles, comments and
    /// waiting visitors of the restaurant, nor over the main screen's buttons; where there is none it keeps its usual one.
    /// </summary>
    private void PlaceStripClearOfBubbles(float shownX)
    {
        var screen = UIPanelManager.Instance.UICanvas;
        var home = stripHomeY ??= missionRect.AnchoredPosition.Y;
        stripClearOf.Clear();
        FloatingRoom.AddWorld(screen, stripClearOf);
        if (UIMgr.GetUI<MainPanel>() is { Owner.ActiveInHierarchy: true } main)
            FloatingRoom.AddControls(screen, main, stripClearOf);
        var half = screen.Size / 2;
        // Only its height counts: it slides in from beyond the left edge, and stands a little out of it.
        var room = new Box2(
            new Vector2(float.MinValue, -half.Y + StripBottomMargin),
            new Vector2(float.MaxValue, half.Y - StripTopMargin)
        );
        for (var step = 0; step <= StripMostSteps; step++)
        for (var side = 1; side >= (step == 0 ? 1 : -1); side -= 2)
        {
            missionRect.AnchoredPosition = new Vector2(shownX, home + side * step * StripStep);
            var box = FloatingRoom.BoxOn(screen, missionRect);
            if (box.Intersect(room) == box && !FloatingRoom.Hides(stripClearOf, box))
            {
                stripShown = box;
                return;
            }
        }
        missionRect.AnchoredPosition = new Vector2(shownX, home);
        stripShown = FloatingRoom.BoxOn(screen, missionRect);
    }

    /// <summary>Where the star bar's fill ends, in the world. The star effect moves there.</summary>
    public Vector3 ProgressPos()
    {
        EmptyRect.Position = fill_img.Owner.Position;
        Vector2 start = EmptyRect.AnchoredPosition;
        return fxParent.Position = GetWorldToScreenPosition(start.X + fill_img.Fill * StarBarLength, start.Y);
    }

    public Vector3 GetWorldToScreenPosition(float x, float y)
    {
        EmptyRect.AnchoredPosition = new Vector2(x, y);
        return EmptyRect.Position;
    }

    public void PlayStarFx() => fx.Play();

    public void DoMoveX(RectObject rect, float distance) => AnimTool.Instance.DoMoveX(rect, distance);

    private void HideTopUI(object? payload) => AnimTool.Instance.TopUIMove(group, payload is not true, HiddenHeight);

    private static void PlaceOn(Label counter, Label floating, string text)
    {
        floating.SetActive(true);
        floating.Owner.Position = counter.Owner.Position;
        floating.Owner.LocalScale = Vector3.One;
        floating.Color = Color.White;
        floating.Text = text;
    }
}
