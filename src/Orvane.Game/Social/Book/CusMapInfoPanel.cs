/*
 * Shows one page of the guest book and turns its pages. The current page is held in mPanelData:
 * OnShow or RefreshPage replaces it, then UpdateData draws it as a special visitor or as a normal
 * customer. A customer's page carries two numbers, the position that selects the picture and the
 * outfit index that decides whether the player has met them. Either the describing side or the
 * locked side is visible, not both.
 */
namespace Orvane;

/// <summary>A guest to show: its entry, its outfit's position in the row's columns, and the outfit's own index.</summary>
public sealed record CusMapInfoPanelData(CusMapData cmd, int index, int unLockIndex, bool isNewLockCus = false)
    : UIDataBase;

/// <summary>What a guest is like or, until the player has met them, what would bring them in.</summary>
public sealed class CusMapInfoPanel : UIBase
{
    private const int MostConditions = 3;

    public required List<Label> descTxts;
    public required List<Label> pic_texts;
    public required ScrollView scroll;
    public required ScrollView lockScroll;
    public required Label character_text;
    public required SceneObject lock_obj;
    public required Label unlockCondition_text;
    public required SceneObject unlock_obj;
    public required Image RoleIcon_img;
    public Button? left_btn;
    public Button? right_btn;

    private CusMapInfoPanelData? mPanelData;

    protected override void OnInit()
    {
        left_btn?.Clicked.Add(() => RefreshPage(false));
        right_btn?.Clicked.Add(() => RefreshPage(true));
    }

    protected override void OnShow(UIDataBase? data)
    {
        // Without page data of its own, a showing returns to the page seen last.
        mPanelData = data as CusMapInfoPanelData ?? mPanelData;
        UpdateData();
    }

    public void UpdateData()
    {
        // An entry with a visitor row is drawn as a visitor, and its outfit numbers go unused.
        if (mPanelData?.cmd.csp is { } visitor)
            ShowVisitor(visitor);
        else if (mPanelData?.cmd.cp is { } customer)
            ShowCustomer(customer, mPanelData.index, mPanelData.unLockIndex);
    }

    /// <summary>Turns to the row's next outfit or, past its last, to the next guest. The ends of the book hold.</summary>
    public void RefreshPage(bool forward)
    {
        if (mPanelData is not { } page)
            return;
        var step = forward ? 1 : -1;
        var position = page.index + step;
        // A missing position and the entry "-1" both mean there is no outfit there. A visitor has
        // no customer row and so goes straight to the next guest. Going back from position 0 gives
        // -1, which leads to the previous guest, opened at its first position.
        if (page.cmd.cp?.CusIcons.ElementAtOrDefault(position) is null or "-1")
        {
            var guests = CustomerLogic.GetAllCusData(-1);
            if (guests.ElementAtOrDefault(GetIndex(guests) + step) is not { } next)
                return;
            (page, position) = (page with { cmd = next }, 0);
        }
        // rowOrder holds a position for each outfit, so the search turns a position back into an
        // outfit: with [2, 0, 1], position 0 is outfit 1. A position that is not listed gives -1.
        var outfit = page.cmd.cp is { } row ? Array.IndexOf(row.rowOrder, position) : 0;
        mPanelData = page with { index = position, unLockIndex = outfit };
        UpdateData();
    }

    public void UpdateBtn()
    {
        left_btn?.SetActive(false);
        right_btn?.SetActive(false);
    }

    /// <summary>How likely the guest is to leave the table in the middle of a meal, as a word.</summary>
    public string ShowSecondText(CustomerModel model) =>
        (
            model.doOther switch
            {
                < 5 => Texts.Chance.Rarely,
                <= 20 => Texts.Chance.Sometimes,
                <= 30 => Texts.Chance.Often,
                < 100 => Texts.Chance.Usually,
                _ => Texts.Chance.Always,
            }
        ).Text;

    /// <summary>
    /// Compares type as well as id, so a visitor and a customer with the same id stay apart. Gives
    /// -1 when the guest is not in the list.
    /// </summary>
    private int GetIndex(List<CusMapData> guests) =>
        guests.FindIndex(guest => guest.type == mPanelData?.cmd.type && guest.id == mPanelData.cmd.id);

    private void ShowVisitor(CustomerSpecial_PropertyBase row)
    {
        var isMet = CustomerLogic.IsUnlock(CusType.Special, row.ID, 0);
        // Visitors use the describing side even before they are met, because LockIntro is written
        // into the same list as Intro.
        ShowSide(describes: true);
        RoleIcon_img.Sprite = BookLook.Figure(row.IconName, isMet);
        character_text.Text = isMet ? LanguageMgr.GetTranstion(row.Name) : BookLook.Unknown;
        var paragraphs = UICommonUtil.GetSplitArr(isMet ? row.Intro : row.LockIntro);
        BookLook.Fill(scroll, descTxts, [.. paragraphs.Select(text => LanguageMgr.GetTranstion(text))]);
    }

    private void ShowCustomer(CustomerNormal_PropertyBase row, int position, int outfit)
    {
        var model = new CustomerModel(outfit, row);
        var isMet = CustomerLogic.IsUnlock(CusType.Normal, row.ID, outfit);
        ShowSide(describes: isMet);
        // The picture goes by position, while the model and the unlock check go by outfit.
        RoleIcon_img.Sprite = BookLook.Figure(row.CusIcons[position], isMet);
        if (isMet)
        {
            character_text.Text = Texts.Book.GuestName.Format(
                LanguageMgr.GetTranstion(model.Character),
                LanguageMgr.GetTranstion(row.Name)
            );
            BookLook.Fill(scroll, descTxts, GuestProfile.Describe(model));
            return;
        }
        character_text.Text = BookLook.Unknown;
        unlockCondition_text.Text = Texts.Book.HowToUnlock.Text;
        BookLook.Fill(lockScroll, pic_texts, Conditions(model));
    }

    private void ShowSide(bool describes)
    {
        unlock_obj.SetActive(describes);
        lock_obj.SetActive(!describes);
    }

    private static List<string> Conditions(CustomerModel model)
    {
        List<string> lines = [.. CustomerLogic.GetUnlockConditions(model)];
        // The stall is put in front before the list is cut, so it survives: a stall and three
        // conditions make four lines, and the last condition is dropped.
        if (model.bindStall is { Length: > 0 } stall)
            lines.Insert(0, stall);
        if (lines.Count > MostConditions)
            lines.RemoveRange(MostConditions, lines.Count - MostConditions);
        // A guest without conditions still gets one line, so the locked side is not left blank.
        return lines.Count > 0 ? lines : [Texts.Book.NoCondition.Text];
    }
}
