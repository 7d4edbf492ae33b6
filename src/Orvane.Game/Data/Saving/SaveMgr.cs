namespace Orvane;

/// <summary>Saves on a timer and on quit, and decides when time away opens the offline-income screen.</summary>
public sealed class SaveMgr : Singleton<SaveMgr>
{
    private const float SavePeriod = 30;
    private const float FirstBackupDelay = 140;
    private const float BackupPeriod = 180;
    private const float FocusDelay = 0.1f;
    private const int OfflineRulesId = 1;

    /// <summary>The minutes away from which the next check opens the screen.</summary>
    public int offlineTime { get; private set; }

    /// <summary>A check during the tutorial found time away to pay, which waits for the first check after it.</summary>
    private bool awayOwed;

    private bool inBackground;

    private int MinutesAway => GetPlayerOfflineSceonds() / 60;

    public void AutoSaveGameData() => _ = PlayerDataMgr.SaveData();

    public void SaveGameData() => AutoSaveGameData();

    public void SaveBackGameData() => PlayerDataMgr.SaveBackUpdate();

    public void ShowOfflinePanel() => CaculeteOfflineTime(MinutesAway);

    /// <summary>Minutes that an earlier check has already settled are not paid again.</summary>
    public void ShowOfflinePanel(int offline) => CaculeteOfflineTime(Math.Min(offline, MinutesAway));

    public void CaculeteOfflineTime(int offline)
    {
        if (SceneChangeMgr.Instance.isLoading)
            return;
        if (!GuideMgr.Instance.IsEndGuide() || MDebugMgr.OffIncomeTag)
        {
            awayOwed |= offline >= offlineTime;
            return;
        }
        var state = PlayerDataMgr.g_playerData;
        if (offline >= offlineTime)
        {
            var caps = OffLineMan_DataBase.RequireByID(OfflineRulesId).Time;
            var cap = caps[state.GetFeatureFlagData().HasOfflineManager ? 1 : 0];
            UIMgr.ShowPanel<OffLinePanel>(new OffLinePanelData(Math.Min(cap, offline)));
        }
        offlineTime = AppConst_Data.DataArray.OfflineTimeInBackGround;
        state.playerOfflineTime = TimeHelp.GetNowTime();
        awayOwed = false;
    }

    /// <summary>Seconds since time away was last settled. A clock that went back earns nothing.</summary>
    public int GetPlayerOfflineSceonds()
    {
        var (state, now) = (PlayerDataMgr.g_playerData, TimeHelp.GetNowTime());
        if (state.playerOfflineTime > now)
            state.playerOfflineTime = now;
        var seconds = TimeHelp.DiffSecondByTwoDateTime(now, state.playerOfflineTime);
        Log.Info("离线时间:" + seconds);
        return seconds;
    }

    /// <summary>The timers start with the component, so there is nothing to set up.</summary>
    public void Init() { }

    /// <summary>Corrects a last-seen time that lies in the future, without paying anything.</summary>
    public void OnHandleOffLineTime() => GetPlayerOfflineSceonds();

    protected override void OnCreate() => offlineTime = AppConst_Data.DataArray.OfflineTimeColseGame;

    protected override void OnStart()
    {
        Log.Info("开始游戏");
        Schedule(SavePeriod, AutoSaveGameData, SavePeriod);
        Schedule(FirstBackupDelay, SaveBackGameData, BackupPeriod);
    }

    protected override void OnFocusChanged(bool focused)
    {
        inBackground = !focused;
        if (focused)
            Schedule(FocusDelay, ShowOfflinePanel);
        // The player saw the restaurant until now, as at a quit, so only the time in the background counts as time
        // away: the play since the last check is not paid again.
        else if (!awayOwed)
            RecordLastSeen();
    }

    /// <summary>Until now, or until the idle pause froze the restaurant, since when nobody has watched it.</summary>
    private static void RecordLastSeen()
    {
        _ = PlayerDataMgr.SaveData(isUpdatePLFTime: true);
        var state = PlayerDataMgr.g_playerData;
        if (GlobeFunction.Existing is not { isGamePause: true } idle || state.offlineDic is not { } chapters)
            return;
        var paused = DateTime.SpecifyKind(DateTime.UnixEpoch.AddSeconds(idle.pauseTime), DateTimeKind.Local);
        if (paused < state.playerOfflineTime)
            state.playerOfflineTime = chapters[state.curChapterID] = paused;
    }

    protected override void OnQuit() => App.HoldQuitFor(SaveLast(seenUntilNow: !inBackground));

    private static async Task SaveLast(bool seenUntilNow)
    {
        // Lets the other quit handlers run first: the gacha screen still grants its prize.
        await Task.Yield();
        // Only the time after the quit counts as time away, or after the window went to the background.
        await PlayerDataMgr.SaveData(isUpdatePLFTime: seenUntilNow);
    }
}
