namespace Orvane;

/// <summary>
/// What the player must know about the saves, with one button to say it was read. A notice that saves fail holds
/// only while they do.
/// </summary>
public sealed record SaveNoticePanelData(string title, string content, bool whileSavesFail = false) : UIDataBase;

/// <summary>Lies above the lessons, since a new game after damaged saves begins with one.</summary>
public sealed class SaveNoticePanel : UIBase
{
    public required Label Title_Text;
    public required Label content_text;
    public required Button ok_btn;
    public required Label ok_text;

    /// <summary>Whether it says that saves fail, which is no longer so once one works again.</summary>
    public bool TellsOfFailingSaves { get; private set; }

    protected override void OnInit() => ok_btn.Clicked.Add(CloseSelf);

    protected override void OnShow(UIDataBase? data)
    {
        ok_text.Text = Texts.Common.Ok.Text;
        if (data is not SaveNoticePanelData notice)
            return;
        TellsOfFailingSaves = notice.whileSavesFail;
        Title_Text.Text = notice.title;
        content_text.Text = notice.content;
    }
}
