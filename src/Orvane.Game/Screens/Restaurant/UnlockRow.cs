namespace Orvane;

/// <summary>A row of the build list: a stall or area that is built, on offer, or still to come.</summary>
public abstract class UnlockRow : Component
{
    public required Image icon;
    public required Label buildName;
    public required Label buildInfo;
    public required UpgradeButton buildBtn;

    /// <summary>Covers the picture of what is not on offer yet.</summary>
    public required SceneObject lockObj;

    /// <summary>Marks what comes on offer next.</summary>
    public required SceneObject warnIng;

    private UpgradeStep step;

    protected int Id { get; private set; }
    protected abstract CanUnlockAreaType Kind { get; }

    public void BuildBtnOnClick()
    {
        if (!BuildAreaMgr.Instance.ISCanUnLockData((int)Kind, Id))
        {
            TipCommonTool.Instance.ShowTip(Texts.Tip.NotOnOfferYet);
            GetInParents<BuildDataNode>()?.NoUnlockOnHandle(Kind);
            return;
        }
        if (!step.Pay())
            return;
        step.OccupyPower();
        UIMgr.HideUI<DataMgrPanel>();
        Unlock();
    }

    protected override void OnCreate() => buildBtn.Bind(BuildBtnOnClick);

    protected abstract void Unlock();

    protected void Show(int id, bool isBuilt, UpgradeStep terms, Sprite? picture, int[] name, int[] description)
    {
        (Id, step) = (id, terms);
        icon.Sprite = picture;
        buildName.Text = Readout.Text(name);
        buildInfo.Text = Readout.Text(description);

        var groupsAhead =
            StallUnlockOrder_DataBase.RequireByID(id).UnLockOrder
            - BuildAreaMgr.Instance.GetUnlockOrderByType((int)Kind);
        buildBtn.ShowStrictly(groupsAhead < 0 || isBuilt ? null : step, Texts.Button.Build);
        lockObj.SetActive(groupsAhead > 0);
        warnIng.SetActive(groupsAhead == 1);
        if (groupsAhead <= 0)
            return;
        // It looks shut but answers, to say what has to be built first.
        buildBtn.Refuse(Texts.BuildList.ComingUp);
        buildBtn.button.Interactable = true;
        buildBtn.button.canInteractable = false;
    }
}
