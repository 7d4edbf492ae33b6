namespace Orvane;

/// <summary>Names the area of the cola machine.</summary>
public sealed record ColaMachinePanelData(int areaId) : UIDataBase;

/// <summary>The screen on which the player stocks the cola machine, adds drinks to it and upgrades it.</summary>
public sealed class ColaMachinePanel : UIBase
{
    private const int Machine = FacilityId.ColaMachine;
    public const int CellsPerRow = 5;
    private const int NoDrink = -1;

    public required Label title1_text;

    /// <summary>What the drinks in the machine will bring.</summary>
    public required Label yieldCount_text;
    public required ScrollViewInfinity infinity;
    public required Image icon_img;
    public required Label itemName_text;
    public required Label itemDesc_text;
    public required Label coin_text;
    public required UpgradeButton itemPutOn_btn;
    public required Particles unlockFx;
    public required Image machine_img;

    /// <summary>How full the machine is.</summary>
    public required LevelBar goodCount;
    public required Label limit_text;
    public required UpgradeButton colaMachineUpgrade_btn;

    private int index;

    /// <summary>What the goods in the machine are worth, counted from the goods themselves.</summary>
    private BigInteger yield;

    private static UIPanelComMgr Numbers => UIPanelComMgr.Instance;
    private static List<ColaItemData> itemDatas => Numbers.itemDataList;
    private static int Level => BuildMgr.GetUserBuildLevelById(Machine);
    private static ColaMachine_PropertyBase cola => UIPanelComMgr.GetColaMachine(Machine, Level).Required();
    private static bool IsFull => Numbers.colaMachineItemNum >= cola.maxLimit;

    /// <summary>Drinks unlock in order, as far as the machine's level allows.</summary>
    private static int canUnlockIndex =>
        itemDatas.FindIndex(drink => !drink.isUnlock) is var first && first < cola.unlockGoods ? first : NoDrink;

    private static UpgradeStep? MachineStep =>
        Level < BuildLevel.Top ? new UpgradeStep(cola.coin, Requirement: Requirement.Stars(cola.star)) : null;

    private ColaItemData Drink => itemDatas[index];
    private ColaMachineItem_PropertyBase DrinkRow => UIPanelComMgr.GetColaMachineItem(Drink.itemId).Required();
    private UpgradeStep DrinkStep => new(Drink.isUnlock ? DrinkRow.putOnGood : DrinkRow.itemUnlock);
    private bool IsDrinkOnOffer => Drink.isUnlock ? !IsFull : index == canUnlockIndex;

    public void SwitchItem(bool isOn, ColaMachineEle cell)
    {
        if (!isOn || cell.index == index)
            return;
        index = cell.index;
        MusicMgr.Instance.PlayMusicEff(SoundName.CShopTab);
        Refresh();
    }

    /// <summary>Puts one of the selected drink into the machine, or unlocks it.</summary>
    public void PutOnGoods()
    {
        if (!IsDrinkOnOffer || !DrinkStep.Pay())
            return;
        if (Drink.isUnlock)
        {
            Drink.goodCount++;
            Numbers.colaMachineItemNum++;
            AnimTool.Instance.GraphicScale(yieldCount_text);
        }
        else
        {
            Drink.isUnlock = true;
            unlockFx.Play();
        }
        CaculateInfo();
        Numbers.SetSingleItemData(Drink);
        Numbers.colaYield = yield;
        Refresh();
    }

    /// <summary>Counts the worth of the goods afresh, so that a figure that once went wrong does not stay wrong.</summary>
    public void CaculateInfo()
    {
        yield = 0;
        foreach (var (drink, row) in itemDatas.Zip(ColaMachineItem_DataBase.GetArray()))
        {
            if (drink.goodCount > 0)
                yield += (BigInteger)row.sell * drink.goodCount;
        }
    }

    public void UpgradeColaMachine()
    {
        if (MachineStep is not { } step || !step.TryBuy())
            return;
        BuildMgr.UpgradeBuilding(Machine, Level + 1);
        Refresh();
        CloseSelf();
    }

    protected override void OnInit()
    {
        infinity.onItemRender.Add(UpdateItem);
        itemPutOn_btn.Bind(PutOnGoods, repeats: true);
        colaMachineUpgrade_btn.Bind(UpgradeColaMachine);
        CounterWatch.Follow(this, () => Refresh());
    }

    protected override void OnShow(UIDataBase? data)
    {
        var machine = StallFood_DataBase.RequireByID(Machine);
        title1_text.Text = Readout.Text(machine.title);
        machine_img.Sprite = AssetMgr.Instance.LoadTexture(machine.stallSmallIconAB, machine.stallSmallIcon);
        index = canUnlockIndex == NoDrink ? itemDatas.Count - 1 : Math.Max(canUnlockIndex - 1, 0);
        CaculateInfo();
        Refresh();
        // The goods take more than one row, and the drink chosen for the player may be on a later one.
        infinity.ScrollTo(index / CellsPerRow, 0);
        Listen(EventManager.Instance.RemoveListening);
        Listen(EventManager.Instance.RegisterEvent);
    }

    protected override void OnHide() => Listen(EventManager.Instance.RemoveListening);

    private void Listen(Action<EventKey, Action<object?>> change)
    {
        change(EventKey.PutOnGoodsBtn, UpdatePutOnBtn);
        change(EventKey.CommonEvent, Refresh);
    }

    /// <summary>A sale lowers the machine's worth by the price of what was sold.</summary>
    private void UpdatePutOnBtn(object? _)
    {
        yield = Numbers.colaYield;
        Refresh();
    }

    private void Refresh(object? _ = null)
    {
        ShowColaMachineInfo();
        ShowImageAndText();
        infinity.InitScrollView(itemDatas.Count, CellsPerRow, true);
    }

    private void ShowColaMachineInfo()
    {
        var limit = cola.maxLimit;
        var gain = MachineStep is null
            ? ""
            : Readout.Gain($" (+{UIPanelComMgr.GetColaMachine(Machine, Level + 1).Required().maxLimit - limit})");
        limit_text.Text = Writing.Labelled(Texts.Cola.Capacity.Text, $"{limit}{gain}");
        goodCount.Show($"{Numbers.colaMachineItemNum}/{limit}", (float)Numbers.colaMachineItemNum / limit);
        yieldCount_text.Text = Readout.Amount(yield);
        colaMachineUpgrade_btn.Show(MachineStep, Texts.Button.Upgrade);
    }

    private void ShowImageAndText()
    {
        var row = DrinkRow;
        icon_img.Sprite = AssetMgr.Instance.LoadTexture(row.abName, row.icon);
        itemName_text.Text = Readout.Text(row.itemName);
        itemDesc_text.Text = Readout.Text(row.itemDesc);
        coin_text.Text = Readout.Amount(row.sell);
        itemPutOn_btn.ShowStrictly(DrinkStep, Drink.isUnlock ? Texts.Cola.PutIn : Texts.Cola.Unlock);
        if (!IsDrinkOnOffer)
            itemPutOn_btn.Refuse(Drink.isUnlock ? Texts.Facilities.MachineFull : Texts.Facilities.NeedsBiggerMachine);
    }

    private void UpdateItem(int position, RectObject cell)
    {
        var slot = cell.Require<ColaMachineEle>();
        slot.BindData(itemDatas[position], position, canUnlockIndex);
        slot.SetToggleStatus(position == index);
    }
}
