namespace Orvane.Content;

/// <summary>The notice about the saves, on the layer above the lessons.</summary>
internal static class SaveNoticeScreen
{
    [Template]
    private static SceneObject SaveNoticePanel()
    {
        var frame = ScreenFrame.Popup("", 600, 560, closable: false);
        var body = frame.Body;
        body.Icon(Icons.Warning, 0, 150, 100);
        var ok = body.Button("", 0, -190, 250, 88);
        return frame.Finish(
            new SaveNoticePanel
            {
                Title_Text = frame.Title,
                content_text = body.Text("", 0, -30, 520, 200, 28),
                ok_btn = ok,
                ok_text = ok.Caption(),
            },
            UILevel.Tips
        );
    }
}
