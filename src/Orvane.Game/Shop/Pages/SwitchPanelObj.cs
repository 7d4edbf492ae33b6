/*
 * Gives a tab's button its selected or unselected look, and skips the work when that look is
 * already on.
 */
namespace Orvane;

/// <summary>One tab of the shop: its button and the page that it opens.</summary>
[Stored]
public sealed class SwitchPanelObj
{
    public required Button Btn;
    public required SwitchPanelBase Panel;

    /// <summary>
    /// Null until a look has been applied, so the first call paints even when it passes false.
    /// </summary>
    private bool? select;

    public void SetBtnSelectStatue(bool isSelect)
    {
        if (select == isSelect || Btn.GetInChildren<Image>(includeInactive: true) is not { } face)
            return;

        face.Sprite = AssetMgr.Instance.LoadTexture("gamemallicon", isSelect ? "selectbtn" : "selectcancel");
        Btn.GetInChildren<Label>(includeInactive: true)?.OutlineColor = isSelect
            ? UICommonUtil.FormatColor(158, 100, 34)
            : UICommonUtil.FormatColor(143, 143, 143);
        select = isSelect;
    }
}
