namespace Orvane;

public sealed record GuidePanelData : UIDataBase;

/// <summary>The tutorial's screen: a dark cover with a hole over the target, a pointing finger and the dialogue.</summary>
public sealed class GuidePanel : UIBase
{
    /// <summary>How far the note may stand from the middle of the screen and still be whole.</summary>
    private static readonly Vector3 NoteReach = new(150, 0, 0);
    private const float LowestNote = -720;
    private const float HighestNote = 380;

    public required Image nodeBg;

    /// <summary>The hole, through which taps reach the target. It carries the finger.</summary>
    public required Image maskImg;
    public required Button otherBtn;
    public required GuideDialogNode guideDialogNode;
    public required GuideCtrl guideCtrl;
    public bool isShowAllTxt = true;

    public RectObject maskRect => maskImg.Rect;

    protected override void OnInit() => otherBtn.Clicked.Add(CloseSelf);

    public void BindData(GuideStep_PropertyBase data, SceneObject? highLightTf)
    {
        guideDialogNode.SetActive(false);
        maskImg.SetActive(data.IsShowFinger != -1);
        if (data.DialogueTxt is [] or [-1, ..])
            return;

        BindData(LanguageMgr.GetTranstion(data.DialogueTxt), data.roleIndex, data.AnchorType, data.expressionIndex);
        nodeBg.Color = Color.Black.WithAlpha(data.coverAlpha / 255f);
    }

    public void BindData(string text, int posIndex, int AnchorType, int expressionIndex)
    {
        guideDialogNode.SetActive(true);
        guideDialogNode.BindData(text, posIndex, expressionIndex);
    }

    /// <summary>Puts the note by the hole, but never off the screen.</summary>
    public void SetFWYPos(Vector3 offPos)
    {
        SceneObject note = guideDialogNode.fuyObj;
        note.Position = maskImg.Owner.Position;
        note.LocalPosition = Vector3.Clamp(
            note.LocalPosition + offPos,
            (-NoteReach).WithY(LowestNote),
            NoteReach.WithY(HighestNote)
        );
    }

    public void HideFUY() => guideDialogNode.fuyObj.SetActive(false);

    public void FastBtnClick()
    {
        if (isShowAllTxt)
            SetActive(false);
    }
}
