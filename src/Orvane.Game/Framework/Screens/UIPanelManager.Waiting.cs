namespace Orvane;

public sealed partial class UIPanelManager
{
    private readonly Queue<Action> delegateQueue = new();
    private readonly List<WaitParam> waitingShowList = [];

    public int GetDicShowingUI() => dicShowingUI.Count;

    /// <summary>Counts the shown screens of a layer together with those of the view layer.</summary>
    /// <param name="layout">The layer counted besides the view layer.</param>
    /// <param name="isRemoveSpeUI">Leaves out the top bar, which is always there.</param>
    public int GetDicShowingUIByLayout(UILevel layout, bool isRemoveSpeUI = false)
    {
        var count = 0;
        foreach (var (key, ui) in dicShowingUI)
        {
            if ((ui.uiLevel != UILevel.View && ui.uiLevel != layout) || (isRemoveSpeUI && ui is TopUIPanel))
                continue;
            count++;
            if (MDebugMgr.IsOpenComLog)
                Log.Info($" 点击到的uiPanel num = {count} {key}");
        }
        return count;
    }

    public int GetDicShowingUIByLayouts(IReadOnlyList<UILevel>? lists) =>
        lists == null ? 0 : dicShowingUI.Values.Count(ui => lists.Contains(ui.uiLevel));

    /// <summary>Whether the player is looking at the restaurant, with no view or dialog over it.</summary>
    public bool IsInMainUI() => GetDicShowingUIByLayout(UILevel.Dialog, isRemoveSpeUI: true) <= 0;

    /// <summary>Runs an action that opens a pop-up, now or once the way is clear.</summary>
    public void HandleWindow(Action action)
    {
        if (IsInMainUI())
            action();
        else if (!delegateQueue.Contains(action))
            delegateQueue.Enqueue(action);
    }

    public void ShowQueueUI()
    {
        if (delegateQueue.Count > 0 && IsInMainUI())
            delegateQueue.Dequeue()();
    }

    public WaitParam GetWaitParam(Type panelType, UIDataBase? uiDataBase, Type[] conditionPanelArray) =>
        new(panelType, uiDataBase, conditionPanelArray);

    /// <summary>Whether only the condition screens are shown; if others are too, the request waits for them.</summary>
    public bool IsCanShowUI(Type panelType, UIDataBase? uiDataBase, Type[]? conditonPanelType)
    {
        if (conditonPanelType is null or [])
            return true;
        if (dicShowingUI.Count == 0)
            return false;
        if (AreAllShownAmong(conditonPanelType))
            return true;

        var waiting = waitingShowList.FindIndex(entry => entry.panelType == panelType);
        if (waiting >= 0)
            waitingShowList[waiting] = waitingShowList[waiting] with { uiDataBase = uiDataBase };
        else
            waitingShowList.Add(GetWaitParam(panelType, uiDataBase, conditonPanelType));
        return false;
    }

    public void CheckIsNeedShowWaitedUI()
    {
        foreach (var entry in waitingShowList.ToArray())
        {
            if (AreAllShownAmong(entry.conditionPanelArray) && waitingShowList.Remove(entry))
                ShowUI(entry.panelType.Name, entry.uiDataBase);
        }
    }

    public void ClearWaitList() => waitingShowList.Clear();

    /// <summary>Gives whatever was waiting for a screen to close its turn.</summary>
    internal void OpenWaitingPopUps()
    {
        // Leaving a chapter closes every screen at once and then stops all tweens: a pop-up opened by one of those
        // closes would be left unseen in mid-opening, and in the way. It gets its turn when the loading screen closes.
        if (SceneChangeMgr.Instance.isLoading)
            return;
        // Before initialisation there is no player, so no guest or couple to announce.
        if (isInitialised)
        {
            CustomerLogic.CheckMapInfoPanel();
            LoveDataMgr.Instance.CheckLoveDataQueue();
        }
        ShowQueueUI();
    }

    private bool AreAllShownAmong(Type[] types) =>
        dicShowingUI.Count > 0 && dicShowingUI.Values.All(ui => types.Any(type => type.Name == ui.Owner.Name));

    /// <summary>A request to open a screen once only certain others are shown.</summary>
    public sealed record WaitParam(Type panelType, UIDataBase? uiDataBase, Type[] conditionPanelArray);
}
