namespace Orvane;

/// <summary>Says that a visitor waits with an offer, and for how much longer.</summary>
public sealed class AdSpotCSItem : AdSpotItemBase
{
    public required Button btn;
    public required Image bgColor;

    /// <summary>The visitors' faces, in the order of their ids.</summary>
    public required List<SceneObject> icons;

    protected override void OnCreate() => btn.Clicked.Add(OpenOffer);

    public override void BindData(int id, int showTime, bool isInit)
    {
        if (MDebugMgr.IsOpenComLog)
            Log.Error($"{id} {this.showTime}  {AdSpotMgr.Instance.selectCsId} {showTime}");

        // The visitor stays behind in the old chapter; a countdown left running would time out somebody else.
        if (isInit)
            StopCountdown();
        else if (showTime == 0 && this.showTime > 0)
            ReleasePlace();

        base.BindData(id, showTime, isInit);
        if (isInit)
            return;
        icons.ShowOnlyAt(id - 1);
        var backgrounds = AdSpotNode.Instance.csIconSprites;
        bgColor.Sprite = backgrounds[id % backgrounds.Count];
    }

    public override void TimeEnd()
    {
        CustomerSpeMgr.SendAway(Id);
        ReleasePlace();
    }

    private void ReleasePlace()
    {
        AdSpotNode.Instance.ReduceCsEventNum();
        if (AdSpotMgr.Instance.selectCsId == Id)
            AdSpotMgr.Instance.selectCsId = AdSpotMgr.None;
    }

    private void OpenOffer()
    {
        // An icon that is sliding out has nothing left to offer.
        if (showTime <= 0 || CustomerSpeMgr.instance?.GetCSById(Id) is not { } visitor)
            return;
        AdSpotMgr.Instance.selectCsId = Id;
        // He is seen where the player can tap him once the offer is done with, not under a bar.
        GreetableVisitors.BringIntoReach(visitor);
        if (Id == VisitorId.Cupid)
            UIMgr.ShowPanel<AdSpotPanel>(new AdSpotPanelData(Id));
        else
            UIMgr.ShowPanel<RoleDialoguePanel>(new RoleDialoguePanelData(visitor));
    }
}
