namespace Orvane;

/// <summary>What a can-build marker stands for: a build area when its type is 2, otherwise a facility.</summary>
public sealed record UnlockBuildBB(int type, int id)
{
    public const int Facility = 1;
    public const int Area = 2;
}

/// <summary>Marks what can be built next: a build button when it is affordable, otherwise what it needs.</summary>
public sealed class CanBuildItem : FlyBBBase
{
    private const string Enough = "#553429";
    private const string Short = "#FF0000";
    private const int StarRow = 0;
    private const int PowerRow = 1;
    private const int CoinRow = 2;

    public required Button canBuildBtn;
    public required SceneObject CanntBuild;

    /// <summary>The rows for stars, power and coins.</summary>
    public required List<SceneObject> needCondition;
    public required List<Label> texts;
    public required StarRule star;

    private UnlockBuildBB? unlock;

    /// <summary>The stars that an area needs, or the power that a facility needs.</summary>
    private float num;
    private BigInteger num2;

    protected override bool Dodges => false;

    private bool HasCoins => num2 <= ItemPropsManager.Intance.GetItemNum(ItemId.Coin);

    protected override void OnEnable()
    {
        EventManager.Instance.RegisterEvent(EventKey.UpdateBBStatus, UpdateBB);
        EventManager.Instance.RegisterEvent(EventKey.RefreshBBStatus, RefreshBB);

        // Coins may have come or gone while the build effect had the marker hidden.
        RefreshBB(null);
    }

    protected override void OnDisable()
    {
        EventManager.Instance.RemoveListening(EventKey.UpdateBBStatus, UpdateBB);
        EventManager.Instance.RemoveListening(EventKey.RefreshBBStatus, RefreshBB);
    }

    public override void UpateContent() => UpdateBB(new UnlockBuildBB((int)data.num, data.id));

    /// <summary>The marker's texts are figures, and its captions are laid out with the language of the moment.</summary>
    public void LanguageChangeEvent(object? _) { }

    public void UpdateBB(object? payload)
    {
        if (payload is not UnlockBuildBB target)
            return;

        unlock = target;
        if (target.type == UnlockBuildBB.Area)
        {
            var area = BuildArea_DataBase.RequireByID(target.id);
            (num, num2) = (area.needStar, area.needCoin);
        }
        else
        {
            var stall = StallFood_DataBase.RequireByID(target.id);
            (num, num2) = (stall.initPower, stall.buildPrice);
        }
        RefreshBB(null);
    }

    public void RefreshBB(object? _)
    {
        if (unlock is null)
            return;

        bool canBuild = unlock.type == UnlockBuildBB.Area ? CheckArea() : CheckFacility();
        canBuildBtn.SetActive(canBuild);
        CanntBuild.SetActive(!canBuild);
        // The price it needs is wider than the button it shows once it can be built, and the other way round.
        Remeasure();
    }

    public void UpgradeBuild()
    {
        if (unlock is null)
            return;

        if (unlock.type != UnlockBuildBB.Area)
        {
            if (BuildMgr.GetBuildInfo(unlock.id) is { } facility)
                UIMgr.ShowPanel<AreaUnlockPanel>(new AreaUnlockPanelData(facility));
            return;
        }

        foreach (BuildAreaItem item in BuildArea.Instance.areaItems)
        {
            if (item.id == unlock.id)
                UIMgr.ShowPanel<AreaUnlockPanel>(new AreaUnlockPanelData(item));
        }
    }

    private bool CheckArea()
    {
        bool hasStars = num <= ItemPropsManager.Intance.StarNum();
        if (hasStars && HasCoins)
            return true;

        ShowRows(stars: !hasStars, power: false, coins: hasStars);
        if (hasStars)
            NumberConvert.ChangeTextColor(texts[CoinRow], num2, Enough, Short);
        else
            star.StarLightRule(num, num);
        return false;
    }

    private bool CheckFacility()
    {
        if (num <= UIPanelComMgr.Instance.remainPower && HasCoins)
            return true;

        ShowRows(stars: false, power: num > 0, coins: num2 > 0);
        texts[PowerRow].Text = "-" + NumberConvert.ChangeTextColorForPower(texts[PowerRow], (int)num, Enough, Short);
        NumberConvert.ChangeTextColor(texts[CoinRow], num2, Enough, Short);
        return false;
    }

    private void ShowRows(bool stars, bool power, bool coins)
    {
        needCondition[StarRow].SetActive(stars);
        needCondition[PowerRow].SetActive(power);
        needCondition[CoinRow].SetActive(coins);
    }
}
