namespace Orvane;

public partial class StallInterface
{
    private const float LevelsPerDish = 25;
    private const float IconPulseSeconds = 0.3f;
    private const string FoodIconBundle = "foodicon";

    public required Image Icon_img;
    public required Label stallName_text;
    public required Label stallDecs_text;

    /// <summary>The sell price.</summary>
    public required Label value1_text;

    /// <summary>What is coming, and what it adds to the price.</summary>
    public required Label Next_text;
    public required Label next_text;
    public required LevelBar foodBar;
    public required UpgradeButton UpgradeFood_btn;
    public required Particles foodUpFX;
    public required ClipPlayer foodAnim;

    protected int FoodLevel => data.curLevel;

    /// <summary>The row of the next dish.</summary>
    protected StallLevel_PropertyBase ComingStage => UIPanelComMgr.GetStallLevel(id, FoodLevel).Required();

    /// <summary>Whether the next step brings a new dish.</summary>
    protected bool IsAtMilestone => FoodLevel == ComingStage.FoodMaxLevel;

    /// <summary>The row of the dish on sale; none while that is still the first.</summary>
    private StallLevel_PropertyBase? ServedStage =>
        FoodLevel < UIPanelComMgr.FirstNewDishLevel ? null : UIPanelComMgr.GetCurStallLevel(id, FoodLevel);

    protected bool IsFoodAtTop => FoodLevel >= APPConst.foodMaxLevel;
    private float FoodProgress => IsFoodAtTop ? 1 : (FoodLevel - (ServedStage?.FoodMaxLevel + 1 ?? 0)) / LevelsPerDish;

    public UpgradeStep? FoodStep()
    {
        if (IsFoodAtTop)
            return null;
        var coming = ComingStage;
        return IsAtMilestone
            ? new UpgradeStep(coming.BuildPrice, Power: coming.occupyPower - Numbers.GetStallPower(id, FoodLevel))
            : new UpgradeStep(UIPanelComMgr.GetStallUpgradeNeedPrice(id, FoodLevel, coming));
    }

    public void UpgradeFoodBtn()
    {
        if (FoodStep() is { } step)
            UpgradeFood_btn.Sell(step, UpgradeFood);
    }

    /// <summary>The gift box helps only with a new dish, and only when there is power for it.</summary>
    public void SetBenefitActive(bool isReset)
    {
        var step = FoodStep();
        UpgradeFood_btn.UpdateGift(step, id, Mark.Whole, IsAtMilestone && step is { HasPower: true }, isReset);
    }

    /// <summary>The new dish's picture comes to the page when the pop-up's dish has flown home onto it.</summary>
    protected virtual void OnNewDish()
    {
        foodAnim.SetActive(true);
        UIMgr.ShowPanel<FoodUpgradePop>(new FoodUpgradePopData(Icon_img, id, FoodLevel, () => foodAnim.Play("Food")));
    }

    /// <summary>A better dish may be what a new kind of customer has been waiting for.</summary>
    protected virtual void OnFoodRaised() => CustomerLogic.UpdateReadyData();

    protected virtual (TextRef Caption, long Gain) ComingGain() => (Texts.Stall.NextDish, ComingStage.AddFoodPrice);

    /// <summary>Swaps the dish picture for another while it swells and settles back.</summary>
    public void IconAnim(string name) =>
        Tween
            .Sequence()
            .Then(Icon_img.Owner.TweenScale(2, IconPulseSeconds))
            .Call(() => Icon_img.Sprite = AssetMgr.Instance.LoadTexture(FoodIconBundle, name))
            .Then(Icon_img.Owner.TweenScale(1, IconPulseSeconds));

    protected void ShowDishPicture()
    {
        var first = stallFood.Required();
        Icon_img.Sprite = AssetMgr.Instance.LoadTexture(
            ServedStage?.FoodIconAB ?? first.FoodIconAB,
            ServedStage?.foodIcon ?? first.FoodIcon
        );
    }

    private void UpgradeFood()
    {
        var bringsNewDish = IsAtMilestone;
        data.curLevel++;
        model.num1 = UIPanelComMgr.GetFoodSell(id, FoodLevel);
        if (bringsNewDish)
            OnNewDish();
        else
            foodUpFX.Play();
        if (bringsNewDish || IsAtMilestone)
            UpgradeFood_btn.StopRepeating();

        ShowFood();
        foodBar.Advance(Readout.Level(FoodLevel), FoodProgress);
        AnimTool.Instance.GraphicScale(value1_text);
        RefreshButton();
        OnFoodRaised();
        SetBenefitActive(true);
    }

    private void ShowFood()
    {
        var (first, served) = (stallFood.Required(), ServedStage);
        stallName_text.Text = Readout.Text(served?.foodName ?? first.initName);
        stallDecs_text.Text = Readout.Text(served?.foodIntro ?? first.initDesc);
        value1_text.Text = Readout.Amount(model.num1);
        var (caption, gain) = ComingGain();
        Next_text.Text = IsFoodAtTop ? "" : caption.Text;
        next_text.Text = IsFoodAtTop ? "" : $"+{Readout.Amount(gain)}";
        OnFoodShown();
    }

    /// <summary>Runs after the food track has been written, for a page that shows more of it.</summary>
    protected virtual void OnFoodShown() { }
}
