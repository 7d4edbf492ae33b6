using System.Globalization;

namespace Orvane;

public sealed partial class TopUIPanel
{
    private const float TooltipSeconds = 0.3f;

    /// <summary>Holds the general tooltip, then the one for power.</summary>
    public required SceneObject textObj;
    public required Label name_text;
    public required Label desc_text;
    public required Label m_powerName;
    public required Label m_powerDesc;
    public required Label m_count;
    public required Label m_rest;
    public required Button moneyButton;
    public required Button powerButton;
    public required Button diamondButton;
    public required Button starButton;

    /// <summary>Covers the screen while a tooltip is open, so that any tap closes it.</summary>
    public required Button CloseButton;

    /// <summary>The height of a tooltip cut down to its first line.</summary>
    private const float CutTooltipHeight = 72;

    private int lastIndex;
    private readonly Dictionary<RectObject, (Vector2 Size, Vector2 Place, Vector2 Line)> fullCards = [];

    private SceneObject GeneralTip => textObj.Child(0);
    private SceneObject PowerTip => textObj.Child(1);

    /// <summary>Opens one of the <see cref="TopTip"/> tooltips; while one is open, any request closes it.</summary>
    public void ShowDesc(int kind)
    {
        if (textObj.ActiveSelf)
        {
            CloseTooltip();
            return;
        }

        if (kind is < TopTip.Coins or > TopTip.Stars)
            return;

        PrepareTooltip(kind);
        switch (kind)
        {
            case TopTip.Coins:
                SetObjectPos(moneyNum_text, Texts.Resource.Coins.Text, Texts.Resource.CoinsHelp);
                break;
            case TopTip.Diamonds:
                SetObjectPos(diamondNum_text, Texts.Resource.Diamonds.Text, Texts.Resource.DiamondsHelp);
                break;
            case TopTip.Stars:
                float rating = (int)(ItemPropsManager.Intance.StarNum() * 100) / 100f;
                SetObjectPos(
                    star,
                    Writing.Bracketed(Texts.Resource.Stars.Text, rating.ToString(CultureInfo.InvariantCulture)),
                    Texts.Resource.StarsHelp
                );
                break;
            default:
                OpenPowerTooltip();
                break;
        }
    }

    /// <summary>Opens the plain tooltip of the counter or icon under the pointer.</summary>
    public void OnPointerClick(PointerEvent eventData)
    {
        if (textObj.ActiveSelf)
        {
            CloseTooltip();
            return;
        }

        Graphic? hit = Canvas.HitTest(eventData.Position);
        if (hit == money || hit == moneyNum_text)
            ShowDesc(TopTip.Coins);
        else if (hit == diamond || hit == diamondNum_text)
            ShowDesc(TopTip.Diamonds);
        else if (hit == power || hit == powerNum_text)
            OpenPlain(powerNum_text, Texts.Resource.Power, Texts.Resource.PowerHelp);
        else if (hit == star)
            OpenPlain(star, Texts.Resource.Stars, Texts.Resource.StarsHelp);

        void OpenPlain(Graphic counter, TextRef title, TextRef body)
        {
            PrepareTooltip(TopTip.Coins);
            SetObjectPos(counter, title.Text, body);
        }
    }

    private void InitTooltips()
    {
        EventManager.Instance.RegisterEvent(EventKey.ShowTipState, kind => ShowDesc(kind as int? ?? TopTip.Close));
        moneyButton.Clicked.Add(() => ShowDesc(TopTip.Coins));
        powerButton.Clicked.Add(() => ShowDesc(TopTip.Power));
        diamondButton.Clicked.Add(() => ShowDesc(TopTip.Diamonds));
        starButton.Clicked.Add(() => ShowDesc(TopTip.Stars));
        CloseButton.Clicked.Add(() => ShowDesc(TopTip.Close));
    }

    private void PrepareTooltip(int kind)
    {
        lastIndex = kind;
        CloseButton.SetActive(true);
        textObj.SetActive(true);
        GeneralTip.SetActive(kind != TopTip.Power);
        PowerTip.SetActive(kind == TopTip.Power);
        MusicMgr.Instance.PlayMusicEff(SoundName.GBtnGen);
    }

    private void SetObjectPos(Graphic counter, string title, TextRef body)
    {
        name_text.Text = title;
        desc_text.Text = body.Text;

        // The stars are at the left of the screen; the other counters need the tooltip mirrored to keep it in view.
        Unfold(GeneralTip, counter, facing: counter == star ? 1 : -1, firstLine: name_text.Rect);
    }

    private void OpenPowerTooltip()
    {
        m_powerName.Text = Texts.Resource.Power.Text;
        m_powerDesc.Text = Texts.Resource.PowerHelp.Text;
        m_rest.Text = Texts.Resource.FreePower.Text;
        m_count.Text = $"{UIPanelComMgr.Instance.remainPower}";
        Unfold(PowerTip, powerNum_text, facing: 1, firstLine: (RectObject)m_rest.Owner.Parent!);
    }

    private void Unfold(SceneObject tooltip, Graphic counter, float facing, RectObject firstLine)
    {
        tooltip.Position = counter.Owner.Position;
        // Measured at its full size, before it unfolds from nothing.
        tooltip.LocalScale = Vector3.One;
        foreach (SceneObject content in tooltip.Children)
            content.LocalScale = content.LocalScale.WithX(facing);
        FitOverPopUps((RectObject)firstLine.Parent!, firstLine);
        tooltip.LocalScale = Vector3.UnitZ;
        AnimTool.Instance.DoScaleAnim(tooltip, facing, 1, TooltipSeconds, null);
    }

    /// <summary>
    /// Keeps a tooltip whole or, where the whole would cover the words of an open pop-up (its title first of all),
    /// cuts it down to its first line, the one with the figure: the pop-up says itself what its step waits for.
    /// </summary>
    private void FitOverPopUps(RectObject card, RectObject firstLine)
    {
        if (!fullCards.TryGetValue(card, out var full))
            fullCards[card] = full = (card.SizeDelta, card.AnchoredPosition, firstLine.AnchoredPosition);
        (card.SizeDelta, card.AnchoredPosition, firstLine.AnchoredPosition) = full;
        var isCut = CoversPopUpWords(card);
        foreach (var line in card.Children)
            line.SetActive(!isCut || line == firstLine);
        if (!isCut)
            return;
        var top = full.Place.Y + full.Size.Y / 2;
        card.SizeDelta = full.Size with { Y = CutTooltipHeight };
        card.AnchoredPosition = full.Place with { Y = top - CutTooltipHeight / 2 };
        firstLine.AnchoredPosition = full.Line with { Y = 0 };
    }

    private static bool CoversPopUpWords(RectObject card)
    {
        var canvas = UIPanelManager.Instance.UICanvas;
        var box = BoxOn(canvas, card);
        foreach (var shown in UIPanelManager.Instance.ShownScreens)
        {
            if (shown.uiLevel != UILevel.Dialog)
                continue;
            foreach (var label in shown.GetAllInChildren<Label>())
                if (
                    label.Alpha > 0
                    && !string.IsNullOrWhiteSpace(label.Text)
                    && BoxOn(canvas, label.Rect).Overlaps(box)
                )
                    return true;
        }
        return false;
    }

    private static Box2 BoxOn(RectObject canvas, RectObject part)
    {
        var a = canvas.ToLocal(part.ToWorld(part.LocalBox.Min.ToVector3())).XY();
        var b = canvas.ToLocal(part.ToWorld(part.LocalBox.Max.ToVector3())).XY();
        return new Box2(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private void CloseTooltip()
    {
        AnimTool.Instance.DoScaleAnim(lastIndex == TopTip.Power ? PowerTip : GeneralTip, 0, 0, TooltipSeconds, null);

        // Not left to the animation: a move of the bar cuts that short, which would leave the tooltip half open.
        CancelScheduled();
        Schedule(TooltipSeconds, HideTooltipAtOnce);
        CloseButton.SetActive(false);
        MusicMgr.Instance.PlayMusicEff(SoundName.DClick);
    }

    private void HideTooltipAtOnce()
    {
        textObj.SetActive(false);
        CloseButton.SetActive(false);
    }
}
