namespace Orvane;

/// <summary>The root of the application: it starts everything up once, then enters the saved chapter.</summary>
public sealed class GameMgr : Singleton<GameMgr>
{
    private const int FrameRate = 60;

    /// <summary>How long the game plays on a loaded state before it counts as one that starts.</summary>
    private const float TrialSeconds = 2;

    private Task? startUp;

    public AssetLoadMode LoadMode { get; private set; }

    public Task? playerInitializationTask { get; private set; }

    /// <summary>The start-up has run to its end: tables, player state, texts and sounds are there.</summary>
    public bool IsReady { get; private set; }

    /// <summary>The game's clock in whole seconds since 1970, local time.</summary>
    public long CurrentDateTime => TotalSeconds(TimeHelp.GetNowTime());

    public long TotalSeconds(DateTime date) =>
        (long)Math.Round((date - DateTime.UnixEpoch).TotalSeconds, MidpointRounding.ToEven);

    /// <summary>Runs the start-up; every caller shares the one run.</summary>
    public Task Init() => startUp ??= StartUp();

    /// <summary>Kept for scenes that call it; the start-up and the chapter entry need nothing from it.</summary>
    public void StartGame() { }

    public void LoadDebugPanel()
    {
        var canvas = BuiltIn.Template("DeBugCanvas")?.Instantiate();
        canvas?.MoveToFront();
        canvas?.GetInChildren<DebugTools>(includeInactive: true)?.Init();
        canvas?.KeepAcrossScenes();
    }

    protected override void OnCreate() => Init();

    protected override void OnStart() => StartRoutine(WaitForPlayerInitializationTask());

    /// <summary>A quit before the trial is over counts as a start that worked, unless something has failed.</summary>
    protected override void OnQuit()
    {
        if (IsReady)
            PlayerDataMgr.ConfirmIfClean();
    }

    private async Task StartUp()
    {
        try
        {
            Owner.KeepAcrossScenes();
            InitEnvironment();
            ThirdPartySdkMgr.Instance.InitSDK();
            if (!await InitGame())
                return;
            RobotDataMgr.Instance.InitRobotNameList();
            IsReady = true;
        }
        catch (Exception e)
        {
            // Nobody awaits the outcome, and the boot screen would stay for ever.
            Log.Report(e.ToString());
            FailToStart(e);
        }
    }

    private void InitEnvironment()
    {
        App.TargetFrameRate = FrameRate;
        Log.Enabled = Log.KeepEnabled;
        LoadMode = AssetLoadMode.AssetBundleMode;
    }

    /// <summary>False when the player state could not be read, in which case the app is already quitting.</summary>
    private async Task<bool> InitGame()
    {
        AssetMgr.Instance.Init(LoadMode);
        JsonDataLoaderMgr.Instance.LoadGameData();
        playerInitializationTask = new PlayerDataMgr().InitPlayerData(onTrial: true);
        await playerInitializationTask;
        if (!PlayerDataMgr.HasState)
            return false;

        LanguageMgr.InitLanguage();
        if (!LanguageMgr.HasTexts)
            throw AssetMgr.Missing(LanguageMgr.loadLuanguageName.ToLowerInvariant());
        AutoMachCanvasScaler.Instance.SetScaler();
        MusicMgr.Instance.Init();
        _ = SaveMgr.Instance;
        return true;
    }

    private IEnumerator<Wait> WaitForPlayerInitializationTask()
    {
        while (!Init().IsCompleted)
            yield return Wait.NextFrame;
        if (!IsReady)
            yield break;

        try
        {
            SceneChangeMgr.Instance.EnterLoadIng(SceneChangeMgr.CurrentChapter);
            UIMgr.Init();
        }
        catch (Exception e)
        {
            Log.Report(e.ToString());
            FailToStart(e);
            yield break;
        }

        while (SceneChangeMgr.Instance.isLoading)
            yield return Wait.NextFrame;
        yield return Wait.RealSeconds(TrialSeconds);
        // A saved state can read well and still hold what no table has, which shows only once the game runs on it.
        if (PlayerDataMgr.TrialFault is { } fault && PlayerDataMgr.RejectStart(fault.Message))
            yield break;
        PlayerDataMgr.ConfirmStart();
        if (PlayerDataMgr.StartedAnewAfterDamage)
            SaveNotices.ShowStartedAnew();
    }

    /// <summary>A state that stops the start is set aside for the next copy; anything else ends the game, told plainly.</summary>
    private static void FailToStart(Exception e)
    {
        if (IsDamagedContent(e) || !PlayerDataMgr.RejectStart(e.Message))
            App.Fail($"The game could not start, and has stopped; your saved game is untouched. ({e.Message})");
    }

    /// <summary>
    /// A file that the game ships with is there but cannot be read: every copy would fail on it alike, so none is to
    /// blame. A file that is not there at all may have been asked for by a damaged save.
    /// </summary>
    private static bool IsDamagedContent(Exception e)
    {
        var cause = e;
        while (cause is ContentException { InnerException: { } inner })
            cause = inner;
        return e is ContentException && cause is not (FileNotFoundException or DirectoryNotFoundException);
    }
}
