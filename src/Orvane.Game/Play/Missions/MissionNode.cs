namespace Orvane;

/// <summary>The line on the main screen that tracks the current mission.</summary>
public sealed class MissionNode : Component
{
    public required SceneObject missObj;

    /// <summary>The look of a running mission.</summary>
    public required SceneObject beginObj;

    /// <summary>The look of a complete mission.</summary>
    public required SceneObject fashionObj;
    public required Button onClickBtn;
    public required Label taskContent;

    protected override void OnStart()
    {
        EventManager.Instance.RegisterEvent(EventKey.MissionUpdate, MissionUpdateEvent);
        EventManager.Instance.RegisterEvent(EventKey.MissionKillUpdate, MissionKillUpdate);
        EventManager.Instance.RegisterEvent(EventKey.UIAni, UIAniMove);
        onClickBtn.Clicked.Add(() => UIMgr.ShowPanel<MissionPanel>());
        MissionUpdateEvent(null);
    }

    public void MissionUpdateEvent(object? obj)
    {
        int state = MissionMgr.Instance.GetCurMissionState();
        missObj.SetActive(state != MissionState.RewardTaken && MissionMgr.Instance.tableData is not null);
        beginObj.SetActive(state == MissionState.Running);
        fashionObj.SetActive(state == MissionState.Complete);
        MissionKillUpdate(null);
    }

    // The description is written anew with the progress, so it follows a change of chapter or language too.
    public void MissionKillUpdate(object? arg)
    {
        MissionMgr missions = MissionMgr.Instance;
        if (missions.tableData is not { } mission || missions.GetCurMissionState() == MissionState.RewardTaken)
            return;

        string schedule = LocalCommonUtil.GetNewMissionSch(mission.TaskParam)[0];
        taskContent.Text = Writing.Bracketed(
            LocalCommonUtil.GetNewMissionContent(mission),
            $"<color=#519F87>{schedule}</color>"
        );
    }

    public void UIAniMove(object? arg)
    {
        if (arg is HudMotion.Show or HudMotion.Hide)
            SetActive(arg is HudMotion.Show);
    }
}
