namespace Orvane;

/// <summary>A staff member's row, in which the player hires and trains them.</summary>
public class StaffItem : Component
{
    private const int LevelsPerStar = 10;
    private const int NoPreferredStall = -1;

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

    private UpgradeStep? NextStep =>
        Model.level < Row.maxLevel
        && (Model.level == 0 ? dataModle : StaffMgr.Instance.GetStaffData(Row.ID, Model.level + 1)) is { } next
            ? new UpgradeStep(next.price, next.currencyType)
            : null;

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
            UpdateSkillValue(dataModel, model);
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
            tipText.Text = LanguageMgr.GetTranstion(
                Row.UnlockDes,
                Readout.Text(BuildArea_DataBase.RequireByID(Row.UnlockAreaId).name)
            );
            return;
        }
        var (next, isHired) = (NextStep, Model.level > 0);
        var training = next?.Currency == ItemId.Diamond ? Texts.Staff.Promote : Texts.Staff.Train;
        UpgradeBtn.button.normalSprite = btnSprite[isHired ? 1 : 0];
        UpgradeBtn.ShowStrictly(next, isHired ? training : Texts.Staff.Hire);
    }

    /// <summary>Pays for the next level. Every tenth is followed by a promotion, paid in diamonds, which earns a star.</summary>
    public void UpgradeStaff()
    {
        if (NextStep is not { } step || !step.Pay())
            return;
        var model = Model;
        if (model.level > 0 && model.level % LevelsPerStar == 0 && step.Currency == ItemId.Diamond)
            model.starLevel++;
        StaffMgr.Instance.UpgradeStaff(model.id);
        if (model.level <= 1)
            return;
        OnTrained(model.id);
        upgradeAnim.SetActive(true);
        upgradeAnim.Play("StaffUpgrade");
    }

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

    protected virtual void OnTrained(int id) => FacilityCamera.CloseIn(StaffController.Instance.GetStaffPosition(id));

    protected override void OnCreate()
    {
        UpgradeBtn.Bind(UpgradeStaff, repeats: true);
        CounterWatch.Follow(this, () => RefreshButton(null));
    }

    protected override void OnEnable() => EventManager.Instance.RegisterEvent(EventKey.CommonEvent, RefreshButton);

    protected override void OnDisable()
    {
        upgradeAnim.SetActive(false);
        EventManager.Instance.RemoveListening(EventKey.CommonEvent, RefreshButton);
    }

    private void UpdateSkillValue(StaffDataModle level, StaffModel model)
    {
        skillValue.Text = LanguageMgr.GetTranstion(
            level.data.SpInfo,
            [.. level.skillParam.Take(3).Select(NumberConvert.ConvertToFloat)]
        );
        if (model.skillType >= StaffKind.Cook && model.starLevel > 0)
            skillValue.Text += $"  <sprite=9> +{Readout.Percent(level.skillParam[^1])}";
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
