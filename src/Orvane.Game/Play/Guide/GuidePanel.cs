namespace Orvane;

public sealed record GuidePanelData : UIDataBase;

/// <summary>The tutorial's screen: a dark cover with a hole over the target, a pointing finger and the dialogue.</summary>
public sealed class GuidePanel : UIBase
{
    /// <summary>How far the note may stand from the middle of the screen and still be whole.</summary>
    private static readonly Vector3 NoteReach = new(150, 0, 0);
    private const float LowestNote = -720;
    private const float HighestNote = 380;

    /// <summary>How far the note moves at a time, and at most, to keep off the words beneath it.</summary>
    private const float NoteStep = 12;
    private const int MostNoteSteps = 60;

    private readonly List<Box2> words = [];
    private Vector3? noteHome;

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
        noteHome = note.LocalPosition;
        KeepOffWords(note);
    }

    // A sheet that is still sliding in brings its words along, so the note looks again in every frame it shows.
    protected override void OnUpdate()
    {
        if (guideDialogNode.fuyObj.ActiveInHierarchy)
            KeepOffWords(guideDialogNode.fuyObj);
    }

    /// <summary>
    /// Moves the note up or down, as little as it can, until it covers no words or figures of the screens beneath and
    /// not the hole: a note that hid the figures it explains, or a padlock's reason, would make the step look arbitrary.
    /// </summary>
    private void KeepOffWords(SceneObject note)
    {
        var card = (RectObject)guideDialogNode.fwyTxt.Owner.Parent!;
        var canvas = UIPanelManager.Instance.UICanvas;
        words.Clear();
        words.Add(BoxOn(canvas, maskRect));
        foreach (var shown in UIPanelManager.Instance.ShownScreens)
        {
            if (shown == this)
                continue;
            foreach (var label in shown.GetAllInChildren<Label>())
                if (label.Alpha > 0 && !string.IsNullOrWhiteSpace(label.Text))
                    words.Add(BoxOn(canvas, label.Rect));
        }

        if (noteHome is not { } home)
            return;
        for (var step = 0; step <= MostNoteSteps; step++)
        for (var side = 1; side >= (step == 0 ? 1 : -1); side -= 2)
        {
            var y = home.Y + side * step * NoteStep;
            if (y < LowestNote || y > HighestNote)
                continue;
            note.LocalPosition = home.WithY(y);
            if (!HidesWords(BoxOn(canvas, card)))
                return;
        }
        note.LocalPosition = home;
    }

    private bool HidesWords(Box2 box)
    {
        foreach (var word in words)
            if (word.Overlaps(box))
                return true;
        return false;
    }

    private static Box2 BoxOn(RectObject canvas, RectObject part)
    {
        var a = canvas.ToLocal(part.ToWorld(part.LocalBox.Min.ToVector3())).XY();
        var b = canvas.ToLocal(part.ToWorld(part.LocalBox.Max.ToVector3())).XY();
        return new Box2(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    public void HideFUY() => guideDialogNode.fuyObj.SetActive(false);

    public void FastBtnClick()
    {
        if (isShowAllTxt)
            SetActive(false);
    }
}
