/*
 * Shows one head icon as a switch within the profile screen's group. BindData fills the cell and
 * marks the current icon; switching it on passes the choice to PlayerInfoPanel and clears the
 * icon's new mark.
 */
namespace Orvane;

/// <summary>One head icon that the player can pick on the profile screen.</summary>
public sealed class PlayerIconItem : Component
{
    public required Image icon;
    public required Switch selected;
    public required SceneObject newTip;

    private PlayerIconData? playerIcon;

    /// <summary>
    /// Zero until data has been bound.
    /// </summary>
    public int id => playerIcon?.id ?? 0;

    protected override void OnCreate()
    {
        selected.group = GetInParents<SwitchGroup>();
        selected.onValueChanged.Add(ClickIcon);
    }

    public void BindData(PlayerIconData data, int curId)
    {
        // Stored before IsOn is set, so a change reported by the switch finds the new icon's data.
        playerIcon = data;
        icon.Sprite = RankLook.HeadIcon(data.id);
        newTip.SetActive(data.isNew);
        selected.IsOn = curId == data.id;
    }

    public void ClickIcon(bool isOn)
    {
        // Choosing one icon can switch another off, and only the one switched on has anything to
        // do.
        if (!isOn || playerIcon is null)
            return;
        UIMgr.GetUI<PlayerInfoPanel>()?.UpdateInfo(icon, id);
        if (!playerIcon.isNew)
            return;
        playerIcon.isNew = false;
        newTip.SetActive(false);
        EventManager.Instance.TriggerEvent(EventKey.UpdateRedPointStatus);
    }
}
