namespace Orvane;

/// <summary>A stall's upgrade page, with its three tracks: food, places and stock.</summary>
public partial class StallInterface : Component
{
    /// <summary>In a row's <c>foodLevel</c>: there is no level after this one.</summary>
    protected const int LastLevel = -1;

    public required Button detailBtn;
    public required Button tipBtn;
    public required StallDetailPanel detailPanel;

    protected static UIPanelComMgr Numbers => UIPanelComMgr.Instance;

    protected int id { get; private set; }
    protected int pos { get; private set; }

    /// <summary>The stall's stage.</summary>
    protected int level => BuildMgr.GetUserBuildLevelById(id);

    /// <summary>The saved levels themselves.</summary>
    protected UIData data => Numbers.GetData(id);

    /// <summary>The cached figures themselves, which customers and staff read.</summary>
    protected UIDataModel model => Numbers.FiguresOf(id);

    private StallFood_PropertyBase? stallFood;

    public void Init(int id, int pos, StallFood_PropertyBase stallFood)
    {
        (this.id, this.pos, this.stallFood) = (id, pos, stallFood);
        detailPanel.SetActive(false);
    }

    /// <summary>Redraws the whole page.</summary>
    public void Refresh()
    {
        ShowFood();
        ShowDishPicture();
        foodBar.Show(Readout.Level(FoodLevel), FoodProgress);
        places.Show(GetQueueType(id));
        ShowThirdTrack(false);
        RefreshButton();
        SetBenefitActive(false);
    }

    /// <summary>Redraws the three buttons: a step on one track may put another out of reach.</summary>
    public void RefreshButton()
    {
        UpgradeFood_btn.Show(FoodStep(), IsAtMilestone ? Texts.Stall.NewDish : Texts.Button.Upgrade);
        UpgradeTakeMeal_btn.Show(CapacityStep(), CapacityCaption);
        UpgradeTime_btn.Show(ThirdStep(), Texts.Button.Upgrade);
    }

    public void ShowDetailPanel()
    {
        detailPanel.SetActive(true);
        detailPanel.InitDetailInfo(id, level, data);
    }

    protected override void OnCreate()
    {
        UpgradeFood_btn.Bind(UpgradeFoodBtn, repeats: true);
        UpgradeTakeMeal_btn.Bind(UpgradeTakeMealBtn, CapacityRepeats);
        UpgradeTime_btn.Bind(UpgradeTimeBtn, repeats: true);
        detailBtn.Clicked.Add(ShowDetailPanel);
        tipBtn.Clicked.Add(ShowDetailPanel);
    }

    protected override void OnEnable() =>
        EventManager.Instance.RegisterEvent(EventKey.UpdateStallInventory, UpdateStallInventory);

    protected override void OnDisable()
    {
        foodAnim.SetActive(false);
        detailPanel.SetActive(false);
        EventManager.Instance.RemoveListening(EventKey.UpdateStallInventory, UpdateStallInventory);
    }

    protected Requirement NeedsFoodLevel(int needed) => new(RequirementKind.FoodLevel, needed, FoodLevel);
}
