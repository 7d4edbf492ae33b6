namespace Orvane;

/// <summary>The publicity box in the restaurant: it invites a campaign, and sounds its horn while one runs.</summary>
public sealed class PublicizeNode : Component
{
    public required SceneObject publicizeTip;
    public required SceneObject hornObj;

    /// <summary>Optional: a box with a tagged collider is opened by the scene's own tap handling.</summary>
    public Button? publicizeBtn;

    private PublicizeSerData? publicizeSerData;
    private bool isGuideEnd;
    private float timer;

    protected override void OnStart()
    {
        publicizeSerData = PlayerDataMgr.g_playerData.GetPublicizeSerData(-1);
        EventManager.Instance.RegisterEvent(EventKey.StartGuideEnd, UpdatePublicizTip);
        UpdatePublicizTip(null);
        publicizeBtn?.Clicked.Add(PublicizeBtnClick);
    }

    protected override void OnDestroy() =>
        EventManager.Instance.RemoveListening(EventKey.StartGuideEnd, UpdatePublicizTip);

    protected override void OnUpdate()
    {
        if (!isGuideEnd)
            return;

        timer += Time.Delta;
        if (timer < 1)
            return;

        timer = 0;
        UpdatePublicizTip(null);
    }

    public void PublicizeBtnClick() => UIMgr.ShowPanel<PublicizePanel>();

    /// <summary>Whether a campaign is running.</summary>
    public bool IsXCing() => GameMgr.Instance.CurrentDateTime < publicizeSerData?.endTime;

    public void UpdatePublicizTip(object? _)
    {
        isGuideEnd = GuideMgr.Instance.IsEndGuide();
        bool running = IsXCing();
        publicizeTip.SetActive(isGuideEnd && !running);
        hornObj.SetActive(isGuideEnd && running);
    }
}
