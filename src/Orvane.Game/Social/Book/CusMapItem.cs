/*
 * Fills one cell of the collection book from a CusMapData entry and answers its button. BindData
 * stores the entry and outfit number, lets the branch for a special visitor or an ordinary
 * customer set name, picture, new mark and isUnlock, then derives the locked, purple and shimmer
 * states from these. A click hands the stored entry to the info panel, so it does nothing until
 * BindData has run.
 */
namespace Orvane;

/// <summary>One guest in the collection book; a silhouette until the player has met them.</summary>
public sealed class CusMapItem : Component
{
    public required SceneObject unlock_obj;
    public required SceneObject lock_obj;
    public required Image image_img;
    public required Label name_text;
    public required Button desc_btn;
    public required SceneObject purpleBox;
    public required SceneObject newObj;
    public required Label newText;

    /// <summary>The shimmer on a special visitor.</summary>
    public required ClipPlayer animator;

    private CusMapData? cusMapData;

    /// <summary>The outfit's position in the row's per-outfit columns.</summary>
    private int index;

    /// <summary>The outfit's own index.</summary>
    private int unlockIndex;

    public bool isUnlock { get; private set; }

    protected override void OnCreate() => desc_btn.Clicked.Add(OnDescBtnClick);

    public void BindData(CusMapData cmd, int i)
    {
        (cusMapData, unlockIndex) = (cmd, i);
        if (cmd.csp is { } visitor)
            BindVisitor(visitor);
        else if (cmd.cp is { } customer)
            BindCustomer(customer);

        newText.Text = BookLook.NewMark;
        // Must follow the branch above, which sets isUnlock for this entry; earlier, the cell
        // would show the state of its previous binding.
        unlock_obj.SetActive(isUnlock);
        lock_obj.SetActive(!isUnlock);
        purpleBox.SetActive(cmd.csp is not null);
        animator.SetActive(cmd.csp is not null && isUnlock);
        if (animator.Owner.ActiveSelf)
            animator.Play("VipWrapEffect");
    }

    public void OnDescBtnClick()
    {
        if (cusMapData is not { } entry)
            return;
        UIMgr.ShowPanel<CusMapInfoPanel>(new CusMapInfoPanelData(entry, index, unlockIndex));
        if (entry.cp is { } customer)
            CustomerLogic.RemoveLUCnId(customer.ID, unlockIndex);
        else if (entry.csp is { } visitor)
            CustomerLogic.AdNewTagCS(visitor.ID);
        // Hidden directly, since the cell is not bound again after a click.
        newObj.SetActive(false);
    }

    private void BindCustomer(CustomerNormal_PropertyBase row)
    {
        // Two numbers stay apart: with unlockIndex 2 and rowOrder[2] equal to 0, name and picture
        // come from column 0, while the unlock and new-mark lookups still use 2.
        index = row.rowOrder[unlockIndex];
        isUnlock = CustomerLogic.IsUnlock(CusType.Normal, row.ID, unlockIndex);
        name_text.Text = BookLook.Personality(row, index);
        image_img.Sprite = BookLook.Figure(row.CusIcons[index], isUnlock);
        // Zero counts as found; just a negative result means no new mark.
        newObj.SetActive(isUnlock && CustomerLogic.IsContainLUCnData(row.ID, unlockIndex) >= 0);
    }

    private void BindVisitor(CustomerSpecial_PropertyBase row)
    {
        isUnlock = CustomerLogic.IsUnlock(CusType.Special, row.ID, 0);
        name_text.Text = LanguageMgr.GetTranstion(row.Name);
        image_img.Sprite = BookLook.Figure(row.IconName, isUnlock);
        // A visitor not yet looked at is new here even before the player has met them.
        newObj.SetActive(CustomerLogic.IsNewTagCS(row.ID));
    }
}
