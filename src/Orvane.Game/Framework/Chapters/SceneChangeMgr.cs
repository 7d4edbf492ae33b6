namespace Orvane;

/// <summary>Enters a chapter: the saved one at start-up, or the other one when the player travels.</summary>
public sealed class SceneChangeMgr : SingleClass<SceneChangeMgr>
{
    public const int CurrentChapter = -1;
    public const int minChapterNum = 1;
    public const int maxChapterNum = 2;

    /// <summary>A chapter is being entered. Effects, the offline check and the income figure wait meanwhile.</summary>
    public bool isLoading { get; set; }

    /// <summary>The entry is a switch of chapters, not the first of the run.</summary>
    public bool isResetData { get; private set; }

    private static PlayerData Player => PlayerDataMgr.g_playerData;

    public void EnterLoadIng(int chatperId)
    {
        if (chatperId == Player.curChapterID || (chatperId != CurrentChapter && !IsChapter(chatperId)))
            return;

        isLoading = true;
        isResetData = chatperId != CurrentChapter;
        var chapter = isResetData ? chatperId : Player.curChapterID;
        if (isResetData)
        {
            BuildAreaMgr.Instance.InitData(chapter);
            LoveDataMgr.Instance.ClearLoveDataQueue();
            LeaveRunningChapter();
        }
        else
        {
            ItemPropsManager.Intance.ChangeChapter(CurrentChapter);
        }

        BuildMgr.InitData(chapter);
        CustomerLogic.InitData(chapter);
        UIMgr.ShowPanel<LoadingPanel>(new LoadingPanelData(chapter, isResetData));
        if (isResetData)
            ResetData(chapter);
        else
            FinishFirstBinding(chapter);
    }

    /// <summary>Rebinds every per-chapter manager. Each relies on those before it.</summary>
    public void ResetData(int chatperId)
    {
        Player.SaveOfflineTime(CurrentChapter);
        ItemPropsManager.Intance.ChangeChapter(chatperId);
        Player.curChapterID = chatperId;
        UIPanelComMgr.Instance.Init();
        StaffMgr.Instance.Init();
        ChairRubbishMgr.Instance.ClearData();
        CustomerLogic.ResetCnFlow(false);
        Player.playerOfflineTime = Player.GetCurChapterOfflineTime(CurrentChapter);
        BuildMgr.InitOtherData();
        MissionMgr.Instance.Init();
        AdSpotMgr.Instance.Init();
        ItemPropsManager.Intance.InitPower(chatperId);
        CustomerLogic.UpdateUnlockData();
        LoveDataMgr.Instance.Init();
        EventManager.Instance.TriggerEvent(EventKey.ChapterChange);
    }

    /// <summary>Finishes the entry once the chapter's scene has loaded.</summary>
    public void ChangeScene(int chapterID)
    {
        var chapter = chapterID == CurrentChapter ? Player.curChapterID : chapterID;
        AdEventMgr.Instance.ResetData();
        CarmerMgr.Instance.ClearMainCamera();
        if (IsChapter(chapter))
        {
            UIMgr.ShowPanel<MainPanel>();
            AdSpotNode.Instance.InitData();
            UIMgr.ShowPanel<BubblePanel>();
            UIMgr.ShowPanel<TopUIPanel>();
        }
        if (MDebugMgr.IsOpenComLog)
            Log.Info($"{chapter}");

        isLoading = false;
        Player.curChapterID = chapter;
        SaveMgr.Instance.CaculeteOfflineTime(SaveMgr.Instance.GetPlayerOfflineSceonds() / 60);
        if (!isResetData)
            PraiseGuideMgr.Instance.AddloginTimes();
    }

    private static bool IsChapter(int id) => id is >= minChapterNum and <= maxChapterNum;

    /// <summary>Takes the restaurant down and leaves the empty loading scene in its place.</summary>
    public static void LeaveRunningChapter()
    {
        // Or the old chapter's announcement would open as the screens close.
        LoveDataMgr.Instance.ClearLoveDataQueue();
        CustomerMgr.Instance.StopAllRoutines();
        GameMgr.Instance.StopAllRoutines();
        UIPanelManager.Instance.HideAllUI([nameof(LoadingPanel)]);
        UIBBNode.Instance.RecycleAllBB();
        PoolMgr.Instance.DespawnAll();
        AdSpotNode.Instance.HideAllItem();
        EventManager.Instance.TriggerEvent(EventKey.RecycleAllCBBData);
        Tweens.CompleteAll();
        Tweens.KillAll();
        // The scene goes at the start of the next frame, but the rest of this one already runs on the other chapter's
        // stalls and paths: a tap that travels would otherwise let the customers and visitors walk on by them.
        if (CustomerMgr.Current is { } customers)
            customers.Enabled = false;
        if (CustomerSpeMgr.instance is { } visitors)
            visitors.Enabled = false;
        Scenes.Load("Loading");
    }

    private static void FinishFirstBinding(int chapter)
    {
        BuildMgr.InitOtherData();
        MissionMgr.Instance.RegiestEvent();
        ItemPropsManager.Intance.InitPower(chapter);
        CustomerLogic.UpdateUnlockData();
    }
}
