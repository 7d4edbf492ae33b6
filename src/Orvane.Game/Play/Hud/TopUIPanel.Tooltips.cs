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

    private int lastIndex;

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
        Unfold(GeneralTip, counter, facing: counter == star ? 1 : -1);
    }

    private void OpenPowerTooltip()
    {
        m_powerName.Text = Texts.Resource.Power.Text;
        m_powerDesc.Text = Texts.Resource.PowerHelp.Text;
        m_rest.Text = Texts.Resource.FreePower.Text;
        m_count.Text = $"{UIPanelComMgr.Instance.remainPower}";
        Unfold(PowerTip, powerNum_text, facing: 1);
    }

    private static void Unfold(SceneObject tooltip, Graphic counter, float facing)
    {
        tooltip.Position = counter.Owner.Position;
        tooltip.LocalScale = Vector3.UnitZ;
        foreach (SceneObject content in tooltip.Children)
            content.LocalScale = content.LocalScale.WithX(facing);
        AnimTool.Instance.DoScaleAnim(tooltip, facing, 1, TooltipSeconds, null);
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
