namespace Orvane;

/// <summary>How the game opens, closes and finds screens.</summary>
public static class UIMgr
{
    public static void Init() => UIPanelManager.Instance.Init();

    /// <summary>Opens a screen; with conditions, only once every shown screen is one of those.</summary>
    public static void ShowPanel<T>(UIDataBase? data = null, params Type[] conditonPanelType)
        where T : UIBase
    {
        if (UIPanelManager.Instance.IsCanShowUI(typeof(T), data, conditonPanelType))
            UIPanelManager.Instance.ShowUI<T>(data);
    }

    public static void ShowPanel(string panelName, UIDataBase? data = null, params Type[] conditonPanelType)
    {
        var type = typeof(UIBase).Assembly.GetType(
            $"{nameof(Orvane)}.{panelName}",
            throwOnError: false,
            ignoreCase: true
        );
        if (type == null || UIPanelManager.Instance.IsCanShowUI(type, data, conditonPanelType))
            UIPanelManager.Instance.ShowUI(panelName, data);
    }

    public static T? OpenUIAndReturnThis<T>(UIDataBase? data = null)
        where T : UIBase
    {
        ShowPanel<T>(data);
        return GetUI<T>();
    }

    public static void HideUI<T>(Action? action = null)
        where T : UIBase => UIPanelManager.Instance.HideUI<T>(action);

    public static void HideUI(string name, Action? action = null) => UIPanelManager.Instance.HideUI(name, action);

    /// <summary>The screen, shown or not, or null when it was never loaded.</summary>
    public static T? GetUI<T>()
        where T : UIBase => UIPanelManager.Instance.GetUIByAllUIDic<T>();

    public static bool IsShowing<T>()
        where T : UIBase => UIPanelManager.Instance.IsShowing(ScreenKey<T>.Value);

    public static void HideAllUI(bool hideAll) => UIPanelManager.Instance.HideAllUI(hideAll);
}
