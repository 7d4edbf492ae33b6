/*
 * Runs a cheat panel and a coloured log view. Init must be called first: it finds the parts of the
 * panel, gives each button the action for its position and begins to listen to the log. Record
 * feeds the console at all times, but OnUpdate copies its text to the label only while the panel
 * is open. The toggle key and the Close button both go through ShowOrHidePanel, which keeps
 * isShowDebugPanel in step with the panel.
 */
namespace Orvane;

/// <summary>The developers' overlay: a hidden panel of cheat buttons above a console that shows the log.</summary>
public sealed class DebugTools : Singleton<DebugTools>
{
    /// <summary>Stands in for a touch with four fingers.</summary>
    public const Key ToggleKey = Key.F1;

    private const float ToggleRestSeconds = 3;
    private const float TutorialTimeScale = 20;

    public SceneObject? showFrameObj;

    private readonly LogConsole console = new();
    private SceneObject? debugPanelTrans;
    private Label? logText;
    private float time;

    public Button[] toolsBtnArray { get; private set; } = [];

    public bool isShowDebugPanel { get; private set; }

    public void Init()
    {
        showFrameObj?.SetActive(true);
        Log.Written += Record;
        debugPanelTrans = Part(Owner, "DebugPanel");
        // Hidden buttons are included because an action is found by position; leaving one out
        // would shift all that follow.
        toolsBtnArray = Part(debugPanelTrans, "Btns").GetAllInChildren<Button>(includeInactive: true);
        logText = Part(debugPanelTrans, "ScRect/LogText").Require<Label>();
        foreach (var (position, button) in toolsBtnArray.Index())
        {
            // Positions without an action, such as 15, 17 and 18, get no handler.
            if (ActionOf((Cheat)position) is { } action)
                button.Clicked.Add(action);
        }
        HideDebugPanel();
    }

    public void ShowOrHidePanel()
    {
        // While the guide runs, the panel stays as it is and the game is sped up instead.
        if (GuideMgr.Instance.isGuideIng)
        {
            Time.Scale = TutorialTimeScale;
            TipCommonTool.Instance.ShowTip("引导的阶段 不允许调试面板");
            return;
        }
        if (isShowDebugPanel)
            HideDebugPanel();
        else
            ShowDebugPanel();
        // The flag changes only here. ShowDebugPanel and HideDebugPanel leave it alone, so calling
        // them directly puts it out of step with the panel.
        isShowDebugPanel = !isShowDebugPanel;
    }

    public void ShowDebugPanel() => debugPanelTrans?.SetActive(true);

    public void HideDebugPanel() => debugPanelTrans?.SetActive(false);

    public void AppendLogValue(string value) => console.Append(value);

    protected override void OnUpdate()
    {
        if (isShowDebugPanel)
            logText?.Text = console.Text;
        // A held key counts too, so the rest period keeps the panel from flickering every frame. A
        // toggle at 10 s allows the next just after 13 s, and as time starts at 0 the key does
        // nothing in the first 3 s.
        if ((Input.KeyPressed(ToggleKey) || Input.KeyHeld(ToggleKey)) && Time.Elapsed - time > ToggleRestSeconds)
        {
            time = Time.Elapsed;
            ShowOrHidePanel();
        }
    }

    protected override void OnDestroy() => Log.Written -= Record;

    /// <summary>
    /// Fails at once and names the parent and the path, so a renamed object is found during Init
    /// and not at a later use.
    /// </summary>
    private static SceneObject Part(SceneObject parent, string path) =>
        parent.FindChild(path) ?? throw new ContentException($"{parent.Path} has no {path}.");

    private void Record(LogEntry entry)
    {
        // Trimming comes before the level test, so it also happens for entries that are then
        // dropped.
        console.Trim();
        // With IsOpenComLog set, only errors and worse reach this console.
        if (entry.Level < LogLevel.Error && MDebugMgr.IsOpenComLog)
            return;
        var colour = entry.Level switch
        {
            LogLevel.Info => "white",
            LogLevel.Warning => "yellow",
            _ => "red",
        };
        AppendLogValue($"<color={colour}>{entry.Text}</color>");
    }

    /// <summary>
    /// Gives null for a value without a case, which Init takes as no handler. The five visitors
    /// share one case that adds the distance from Clown to the id: Cupid is 9 and Clown 5, so it
    /// loads VisitorId.Clown + 4. This needs the visitor ids to run in the same order as the
    /// buttons.
    /// </summary>
    private Action? ActionOf(Cheat cheat) =>
        cheat switch
        {
            Cheat.Faster => () => Time.Scale += 1,
            Cheat.NormalSpeed => () => Time.Scale = 1,
            Cheat.FrameRate => () => showFrameObj?.SetActive(!showFrameObj.ActiveSelf),
            Cheat.Close => ShowOrHidePanel,
            Cheat.Stars => () => ItemPropsManager.Intance.AddItem(ItemId.Star, 10),
            >= Cheat.Clown and <= Cheat.Cupid => () =>
                CustomerSpeMgr.instance?.LoadCus(VisitorId.Clown + (cheat - Cheat.Clown)),
            Cheat.ResetRating => () => PraiseGuideMgr.Instance.ResetPrasieGuide(),
            Cheat.MoreRoses => () => PlayerDataMgr.g_playerData.playerInfo.roseCount += 40,
            Cheat.FewerRoses => () => PlayerDataMgr.g_playerData.playerInfo.roseCount -= 30,
            Cheat.MoreReviews => () => UIPanelComMgr.Instance.AddGoodCommentNum(10),
            Cheat.Advert => () =>
                Platform.Adverts.ShowRewarded(MoxaAds.DefaultPlacement, () => Log.Info("## 视屏广告播放成功！！")),
            Cheat.LoadingScreen => () => UIMgr.ShowPanel<UILoading>(),
            Cheat.Ranking => UnlockRanking,
            Cheat.FewerReviews => () => UIPanelComMgr.Instance.AddGoodCommentNum(-8),
            Cheat.Coins => () => ItemPropsManager.Intance.AddItem(ItemId.Coin, 10_000),
            Cheat.GachaBubble => ShowGachaBubble,
            Cheat.ResetBenefit => () => BenefitMgr.Instance.ResetData(),
            _ => null,
        };

    private static void UnlockRanking()
    {
        // The panel may be absent, and the flag below is set either way.
        UIMgr.GetUI<MainPanel>()?.UnlockRankList();
        RobotDataMgr.Instance.rankUnlock = true;
    }

    private static void ShowGachaBubble()
    {
        // The bubble is placed at the machine, so without one nothing is shown.
        if (SingleBuildMgr.Existing is { } machine)
            UIBBNode.Instance.ShowBB(BubbleType.GachaAward, machine.GetGachaTransform(), 0, 0, 0, Vector2.Zero);
    }
}
