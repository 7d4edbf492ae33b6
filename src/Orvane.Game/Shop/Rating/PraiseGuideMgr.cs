/*
 * Decides when to ask for a rating and opens the prompt. Init takes the counters from the player's
 * data, and the Add methods raise them; until Init has run they are a blank record.
 * ShowPraiseGuidePanel asks if the counters pass the test and nothing has been asked yet.
 * askedThisRun is not part of that record, so a new run may ask again.
 */
namespace Orvane;

/// <summary>Asks a player who has stayed a while for a rating, at a happy moment and at most once a run.</summary>
public sealed class PraiseGuideMgr : SingleClass<PraiseGuideMgr>
{
    private const int MinutesNeeded = 30;
    private const int LoginsNeeded = 3;
    private const int RefusalsTolerated = 2;
    private const float DelaySeconds = 3;

    private bool askedThisRun;

    public PraiseGuideData praiseGuide { get; set; } = new();

    public override void Init() => praiseGuide = PlayerDataMgr.g_playerData.GetPraiseGuideData();

    /// <summary>
    /// All four conditions must hold, with the limits included: two refusals still allow a prompt,
    /// three do not.
    /// </summary>
    public bool IsShowPraiseGuidePanel() =>
        praiseGuide
            is {
                onlineTimeLength: >= MinutesNeeded,
                loginTimes: >= LoginsNeeded,
                refuseTimes: <= RefusalsTolerated,
                hasPraised: false
            };

    public void ShowPraiseGuidePanel()
    {
        // The debug switch skips the counters, the delay and the window queue.
        if (MDebugMgr.PraiseGuideTag)
        {
            askedThisRun = true;
            OpenPrompt();
            return;
        }
        if (askedThisRun || !IsShowPraiseGuidePanel())
            return;

        Log.Info("  出现好评引导  ");
        // Set before the delay, so that another call during those three seconds does not schedule
        // a second prompt.
        askedThisRun = true;
        GameMgr.Instance.StartRoutine(
            UICommonUtil.Instance.DelayedHandle(_ => UIPanelManager.Instance.HandleWindow(OpenPrompt), DelaySeconds)
        );
    }

    public void AddOnlineTimeLength() => Log.Info("在线时长：" + ++praiseGuide.onlineTimeLength);

    public void AddloginTimes() => Log.Info("登录次数：" + ++praiseGuide.loginTimes);

    /// <summary>For developers: makes the next happy moment ask again.</summary>
    public void ResetPrasieGuide()
    {
        var record = praiseGuide;
        askedThisRun = record.hasPraised = record.isFirstGetRankAward = false;
        record.refuseTimes = 0;
        record.onlineTimeLength = MinutesNeeded + 1;
        record.loginTimes = LoginsNeeded + 1;
        Log.Info(
            $"本次登录好评重置：{askedThisRun} {record.isFirstGetRankAward} {record.refuseTimes} {record.onlineTimeLength} {record.loginTimes} {record.hasPraised}"
        );
    }

    private static void OpenPrompt() => UIMgr.ShowPanel<PraiseGuidePanel>();
}
