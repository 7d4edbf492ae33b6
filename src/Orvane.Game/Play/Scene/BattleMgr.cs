namespace Orvane;

/// <summary>Turns taps on the restaurant into actions, and beats the seconds and minutes of a chapter's scene.</summary>
public sealed partial class BattleMgr : Component
{
    private const int SecondsPerMinute = 60;
    private const int RobotRoseMinutes = 30;
    private const int AbsentSeconds = 180;

    public bool isOpenLog;

    private Vector2 lastMouPos;
    private float timer;
    private int perMin;

    /// <summary>How far, in pixels, a release may lie from its press and still be a tap. Follows the window's size.</summary>
    public static int mouseMoveDistance => (int)new Vector2(Display.Width, Display.Height).Length() / 100;

    protected override void OnUpdate()
    {
        if (Input.PointerPressed && !HandlePress())
            return;
        if (Input.PointerReleased && !HandleRelease())
            return;

        BuildTransEffect.Instance.UpdateSEffect();
        BuildEffectUtils.Instance.UpdateSEffect();
        BuildSpineAniEffectUtils.Instance.UpdateSEffect();
        Tick();
    }

    /// <summary>Pans to the next stall (type 1) or area (type 2) that can be unlocked, if there is one.</summary>
    public bool MoveToCanUnlockByType(int type)
    {
        if (BuildAreaMgr.Instance.GetCanUnLock((CanUnlockAreaType)type) is not [int id, ..])
            return false;

        SceneObject? anchor =
            type == BuildAreaMgr.StallKind
                ? LocalCommonUtil.GetBuildBoxTfById(id)
                : BuildArea.Instance.GetAreaBoxTfById(id);
        if (anchor is null)
            return false;

        EventManager.Instance.TriggerEvent(EventKey.MoveCamerToTargetPos, new CameraMoveData(anchor.Position, 0.5f));
        return true;
    }

    /// <summary>Freezes the game if the player was last seen more than three minutes ago.</summary>
    public void PauseGame()
    {
        DateTime lastSeen = PlayerDataMgr.g_playerData.playerOfflineTime;
        if (TimeHelp.DiffSecondByTwoDateTime(lastSeen, Platform.Clock.LocalNow, int.MaxValue) > AbsentSeconds)
            Time.Scale = 0;
    }

    private void Tick()
    {
        timer += Time.Delta;
        if (timer < 1)
            return;

        timer = 0;
        EventManager.Instance.TriggerEvent(EventKey.MissionKillUpdate);
        if (!MDebugMgr.DebugTab)
            EventManager.Instance.TriggerEvent(EventKey.CommonEvent);
        LoveMapAttribute.Instance.ClearBuff();

        perMin = (perMin + 1) % SecondsPerMinute;
        if (perMin == 0)
            TickMinute();
    }

    private static void TickMinute()
    {
        PraiseGuideMgr.Instance.AddOnlineTimeLength();
        if (!RobotDataMgr.Instance.rankUnlock)
            return;

        int minute = PlayerDataMgr.g_playerData.onlineTime++;
        if (minute % RobotRoseMinutes == 0 && minute <= AppConst_Data.DataArray.RobotGainRoseTimeLimit)
            RobotDataMgr.Instance.RobotsGetOnlineRoseCount();
    }
}
