namespace Orvane;

/// <summary>Feedback that is available everywhere: the toast, the gain effects and the mission strip.</summary>
public sealed class TipCommonTool : CSingleton<TipCommonTool>
{
    public void ShowTip(TextRef text, params object[] objs) => ShowTip(text.Format(objs));

    public void ShowTip(int[] arr, params object[]? objs) => Opened<TipPanel>()?.PlayAnimation(arr, objs ?? []);

    public void ShowTip(string str) => Opened<TipPanel>()?.PlayAnimation(str);

    /// <summary>Plays the burst for a gain of the item.</summary>
    public void PlayFX(int id) => Opened<OfflineAnim>()?.PlayFX(id);

    public void ShowMissionTip() => Opened<TopUIPanel>()?.ShowFinishMissionTip();

    private static T? Opened<T>()
        where T : UIBase =>
        UIMgr.GetUI<T>() is { IsOpen: true, Owner.ActiveSelf: true } screen ? screen : UIMgr.OpenUIAndReturnThis<T>();
}
