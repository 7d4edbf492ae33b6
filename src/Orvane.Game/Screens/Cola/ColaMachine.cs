namespace Orvane;

/// <summary>The cola machine in the scene. A minute after a sale it moves its takings to a coin bubble that the player taps.</summary>
public sealed class ColaMachine : Component
{
    private const float TakingsDelay = 60;

    private static readonly PerRun<ColaMachine?> current = new();

    private ClickGainGold? gold;
    private float timer;

    /// <summary>The machine of the loaded scene, once its area has been open.</summary>
    public static ColaMachine? instance => current.Value.IsAlive() ? current.Value : null;

    /// <summary>Whether a drink has been sold since the takings were last moved.</summary>
    public bool isBuyItem { get; set; }

    private static UIPanelComMgr Numbers => UIPanelComMgr.Instance;

    /// <summary>Collects the bubble's coins, and tells whether there were any.</summary>
    public bool GainGold()
    {
        if (gold is null || !gold.IsGoldShown())
            return false;
        gold.GainGold(1);
        gold.SetBubbleStatus(Numbers.colaMachineItemNum);
        return true;
    }

    public void CreateBubble(object? _ = null)
    {
        if (gold is not null || !BuildMgr.IsBuilt(FacilityId.ColaMachine))
            return;
        var box = MainSpace.Instance.ModelOf(BuildMgr.userBuildDir[FacilityId.ColaMachine]).GetShowBuildBoxTf();
        if (
            UIBBNode.Instance.ShowBB(BubbleType.ColaCoins, box, Owner.Id, 0, 0, Vector2.Zero)
            is not ClickGainGold bubble
        )
            return;
        gold = bubble;
        gold.Id = FacilityId.ColaMachine;
        gold.GoldNum = StaffController.Instance.GetDicValue(FacilityId.ColaMachine) + TakeIncome();
        gold.click += RestartCount;
        EventManager.Instance.RegisterEvent(EventKey.StockOutEvent, gold.SetBubbleStatus);
    }

    protected override void OnCreate() => current.Value = this;

    protected override void OnStart() => CreateBubble();

    protected override void OnEnable() => EventManager.Instance.RegisterEvent(EventKey.ColaBubble, CreateBubble);

    protected override void OnDisable()
    {
        EventManager.Instance.RemoveListening(EventKey.ColaBubble, CreateBubble);
        if (gold is null)
            return;
        EventManager.Instance.RemoveListening(EventKey.StockOutEvent, gold.SetBubbleStatus);
        gold.click -= RestartCount;
        gold = null;
    }

    protected override void OnUpdate()
    {
        if (gold is null || !isBuyItem)
            return;
        timer += Time.Delta;
        if (timer <= TakingsDelay)
            return;
        timer = 0;
        gold.GoldNum += TakeIncome();
        isBuyItem = false;
    }

    private static long TakeIncome()
    {
        var income = Numbers.colaIncome;
        Numbers.colaIncome = 0;
        return income;
    }

    private void RestartCount() => timer = 0;
}
