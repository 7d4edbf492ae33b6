/*
 * Builds two waiting screens, both on the Tips level. LoadingPanel holds two pages in one frame,
 * Start and the hidden Journey, each with its own progress bar, and hands both sets to its
 * component. UILoading is a plain dimmed screen with a bobbing icon.
 */
using static Orvane.Content.HudArt;

namespace Orvane.Content;

/// <summary>The screens that the player waits behind.</summary>
internal static class LoadingScreens
{
    [Template]
    private static SceneObject LoadingPanel()
    {
        var frame = ScreenFrame.Bare();
        // Colours the root and not the body, and catches the taps so that they don't reach what
        // lies beneath.
        frame.Root.Backed(null).Tint(Colors.Panel).Catching();

        var start = frame.Body.Page("Start");
        var title = start.Picture(Asset.At<Sprite>("splash", "title"), 0, 0, ScreenFrame.Width, ScreenFrame.Height);
        var startBar = ProgressBar(start);
        start.Text(Texts.Hud.Loading, 0, 44, 640, 40, 26).Pin(Alignment.Bottom);

        var journey = frame.Body.Page("Journey").Hidden();
        var backdrop = journey.Picture(Journey(1), 0, 0, ScreenFrame.Width, ScreenFrame.Height);
        var card = journey.Panel(0, 220, 600, 330);
        // Only the Start bar carries a number. The Journey backdrop begins with the first of the
        // two bgSprites.
        return frame.Finish(
            new LoadingPanel
            {
                initObj = start,
                bgNode = title.Rect,
                progress = startBar,
                progress_text = startBar.Rect.Number("", 0, 0, 300, 34, 22).Light(Colors.Soft),
                changeChapterObj = journey,
                bgNode2 = backdrop.Rect,
                changeChapterBg = backdrop,
                bgSprites = [Journey(1), Journey(2)],
                progress2 = ProgressBar(journey),
                icon_img = card.Icon(null, -170, -14, 200),
                themeName_Text = card.Ribbon("", 0, 159, 460),
                tip_Text = card.Text("", 108, -14, 310, 210, 26).Left(),
            },
            UILevel.Tips
        );
    }

    [Template]
    private static SceneObject UILoading()
    {
        var frame = ScreenFrame.Dimmed();
        frame.Body.Icon(Hud("manage"), 0, 50, 160).Rect.Bobbing(16, 0.8f);
        frame.Body.Text(Texts.Hud.Loading, 0, -80, 600, 50, 30).Light();
        return frame.Finish(new UILoading(), UILevel.Tips, UIAnimType.DoNothing);
    }

    private static Sprite Journey(int chapter) => Asset.At<Sprite>(AssetNames.MapBundle, $"journey_{chapter}");

    /// <summary>
    /// Returns the inner bar, not the pill around it, since the bar is what shows progress. The
    /// pill is 12 larger each way, which leaves a rim of 6.
    /// </summary>
    private static Image ProgressBar(RectObject page) =>
        page.Pill(0, 96, 552, 48, Colors.Panel).Pin(Alignment.Bottom).Bar(0, 0, 540, 36);
}
