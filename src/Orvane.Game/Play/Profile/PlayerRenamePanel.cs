/*
 * Proposes the current name and charges for a new one. NamingPanel calls Accept only after its
 * checks, so a rejected name costs nothing.
 */
namespace Orvane;

public sealed record PlayerRenamePanelData : UIDataBase;

/// <summary>Changes the player's name for diamonds.</summary>
public sealed class PlayerRenamePanel : NamingPanel
{
    public const int diamond = 30;

    public required Label ensure_text;
    public required Label diamondCount_text;

    private static PlayerInfo Info => PlayerDataMgr.g_playerData.playerInfo;

    protected override void OnShow(UIDataBase? data)
    {
        title_text.Text = Texts.Profile.Rename.Text;
        ensure_text.Text = Texts.Button.Confirm.Text;
        diamondCount_text.Text = $"{diamond}";
        Propose(Info.name ?? "");
        field.Placeholder?.Text = Info.name ?? "";
        ShowAffordable();
        RobotDataMgr.Instance.InitRobotNameList();
    }

    public override void RandomName()
    {
        // With a null or empty list the field keeps its text.
        if (RobotDataMgr.Instance.defaultList is { Count: > 0 } names)
            Propose(names[Rng.Range(0, names.Count)]);
    }

    protected override void Accept(string name)
    {
        // Payment comes first: if it is refused, the name stays and the screen remains open.
        if (!ItemPropsManager.Intance.CoseItem(ItemId.Diamond, diamond, true, true))
            return;

        Info.name = name;
        // A null icon makes the profile refresh only the name, so the -1 is not used.
        UIMgr.GetUI<PlayerInfoPanel>()?.UpdateInfo(null, -1);
        EventManager.Instance.TriggerEvent(EventKey.UpdatePlayerInfo);
        CloseSelf();
        // The balance has changed: 45 diamonds leave 15, under the price of 30, which disables the
        // button.
        ShowAffordable();
    }

    private void ShowAffordable() =>
        ensure_btn.Interactable = ItemPropsManager.Intance.GetItemNum(ItemId.Diamond) >= diamond;
}
