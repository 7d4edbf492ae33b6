namespace Orvane;

public sealed record PlayerInfoPanelData(PlayerInfo info) : UIDataBase;

/// <summary>The player's profile: the name, and the head icons to choose from.</summary>
public sealed class PlayerInfoPanel : UIBase
{
    private const int IconsPerRow = 5;
    private const float NearTheEnd = 0.9f;

    private static readonly Color GreyOutline = UICommonUtil.FormatColor(122, 122, 122);
    private static readonly Color BlueOutline = UICommonUtil.FormatColor(64, 153, 200);

    public required ScrollViewInfinity infinity;
    public required ButtonExtend ensure;
    public required Label ensure_text;
    public required Label title_text;
    public required Image usingIcon_img;
    public required Label playerName_text;
    public required Button rename_btn;

    private PlayerInfo info = new();

    /// <summary>The icon picked on this screen. It counts only once confirmed.</summary>
    private int usingId;

    protected override void OnInit()
    {
        infinity.onItemRender.Add(UpdateInfo);
        ensure.Clicked.Add(Ensure);
        rename_btn.Clicked.Add(Rename);
    }

    protected override void OnShow(UIDataBase? data)
    {
        info = (data as PlayerInfoPanelData)?.info ?? PlayerDataMgr.g_playerData.playerInfo;
        title_text.Text = Texts.Profile.Title.Text;
        playerName_text.Text = info.name ?? "";
        if (PlayerHeadIcon_DataBase.GetPropertyByID(info.iconId) is { } icon)
            usingIcon_img.Sprite = AssetMgr.Instance.LoadTexture(icon.abName, icon.asset);
        Pick(info.iconId);

        // Forced: with as many icons as last time, the cells would keep showing an unconfirmed pick.
        info.playerIcons.Sort((a, b) => a.id.CompareTo(b.id));
        infinity.InitScrollView(info.playerIcons.Count, IconsPerRow, true);
    }

    protected override void OnHide()
    {
        foreach (PlayerIconData icon in info.playerIcons)
            icon.isNew = false;
        EventManager.Instance.TriggerEvent(EventKey.UpdateRedPointStatus);
    }

    public void UpdateInfo(int index, SceneObject cell) =>
        cell.Require<PlayerIconItem>().BindData(info.playerIcons[index], usingId);

    /// <summary>Shows the name again and, given an icon, picks it.</summary>
    public void UpdateInfo(Image? icon, int id)
    {
        playerName_text.Text = info.name ?? "";
        if (icon is null)
            return;

        usingIcon_img.Sprite = icon.Sprite;
        Pick(id);
    }

    public void Rename() => UIMgr.ShowPanel<PlayerRenamePanel>();

    /// <summary>For following the icon list while it scrolls: notes when it nears either end.</summary>
    public void CreateIcon(Vector2 vect)
    {
        if (vect.Y > NearTheEnd)
            Log.Info($"头像列表接近顶部 {vect.Y}");
        else if (vect.Y < 1 - NearTheEnd)
            Log.Info($"头像列表接近底部 {vect.Y}");
    }

    public void Ensure()
    {
        info.iconId = usingId;
        EventManager.Instance.TriggerEvent(EventKey.UpdatePlayerInfo, usingIcon_img);
        CloseSelf();
    }

    private void Pick(int id)
    {
        usingId = id;
        bool isChange = id != info.iconId;
        ensure.Interactable = isChange;
        ensure_text.Text = (isChange ? Texts.Button.Confirm : Texts.Profile.InUse).Text;
        ensure_text.OutlineColor = isChange ? BlueOutline : GreyOutline;
    }
}
