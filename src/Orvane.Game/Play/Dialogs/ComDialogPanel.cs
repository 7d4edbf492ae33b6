/*
 * Shows a question with texts, a picture and answer callbacks taken from the data it is opened
 * with. The click handlers are added once in OnInit and read the stored data at each click, so
 * they serve whichever question OnShow stored last. Only the right button closes the dialog by
 * itself; the other two just run a callback, which may be null.
 */
namespace Orvane;

/// <summary>Type 0 has a left and a right button. An empty text or picture keeps what the dialogue shows already.</summary>
public sealed record ComDialogPanelData(
    int type,
    string content,
    string title = "",
    Action? leftFun = null,
    Action? rightFun = null,
    string imagePath = ""
) : UIDataBase;

/// <summary>A general question whose answers the caller supplies. The right button just dismisses it.</summary>
public sealed class ComDialogPanel : UIBase
{
    private const int TwoButtons = 0;
    private const string PictureBundle = "TestTexture";

    public required Label Title_Text;
    public required Label content_text;
    public required Image Icon_img;
    public required Button left_btn;
    public required Label left_text;
    public required Button right_btn;
    public required Label righ_text;
    public required Button middle_btn;
    public required Label middle_text;

    private ComDialogPanelData? mPanelData;

    protected override void OnInit()
    {
        left_btn.Clicked.Add(() => mPanelData?.leftFun?.Invoke());
        // The middle button runs rightFun, since the right button only closes.
        middle_btn.Clicked.Add(() => mPanelData?.rightFun?.Invoke());
        right_btn.Clicked.Add(CloseSelf);
    }

    protected override void OnShow(UIDataBase? data)
    {
        left_text.Text = Texts.Common.Yes.Text;
        righ_text.Text = Texts.Common.Cancel.Text;
        middle_text.Text = Texts.Common.Ok.Text;
        // Other data, or none, refreshes the button captions but leaves the previous question and
        // its callbacks in force.
        if (data is not ComDialogPanelData question)
            return;

        mPanelData = question;
        // Any other type leaves the three buttons as visible or hidden as they were.
        if (question.type == TwoButtons)
        {
            left_btn.SetActive(true);
            right_btn.SetActive(true);
            middle_btn.SetActive(false);
        }

        if (!string.IsNullOrEmpty(question.title))
            Title_Text.Text = question.title;
        if (!string.IsNullOrEmpty(question.content))
            content_text.Text = question.content;
        if (!string.IsNullOrEmpty(question.imagePath))
            Icon_img.Sprite = AssetMgr.Instance.LoadTexture(PictureBundle, question.imagePath);
    }
}
