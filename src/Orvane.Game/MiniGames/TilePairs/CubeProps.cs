/*
 * Shows how many of one prop the player holds, and spends one when a tap has had an effect.
 * CubeMainPanel calls BindData when item counts change, and MBtnClick then acts on the stored num.
 */
namespace Orvane;

/// <summary>The button of one prop: it uses the prop, or offers more when none is left.</summary>
public sealed class CubeProps : Component
{
    public required Button mBtn;
    public required Button addBtn;
    public required Label item_Num;
    public required SceneObject txtBg;
    public required ClipPlayer sg;

    public int id { get; private set; }
    public int num { get; private set; }

    public void BindData(int id)
    {
        this.id = id;
        // A count beyond the int range is held at the limit instead of overflowing.
        num = int.CreateSaturating(ItemPropsManager.Intance.GetItemNum(id));
        item_Num.Text = $"{num}";
        txtBg.SetActive(num > 0);
        addBtn.SetActive(num <= 0);
    }

    public void MBtnClick()
    {
        if (num <= 0)
        {
            UIMgr.ShowPanel<ItemBuyPanel>(new ItemBuyPanelData(id));
            return;
        }
        if (!CubeGameMgr.Instance.UserItem(id))
        {
            TipCommonTool.Instance.ShowTip(Texts.Tiles.NoPair);
            MusicMgr.Instance.PlayMusicEff(SoundName.GBtnErr);
            return;
        }
        // Charged only after UserItem has succeeded, so a hint that finds no pair costs nothing.
        ItemPropsManager.Intance.CoseItem(id, 1, isNote: true, isCommonTip: true);
        sg.Play("animation");
        ClickItemAudio();
    }

    public void ClickItemAudio()
    {
        var sound = id switch
        {
            ItemId.TileHint => SoundName.CItemMagnifier,
            ItemId.TileClear => SoundName.CItemLodestone,
            ItemId.TileShuffle => SoundName.CItemRenumber,
            _ => null,
        };
        if (sound is not null)
            MusicMgr.Instance.PlayMusicEff(sound);
    }

    protected override void OnStart()
    {
        // Both buttons share the handler; num decides between use and purchase.
        mBtn.Clicked.Add(MBtnClick);
        addBtn.Clicked.Add(MBtnClick);
    }
}
