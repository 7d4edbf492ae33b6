namespace Orvane;

/// <summary>The base of every screen. Screens are opened and closed through <see cref="UIMgr"/>.</summary>
public abstract partial class UIBase : Component
{
    public UIShowMode showMode;
    public UILevel uiLevel = UILevel.View;
    public UIAnimType animType;

    /// <summary>The part that moves, scales or fades; the whole screen when unset. It rests at the origin.</summary>
    public SceneObject? DoAnimContent;
    public SceneObject? UIBackGround;
    public Button? CloseBtn;
    public float scaleSize = 1.1f;
    public float AnimPlayTime = 0.2f;

    private Tween? showSeq;
    private Tween? hideSeq;
    private Action? afterHide;

    /// <summary>Runs once, at the end of the next hide.</summary>
    public Action? HideCompleteCallBack { get; set; }

    /// <summary>True from a show until the next hide begins.</summary>
    public bool IsOpen { get; private set; }

    public bool IsHiding => hideSeq != null;

    public void Init() => OnInit();

    public void PreLoad()
    {
        SetActive(false);
        OnPreLoad();
    }

    public void Show(UIDataBase? uiDataBase)
    {
        IsOpen = true;
        if (hideSeq != null)
        {
            hideSeq.Kill();
            RunHideActions();
        }

        Owner.GetOrAdd<FadeGroup>().Interactable = true;
        // A pop-up that comes up by itself lands under a finger that was aimed at the scene or at another button.
        if (uiLevel is UILevel.Dialog or UILevel.Guide or UILevel.Tips)
            TapGuard.ShieldUnlessAsked(Owner);
        showSeq?.Kill();
        showSeq = BuildShowTimeline();
        SetActive(true);
        OnShow(uiDataBase);
    }

    public void Hide(Action? action)
    {
        afterHide += action;
        if (IsHiding)
            return;

        IsOpen = false;
        // A screen on its way out takes no more taps: a second one could pay its reward again.
        Owner.GetOrAdd<FadeGroup>().Interactable = false;
        showSeq?.Kill();
        hideSeq = BuildHideTimeline().OnComplete(FinishHide);
        OnHide();
    }

    protected override void OnCreate() => CloseBtn?.Clicked.Add(CloseSelf);

    /// <summary>One-time set-up, before the first show.</summary>
    protected virtual void OnInit() { }

    protected virtual void OnShow(UIDataBase? data) { }

    /// <summary>Runs when a hide begins.</summary>
    protected virtual void OnHide() { }

    protected virtual void OnPreLoad() { }

    protected void CloseSelf() => UIMgr.HideUI(GetType().Name);

    private void FinishHide()
    {
        SetActive(false);
        RunHideActions();
        UIPanelManager.Instance.OpenWaitingPopUps();
    }

    private void RunHideActions()
    {
        var action = afterHide;
        afterHide = null;
        hideSeq = null;
        action?.Invoke();

        var callBack = HideCompleteCallBack;
        HideCompleteCallBack = null;
        callBack?.Invoke();
    }
}
