using static Orvane.Content.SocialLook;

namespace Orvane.Content;

/// <summary>The comments that float over the customers.</summary>
internal static class CommentLayouts
{
    [Template]
    private static SceneObject BubblePanel() => ScreenFrame.Bare().Finish(new BubblePanel(), UILevel.WorldToScreen);

    [Template("bubble")]
    private static SceneObject Comment()
    {
        var root = Ui.Root(0, 0);
        // The layer that follows the world magnifies what hangs in it.
        root.LocalScale = new Vector3(0.66f);
        var speech = Speech(root, 120, 56);
        var face = Speech(root, 54, 52);
        root.Add(
            new Bubble
            {
                group = root.Add<FadeGroup>(),
                txtParent = speech,
                content = speech.Text("", 0, 0, 100, 28, 20),
                textMaxWidth = 200,
                imgParent = face,
                enjoy = face.Icon(null, 0, 0, 40),
                sprites = [Icons.MoodHappy, Icons.MoodAngry],
            }
        );
        return root;
    }

    /// <summary>Grows upwards from its tail, so that a long comment never covers the speaker.</summary>
    private static RectObject Speech(RectObject root, float width, float height)
    {
        var body = root.Picture(Drawing("speech"), 0, 12, width, height).Rect.From(Alignment.Bottom);
        body.Icon(Drawing("speech_tail"), 0, -3.5f, 28, 20).Pin(Alignment.Bottom);
        return body;
    }
}
