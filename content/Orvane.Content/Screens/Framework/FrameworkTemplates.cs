/*
 * Builds the three flying icons, each a root of 60 by 60 backed with one sprite, and the pop-up
 * that offers double income for an advert.
 */
namespace Orvane.Content;

/// <summary>The icons that fly to the counters, and the double-income note.</summary>
internal static class FrameworkTemplates
{
    [Template]
    private static IEnumerable<SceneObject> FlyingIcons() =>
        [Flying("money", Icons.Coin), Flying("Spice", Icons.Power), Flying("Diamond", Icons.Diamond)];

    [Template]
    private static SceneObject AdDoubleIncomePanel()
    {
        var frame = ScreenFrame.Popup("", 620, 620);
        var well = frame.Body.Inset(0, 130, 540, 220);
        well.Icon(ShopArt.Get("doctor"), -178, -12, 180);
        var confirm = frame.Body.AdvertButton(Texts.Button.Accept, 0, -220, 320, 88);
        // txts is a plain array, so position alone tells the texts apart: 0 is in the well, 1 the
        // soft line, 2 the title, 3 the line above the soft one.
        return frame.Finish(
            new AdDoubleIncomePanel
            {
                Close_btn = frame.Close,
                enter_btn = confirm,
                txts =
                [
                    well.Text("", 100, 0, 300, 190),
                    frame.Body.Text("", 0, -110, 520, 70).Soft(),
                    frame.Title,
                    frame.Body.Text("", 0, -35, 520, 50, 34),
                ],
            }
        );
    }

    private static RectObject Flying(string name, Sprite icon) => Ui.Root(60, 60, name).Backed(icon).Rect;
}
