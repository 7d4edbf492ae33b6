namespace Orvane;

/// <summary>A staff member's row, in which the player hires and trains them.</summary>
public class StaffItem : Component
{
    private const int LevelsPerStar = 10;
    private const int NoPreferredStall = -1;

    /// <summary>The area of staff who belong to no area's list.</summary>
    private const int WorksNowhere = -1;

    public required Image Icon;
    public required Label staffName;
    public required Label staffPost;
    public required Label skillDesc;
    public required Label skillValue;
    public required LevelBar progress;
    public required UpgradeButton UpgradeBtn;

    /// <summary>The button's picture for hiring, and for training.</summary>
    public required Sprite[] btnSprite;
    public required ClipPlayer upgradeAnim;

    /// <summary>Covers the portrait until the staff member is hired.</summary>
    public required SceneObject shade;

    /// <summary>Has a child for each star that can be earned.</summary>
    public required SceneObject badgeObj;

    /// <summary>Says which area has to be opened first.</summary>
    public required Label tipText;

    /// <summary>A wait before the button may be used, counted from the staff member's creation; none by default.</summary>
    public Label? time;
    public int totalTime;
    public bool isCountDown;

    private StaffDataModle? dataModle;

    private Staff_PropertyBase Row => dataModle.Required().data;
    private StaffModel Model => StaffMgr.Instance.FindStaffById(Row.ID).Required();
    private bool isCanUnlock =>
        Row.UnlockAreaId <= AreaId.None || BuildAreaMgr.Instance.GetIsUnLockAreaById(Row.UnlockAreaId);

    /// <summary>The currency of the step on offer: coins, or diamonds for a promotion.</summary>
    public int currencyType { get; private set; } = ItemId.Coin;

    /// <summary>The level data that the next step buys: the hire is priced at level 0, every other step at its own level.</summary>
    private StaffDataModle? NextLevel =>
        Model.level >= Row.maxLevel ? null
        : Model.level == 0 ? dataModle
        : StaffMgr.Instance.GetStaffData(Row.ID, Model.level + 1);

    private UpgradeStep? NextStep => NextLevel is { } next ? new UpgradeStep(next.price, next.currencyType) : null;

    public virtual void BindData(StaffDataModle dataModel)
    {
        dataModle = dataModel;
        var (row, model) = (Row, Model);
        model.skillType = row.SkillType;
        Icon.Sprite = AssetMgr.Instance.LoadTexture("StaffIcon", $"staff_{row.IconName}");
        staffName.Text = Readout.Text(row.Name);
        staffPost.Text = Readout.Text(row.PoatName);
        skillDesc.Text = row.priorityPutOn is [] or [NoPreferredStall, ..]
            ? Readout.Text(row.SkillDesc)
            : LanguageMgr.GetTranstion(row.SkillDesc, UIPanelComMgr.Instance.GetStallNames(row.priorityPutOn));

        var isHired = model.level > 0;
        shade.SetActive(!isHired);
        skillValue.SetActive(isHired);
        progress.SetActive(isHired);
        if (isHired)
        {
            UpdateSkillValue(row);
            ProgressRule(model.level);
        }
        UpdateBadge(model);
        RefreshButton(null);
        if (isHired && model.level % LevelsPerStar == 0)
            UpgradeBtn.StopRepeating();
    }

    public void RefreshButton(object? _)
    {
        if (dataModle is null)
            return;
        UpgradeBtn.SetActive(isCanUnlock);
        tipText.SetActive(!isCanUnlock);
        if (!isCanUnlock)
        {
            tipText.Text = LanguageMgr.GetTranstion(Row.UnlockDes, UnlockCondition(Row) ?? "");
            return;
        }
        if (NextLevel is { } level)
            SetCurrencyType(level);
        var (next, isHired) = (NextStep, Model.level > 0);
        var training = currencyType == ItemId.Diamond ? Texts.Staff.Promote : Texts.Staff.Train;
        UpgradeBtn.button.normalSprite = btnSprite[isHired ? 1 : 0];
        UpgradeBtn.ShowStrictly(next, isHired ? training : Texts.Staff.Hire);
    }

    /// <summary>The button of a row in an area's list: takes the next level and shows the staff member where they work.</summary>
    public void Upgrade() => TakeNextLevel(showsWorkplace: true);

    /// <summary>Takes the next level where the list covers the whole restaurant, with nothing for the camera to show.</summary>
    public virtual void UpgradeStaff() => TakeNextLevel(showsWorkplace: false);

    /// <summary>
    /// Names the area that has to be opened before the staff member can be hired, the one kept with the staff member;
    /// none for who works nowhere, or where that area is no longer in the table.
    /// </summary>
    public string? UnlockCondition(Staff_PropertyBase data) =>
        data.UnlockAreaId == WorksNowhere || BuildArea_DataBase.FindByID(Model.unlockAreaId) is not { } area
            ? null
            : Readout.Text(area.name);

    /// <summary>Shows the currency of a level's price on the button.</summary>
    public void SetCurrencyType(StaffDataModle data)
    {
        currencyType = data.currencyType;
        UpgradeBtn.coinIcon.SetActive(currencyType == ItemId.Coin);
        UpgradeBtn.diamondIcon.SetActive(currencyType == ItemId.Diamond);
    }

    /// <summary>Writes what the skill does at the bound level, with the bonus of the stars a cook or stocker has earned.</summary>
    public void UpdateSkillValue(Staff_PropertyBase staff)
    {
        var level = dataModle.Required();
        skillValue.Text = LanguageMgr.GetTranstion(
            staff.SpInfo,
            [.. level.skillParam.Take(3).Select(NumberConvert.ConvertToFloat)]
        );
        if (Model.skillType >= StaffKind.Cook && Model.starLevel > 0)
            skillValue.Text += $"  <sprite=9> +{StarBonus(level.skillParam[^1])}%";
    }

    /// <summary>A star bonus in percent, with its fraction: half a percent is worth telling.</summary>
    private static string StarBonus(float fraction) =>
        (fraction * 100).ToString("G7", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Shows what is left of the wait, and frees the button once it is over.</summary>
    public void UpdateProgress()
    {
        if (!isCountDown || dataModle is null)
            return;
        var left = Model.createTime + totalTime - TimeHelp.GetTimestamp();
        if (left > 0)
        {
            time?.SetActive(true);
            time?.Text = TimeHelp.CoverNumberToTimer(left);
            return;
        }
        isCountDown = false;
        time?.SetActive(false);
        UpgradeBtn.button.Interactable = true;
    }

    protected override void OnCreate()
    {
        UpgradeBtn.Bind(OnUpgradeButton, repeats: true);
        CounterWatch.Follow(this, () => RefreshButton(null));
    }

    /// <summary>What the row's button does: an area's list trains and shows where the staff member works.</summary>
    protected virtual void OnUpgradeButton() => Upgrade();

    protected override void OnEnable() => EventManager.Instance.RegisterEvent(EventKey.CommonEvent, RefreshButton);

    protected override void OnDisable()
    {
        upgradeAnim.SetActive(false);
        EventManager.Instance.RemoveListening(EventKey.CommonEvent, RefreshButton);
    }

    /// <summary>Pays for the next level. Every tenth is followed by a promotion, paid in diamonds, which earns a star.</summary>
    private void TakeNextLevel(bool showsWorkplace)
    {
        if (NextStep is not { } step || !step.Pay())
            return;
        var model = Model;
        if (model.level > 0 && model.level % LevelsPerStar == 0 && step.Currency == ItemId.Diamond)
        {
            model.starLevel++;
            UpdateSkillValue(Row);
        }
        StaffMgr.Instance.UpgradeStaff(model.id);
        // A hire has nothing to celebrate yet: the staff member only now walks in.
        if (model.level > 1)
        {
            if (showsWorkplace)
                FacilityCamera.CloseIn(StaffController.Instance.GetStaffPosition(model.id));
            upgradeAnim.SetActive(true);
            upgradeAnim.Play("StaffUpgrade");
        }
        Log.Info($"进度条：{model.level}");
        ProgressRule(model.level);
    }

    private void ProgressRule(int level)
    {
        if (level >= Row.maxLevel)
            progress.Show("Max", 1);
        else
            progress.Show(Readout.Level(level), ((level - 1) % LevelsPerStar + 1f) / LevelsPerStar);
    }

    private void UpdateBadge(StaffModel model)
    {
        badgeObj.SetActive(model.starLevel > 0);
        foreach (var (index, star) in badgeObj.Children.Index())
            star.SetActive(index < model.starLevel);
    }
}
