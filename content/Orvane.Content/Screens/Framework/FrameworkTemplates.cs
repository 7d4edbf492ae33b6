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
        var frame = ScreenFrame.Popup(Texts.Mission.Reward, 620, 620, Hue.Blue);
        var well = frame.Body.Inset(0, 130, 540, 220);
        well.Icon(Icons.Coins, -170, 0, 150);
        var confirm = frame.Body.Button("", 0, -220, 320);
        return frame.Finish(
            new AdDoubleIncomePanel
            {
                Close_btn = frame.Close,
                enter_btn = confirm,
                txts =
                [
                    well.Text("", 85, 0, 330, 180),
                    frame.Body.Text("", 0, -110, 520, 70).Soft(),
                    confirm.Caption(),
                    frame.Body.Text("", 0, -35, 520, 50, 34),
                ],
            }
        );
    }

    private static RectObject Flying(string name, Sprite icon) => Ui.Root(60, 60, name).Backed(icon).Rect;
}
