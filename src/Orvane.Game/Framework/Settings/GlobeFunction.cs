namespace Orvane;

/// <summary>Pauses the game when the player has been idle for long, and resumes it on any input.</summary>
public sealed class GlobeFunction : Singleton<GlobeFunction>
{
    private static readonly PerRun<Action?> addGold = new();

    private float idleTime;

    public static event Action? AddGold
    {
        add => addGold.Value += value;
        remove => addGold.Value -= value;
    }

    /// <summary>Raised by the settings screen after the language has changed.</summary>
    public Action? OnLanguageChange { get; set; }

    public bool isGamePause { get; private set; }

    /// <summary>When the last idle pause began, in epoch seconds.</summary>
    public long pauseTime { get; private set; }

    public bool IsIndiaLanguage() => DeviceLanguage() == "hi";

    public bool IsMalaysiaLanguage() => DeviceLanguage() is "ms" or "ms_bn" or "ms_my";

    protected override void OnUpdate()
    {
        if (!isGamePause && GameMgr.Existing is { IsReady: true } && GuideMgr.Instance.IsEndGuide())
            CountIdleTime();
        else if (Input.AnyPressed)
            Resume();
    }

    private static string? DeviceLanguage()
    {
        QuilAndroidUtils.Instance.Sign();
        return QuilAndroidUtils.Instance.GetLanguage()?.ToLowerInvariant();
    }

    private void CountIdleTime()
    {
        idleTime = Input.AnyPressed ? 0 : idleTime + Time.Delta;
        if (idleTime < AppConst_Data.DataArray.GamePauseTime)
            return;

        idleTime = 0;
        if (MDebugMgr.OffPauseTag)
            return;

        UIMgr.ShowPanel<GamePausePanel>(new GamePausePanelData(TimeHelp.GetNowTime()));
        Time.Scale = 0;
        isGamePause = true;
        pauseTime = GameMgr.Instance.CurrentDateTime;
    }

    private void Resume()
    {
        Time.Scale = 1;
        idleTime = 0;
        isGamePause = false;
    }
}
