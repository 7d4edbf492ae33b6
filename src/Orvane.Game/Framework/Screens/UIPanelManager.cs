/*
 * Opens and closes screens by name and tracks them in two dictionaries keyed by lower-case name:
 * dicAllUI for loaded screens, dicShowingUI for those that count as shown. ShowUI finds or loads a
 * screen, hides others as its showMode asks, registers it, then calls Init on the first show, and
 * Show. Closing goes through UIBase.Hide, whose animation may outlast the call, and ForgetIfClosed
 * drops the entry. The waiting-request methods read dicShowingUI to decide what may open next, so
 * the moment an entry is added or removed matters.
 */
namespace Orvane;

/// <summary>Loads screens onto their layers and keeps track of which are shown. It sits on the canvas root.</summary>
public sealed partial class UIPanelManager : Singleton<UIPanelManager>
{
    public bool PreloadUIPanel;
    public string[] PreLoadPanelName = [];
    public required RectObject WorldToScreenTrans;
    public required RectObject BottomTrans;
    public required RectObject ViewTrans;
    public required RectObject DialogTrans;
    public required RectObject FrontTrans;
    public required RectObject GuideTrans;
    public required RectObject TipsTrans;
    public SceneObject? DesignObj;
    public required Camera UICamera;
    public required RectObject UICanvas;

    /// <summary>
    /// Loaded screens by KeyOf(name), shown or not. A key in dicShowingUI is here too, since ShowUI
    /// takes its screen from here or from Load, which stores it, and RemoveDic clears both.
    /// </summary>
    private readonly Dictionary<string, UIBase> dicAllUI = [];
    private readonly Dictionary<string, UIBase> dicShowingUI = [];
    /// <summary>
    /// Keys whose Init has run. Preloading does not add to it, so a preloaded screen still gets
    /// Init on its first show.
    /// </summary>
    private readonly HashSet<string> initPanelList = [];
    private bool isInitialised;

    /// <summary>
    /// A live view of the dictionary: copy it before a loop that may open screens, because adding
    /// an entry breaks the enumeration.
    /// </summary>
    public IReadOnlyCollection<UIBase> ShownScreens => dicShowingUI.Values;

    public void Init()
    {
        HideDesignObj();
        InitPreLoadPanel();
        // Conditional requests are dropped on a scene load; actions queued in delegateQueue are
        // kept.
        Scenes.Loaded += _ => ClearWaitList();
        isInitialised = true;
    }

    public void HideDesignObj() => DesignObj?.SetActive(false);

    public void InitPreLoadPanel()
    {
        if (!PreloadUIPanel)
            return;
        foreach (var name in PreLoadPanelName.Where(name => !string.IsNullOrEmpty(name)))
            StartRoutine(PreLoadUI(name));
    }

    public IEnumerator<Wait> PreLoadUI(string panelAb_Name)
    {
        var key = KeyOf(panelAb_Name);
        if (dicAllUI.ContainsKey(key))
        {
            Log.Info(key + ":该面板已经预加载过!");
            yield break;
        }
        if (Load(key, panelAb_Name) is not { } ui)
            yield break;

        // Leaves the screen inactive and in dicAllUI only, so a later ShowUI skips the load.
        ui.PreLoad();
        Log.Info("预加载面板:" + panelAb_Name);
        yield return Wait.NextFrame;
    }

    public void ShowUI<T>(UIDataBase? uiDataBase = null)
        where T : UIBase => ShowUI(typeof(T).Name, uiDataBase);

    public void ShowUI(string panelAb_Name, UIDataBase? uiDataBase = null)
    {
        var key = KeyOf(panelAb_Name);
        if (dicShowingUI.ContainsKey(key))
        {
            Log.Info(key + ":该面板已经显示出来了!");
            return;
        }
        // A failed load stops here, before other screens are hidden, so the current ones stay up.
        if ((GetUIByAllUIDic(key) ?? Load(key, panelAb_Name)) is not { } ui)
            return;

        // Must come before the entry below: a HideAll sweep covers whatever is in dicShowingUI and
        // would hide this screen too.
        UpdateOtherUIState(ui);
        // Entered before Init and Show, so code they run sees the screen as shown and a nested
        // ShowUI for it returns early.
        dicShowingUI[key] = ui;
        if (initPanelList.Add(key))
            ui.Init();
        // If the screen is still hiding, Show cuts that short and runs its pending hide actions
        // before OnShow.
        ui.Show(uiDataBase);
    }

    /// <summary>Makes an instance of a screen under its layer; null when its template is missing or unfit.</summary>
    public UIBase? LoadUiPanel(string panelAb_Name, string panelName)
    {
        if (AssetMgr.Instance.LoadAsset<Template>(panelAb_Name, panelAb_Name) is not { } template)
        {
            Log.Error("加载:" + panelAb_Name + "失败!");
            return null;
        }

        var instance = template.Instantiate();
        if (instance.Get<UIBase>() is { } ui && instance is RectObject rect)
        {
            Place(rect, ui.uiLevel, panelName);
            return ui;
        }

        Log.Error(
            instance.Get<UIBase>() == null ? "请在" + panelAb_Name + "上挂载脚本！" : "加载" + panelAb_Name + "失败！"
        );
        // The instance already exists by now, so it is destroyed rather than left behind
        // unregistered.
        instance.Destroy();
        return null;
    }

    /// <summary>Takes in a screen that was made in code, as if it had been preloaded.</summary>
    public void Adopt(UIBase ui)
    {
        var name = ui.GetType().Name;
        Place(ui.Rect, ui.uiLevel, name);
        // Stored under the type's name, the key ShowUI<T> looks up, so no template is loaded for
        // it.
        dicAllUI[KeyOf(name)] = ui;
        ui.PreLoad();
    }

    public RectObject? GetPanelParen(UILevel uiLevel) =>
        uiLevel switch
        {
            UILevel.WorldToScreen => WorldToScreenTrans,
            UILevel.Bottom => BottomTrans,
            UILevel.View => ViewTrans,
            UILevel.Dialog => DialogTrans,
            UILevel.Front => FrontTrans,
            UILevel.Guide => GuideTrans,
            UILevel.Tips => TipsTrans,
            _ => null,
        };

    public void UpdateOtherUIState(UIBase ui)
    {
        // HideAll passes true and clears the bottom layer as well; HideAllExceptTop passes false
        // and spares it.
        if (ui.showMode != UIShowMode.DoNothing)
            HideAllUI(ui.showMode == UIShowMode.HideAll);
    }

    public void HideUI<T>(Action? action = null)
        where T : UIBase => HideUI(typeof(T).Name, action);

    /// <summary>Closes a screen. With an action, it counts as shown until the action has run.</summary>
    public void HideUI(string name, Action? action = null)
    {
        var key = KeyOf(name);
        // The action is dropped, not run, when the screen is not shown or is already hiding.
        if (!dicShowingUI.TryGetValue(key, out var ui) || ui.IsHiding)
            return;

        // Combined delegates run in order, so the caller's action still finds the screen in
        // dicShowingUI, and it is forgotten just after.
        ui.Hide(action == null ? null : action + (() => ForgetIfClosed(key, ui)));
        if (action == null)
            ForgetIfClosed(key, ui);
        // Comes after the forgetting above, so a screen that has left the dictionary no longer
        // holds back waiting requests.
        CheckIsNeedShowWaitedUI();
    }

    /// <summary>Closes every screen, or with false all but those of the bottom layer.</summary>
    public void HideAllUI(bool isHideAbove) =>
        HideWhere(ui =>
        {
            // With true this returns true for any layer; with false it is reached only for the
            // bottom layer, which stays.
            if (isHideAbove || ui.uiLevel == UILevel.Bottom)
                return isHideAbove;
            if (MDebugMgr.IsOpenComLog)
                Log.Error(ui.Owner.Name);
            return true;
        });

    public void HideAllUI(IReadOnlyList<string>? noHideUI) =>
        HideWhere(ui =>
        {
            if (MDebugMgr.IsOpenComLog)
                Log.Error("2 " + ui.Owner.Name);
            // Names are matched against Owner.Name, case included, not against the lower-case
            // keys. A null list hides everything.
            return noHideUI?.Contains(ui.Owner.Name) != true;
        });

    public void HideUIByUILevel(UILevel uILevel) => HideWhere(ui => ui.uiLevel == uILevel);

    /// <summary>Closes the sheets and pop-ups that lie over the restaurant; the top bar stays.</summary>
    public void HideSheetsAndPopups() =>
        HideWhere(ui => ui.uiLevel is UILevel.View or UILevel.Dialog && ui is not TopUIPanel);

    /// <summary>
    /// Expects the lower-case key, unlike DestroyUI, which converts the name itself.
    /// </summary>
    public void RemoveDic(string panelName)
    {
        dicShowingUI.Remove(panelName);
        dicAllUI.Remove(panelName);
    }

    public void DestroyUI<T>()
        where T : UIBase => DestroyUI(typeof(T).Name);

    public void DestroyUI(string panelName)
    {
        // Hiding comes first because HideUI finds the screen through the entry that RemoveDic
        // deletes.
        HideUI(panelName);
        RemoveDic(KeyOf(panelName));
    }

    public UIBase? GetUIByAllUIDic(string panelName) => dicAllUI.GetValueOrDefault(panelName);

    public T? GetUIByAllUIDic<T>()
        where T : UIBase => GetUIByAllUIDic(ScreenKey<T>.Value) as T;

    /// <summary>Whether the screen with this key, its lower-case name, is shown.</summary>
    public bool IsShowing(string panelName) => dicShowingUI.ContainsKey(panelName);

    private static string KeyOf(string name) => name.ToLowerInvariant();

    /// <summary>
    /// The lower-case key names the asset, while the name as given becomes the object's name. A
    /// failure is not stored, so the next request tries again.
    /// </summary>
    private UIBase? Load(string key, string name)
    {
        if (LoadUiPanel(key, name) is { } ui)
            return dicAllUI[key] = ui;
        Log.Error("加载" + name + "失败！");
        return null;
    }

    private void Place(RectObject screen, UILevel level, string name)
    {
        screen.SetParent(GetPanelParen(level), keepWorld: false);
        screen.Stretch();
        screen.LocalScale = Vector3.One;
        screen.LocalRotation = Quaternion.Identity;
        // AreAllShownAmong compares this with type names, case included, so it must be spelled
        // like the screen's class.
        screen.Name = name;
    }

    private void HideWhere(Func<UIBase, bool> shouldHide)
    {
        // A copy: a screen may open or close others as it hides.
        foreach (var (key, ui) in dicShowingUI.ToArray())
        {
            // An earlier hide in this loop may have closed this one already, so the live
            // dictionary is asked again.
            if (!IsShowing(key) || !shouldHide(ui))
                continue;
            // A screen already hiding keeps its pending action, but the next line forgets it now
            // rather than after that action.
            ui.Hide(null);
            ForgetIfClosed(key, ui);
        }
    }

    private void ForgetIfClosed(string key, UIBase ui)
    {
        // A screen reopened during its hide has IsOpen true when the pending hide action runs, so
        // its new entry survives.
        if (!ui.IsOpen)
            dicShowingUI.Remove(key);
    }
}
