namespace Orvane;

/// <summary>The buying end of an upgrade row: the button with its price, what stands in the way, and the mark of a finished track.</summary>
public sealed class UpgradeButton : Component
{
    private static readonly Color metColour = Color.Hex("9A6643");
    private static readonly Color unmetColour = Color.Hex("E0392B");

    public required ButtonExtend button;
    public required Label caption;
    public required Label price;
    public required SceneObject coinIcon;
    public required SceneObject diamondIcon;

    /// <summary>Takes the currency's place while the restaurant's rating holds the step back.</summary>
    public required SceneObject starIcon;
    public required SceneObject maxLevelMark;
    public required SceneObject hint;

    /// <summary>Leads the hint whenever the step waits for something that coins cannot buy.</summary>
    public required SceneObject hintLock;
    public required Image hintIcon;
    public required Label hintText;
    public required Sprite powerSprite;
    public required Sprite starSprite;
    public required Sprite reviewSprite;

    /// <summary>The gift box that offers to make up for missing coins, on the tracks that have one.</summary>
    public SceneObject? benefit;

    /// <summary>Sells on a tap and, if <paramref name="repeats"/>, again and again while the button is held.</summary>
    public void Bind(Action buy, bool repeats = false)
    {
        button.Clicked.Add(buy);
        if (repeats)
            button.onPress.Add(buy);
    }

    /// <summary>Ends a hold, so that the next step takes a fresh press.</summary>
    public void StopRepeating() => button.isOverLongPress = true;

    /// <summary>Shows the next step, or without one that the track is finished.</summary>
    public void Show(UpgradeStep? next, TextRef label)
    {
        button.SetActive(next is not null);
        maxLevelMark.SetActive(next is null);
        hint.SetActive(false);
        if (next is not { } step)
            return;

        caption.Text = label.Text;
        button.canInteractable = step.IsWithinReach;
        if (IsHeldBackByStars(step))
        {
            // The button itself says what is missing: a grey price would suggest that coins were the trouble.
            price.Text = Readout.Number(step.Requirement.Needed);
            ShowCurrency(star: true, coin: false, diamond: false);
            return;
        }

        price.Text = step.Price.IsZero ? Texts.Button.Free.Text : Readout.Amount(step.Price);
        ShowCurrency(
            star: false,
            coin: !step.Price.IsZero && step.Currency == ItemId.Coin,
            diamond: !step.Price.IsZero && step.Currency == ItemId.Diamond
        );
        if (!step.Requirement.IsMet)
            ShowRequirement(step.Requirement);
        else if (step.Power != 0 && !step.HasPower)
            ShowHint(powerSprite, ShortOfPower(step.Power), isMet: false, isHeld: true);
        else if (step.Power != 0)
            ShowHint(powerSprite, $"-{step.Power}", isMet: true, isHeld: false);
        else if (step.Requirement is { Kind: RequirementKind.Stars, Needed: > 0 })
            ShowRequirement(step.Requirement);
    }

    /// <summary>Like <see cref="Show"/>, for a button that does not even answer while the step is out of reach.</summary>
    public void ShowStrictly(UpgradeStep? next, TextRef label)
    {
        Show(next, label);
        button.Interactable = next is { IsWithinReach: true };
    }

    /// <summary>Keeps the button from answering, and says why.</summary>
    public void Refuse(TextRef reason)
    {
        button.Interactable = false;
        ShowHint(null, reason.Text, isMet: false, isHeld: true);
    }

    /// <summary>Lets the gift service decide whether its box shows on this step.</summary>
    public void UpdateGift(UpgradeStep? next, int facilityId, int index, bool isAllowed, bool isReset)
    {
        if (benefit is null)
            return;
        var facility = new BenefitModel(PlayerDataMgr.g_playerData.curChapterID, facilityId, index);
        BenefitMgr.Instance.IsShowBenefitObj(
            benefit,
            next?.Price ?? 0,
            facility,
            out _,
            isAllowed && next is not null,
            isReset
        );
    }

    /// <summary>Sells the step for its price or, when that is out of reach and the gift box shows, through the gift offer.</summary>
    public void Sell(UpgradeStep step, Action upgrade)
    {
        if (!step.CheckConditions())
            return;
        if (benefit is { ActiveSelf: true } && !step.HasFunds)
        {
            StopRepeating();
            UIMgr.ShowPanel<BenefitPanel>(new BenefitPanelData(step.Price, Grant));
        }
        else if (step.Pay())
            Grant();
        else
            StopRepeating();

        void Grant()
        {
            step.OccupyPower();
            upgrade();
        }
    }

    /// <summary>The free power beside what the step takes, as the reviews read: "0/10" says what is missing and how much.</summary>
    private static string ShortOfPower(int needed) =>
        $"{Readout.Number(Math.Max(0, UIPanelComMgr.Instance.remainPower))}/{Readout.Number(needed)}";

    private static bool IsHeldBackByStars(UpgradeStep step) =>
        step.Requirement is { Kind: RequirementKind.Stars, IsMet: false, IsAdvice: false };

    private void ShowCurrency(bool star, bool coin, bool diamond)
    {
        starIcon.SetActive(star);
        coinIcon.SetActive(coin);
        diamondIcon.SetActive(diamond);
    }

    private void ShowRequirement(Requirement requirement)
    {
        var needed = Readout.Number(requirement.Needed);
        var (icon, text) = requirement.Kind switch
        {
            RequirementKind.FoodLevel => (null, Texts.Stall.NeedsFoodLevel.Format(needed)),
            RequirementKind.ReceptionLevel => (null, Texts.Reception.NeedsLevel.Format(needed)),
            RequirementKind.GoodReviews => (reviewSprite, $"{requirement.Reached}/{needed}"),
            _ => (starSprite, needed),
        };
        ShowHint(icon, text, requirement.IsMet, isHeld: !requirement.IsMet);
    }

    /// <summary>Says above the button what the step asks for: a padlock first when it waits for more than coins.</summary>
    private void ShowHint(Sprite? icon, string text, bool isMet, bool isHeld)
    {
        hint.SetActive(true);
        hintLock.SetActive(isHeld);
        hintIcon.SetActive(icon is not null);
        hintIcon.Sprite = icon;
        hintText.Text = text;
        hintText.Color = isMet ? metColour : unmetColour;
    }
}
