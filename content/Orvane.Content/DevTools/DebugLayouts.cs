/*
 * Builds the cheat panel and the overlay of log, switches and frame rate. Each of the two canvas
 * methods makes its root first, adds the widgets, and then hands them to components through their
 * fields, so a widget must exist before the component that refers to it. FrameRate and SwitchPanel
 * add a page of their own to the canvas they are given and return what the caller's component
 * needs. Row lays out both the visible count row and the hidden row template, so a change there
 * moves both.
 */
namespace Orvane.Content;

/// <summary>The canvases that the launcher lays over the game. They are for developers, so their words are not translated.</summary>
internal static class DebugLayouts
{
    /// <summary>
    /// One button is made for each number from 0 to 23, whether or not Cheat defines it. A cheat
    /// numbered 24 or higher gets no button until this is raised.
    /// </summary>
    private const int CheatButtons = 24;

    private static readonly Color Night = Color.Hex("2B2233");

    public static RectObject DeBugCanvas()
    {
        var canvas = LastingObjects.CanvasRoot("DeBugCanvas", "DebugCamera");
        var panel = canvas.Picture(null).Cover().Tint(Night.WithAlpha(0.9f)).Catching().Rect.Named("DebugPanel");
        // Four cells of 166 with gaps of 8 take 688 of the 700 width, and six rows of 74 take 484
        // of the 500 height, so 24 buttons fill the grid and a seventh row would not fit.
        var buttons = panel.Grid(0, 300, 700, 500, new(166, 74), 8).Named("Btns");
        foreach (var cheat in Enumerable.Range(0, CheatButtons).Select(position => (Cheat)position))
            buttons.Button(
                CaptionOf(cheat),
                0,
                0,
                166,
                74,
                cheat == Cheat.Close ? Hue.Red
                    : Enum.IsDefined(cheat) ? Hue.Blue
                    : Hue.Grey
            );

        // Added before the viewport to lie behind the log, and larger than it by 12 at each side
        // and 10 above and below.
        panel.Patch(Color.Black.WithAlpha(0.6f), 0, -290, 700, 670);
        var view = panel.Viewport(0, -290, 676, 650).Named("ScRect");
        // Held by its lower edge, so that the newest line stays in view as the text grows.
        var log = view.Text("", 0, 0, 676, 650, 20).Aligned(Alignment.TopLeft).Tint(Color.White).Growing();
        log.Named("LogText").Pin(Alignment.Bottom).From(Alignment.Bottom);
        view.Add(
            new ScrollView
            {
                Content = log.Rect,
                Viewport = view,
                Horizontal = false,
                Vertical = true,
            }
        );

        // FrameRate runs while the initializer is evaluated, so its page joins the canvas after
        // the panel.
        canvas.Add(new DebugTools { showFrameObj = FrameRate(canvas) });
        return canvas;
    }

    [Template]
    private static SceneObject DevOverlays()
    {
        var canvas = LastingObjects.CanvasRoot("DevOverlays", "OverlayCamera");
        canvas.Add<PellowGame.GameClock>();
        var viewport = canvas.Viewport(0, 0, 700, 1000);
        // The log lies over whatever is being tried out, which must still take its taps.
        viewport.Require<Image>().CatchesTaps = false;
        var lines = viewport.Text("", 0, 0, 700, 1000).Aligned(Alignment.TopLeft).Light(Color.Black);
        // Long logs keep their letter size instead of shrinking to fit the box.
        lines.ShrinkToFit = false;
        canvas.Add(new TarnGame.WatchDog { view = lines });

        // Positions are centres measured from the pinned corner: the button covers 0 to 124
        // across, and the number 135 to 245, which leaves 11 between them.
        var button = canvas.Button("Switches", 62, 20, 124, 40, Hue.Violet).Pin(Alignment.BottomLeft);
        var fps = canvas.Number("", 190, 20, 110, 30, 20).Left().Light().Pin(Alignment.BottomLeft);
        canvas.Add(
            new PellowGame.MoxoDebugTools
            {
                panelBtn = button,
                showFpsTxt = fps,
                switchOnOffPanel = SwitchPanel(canvas),
            }
        );
        return canvas;
    }

    private static RectObject FrameRate(RectObject canvas)
    {
        var page = canvas.Page("FrameRate");
        page.Add(
            new PellowGame.DebugTools
            {
                fpsLabel = page.Number("", -88, -16, 160, 32, 50).Right().Outlined(Color.Black).Pin(Alignment.TopRight),
                debugBtn = page.Button("Debug", -50, 20, 100, 40, Hue.Grey).Pin(Alignment.BottomRight),
            }
        );
        return page;
    }

    /// <summary>
    /// The page starts hidden, and the component sits on the page itself.
    /// </summary>
    private static SwitchOnOffPanel SwitchPanel(RectObject canvas)
    {
        var page = canvas.Page("SwitchPanel").Hidden();
        var panel = page.Panel(0, -30, 704, 1100);
        panel.Ribbon("Switches", 0, 544, 360);
        var list = panel.Scroll(0, 25, 660, 940, gap: 0);
        // Without the fitter nothing sizes the content to its rows. A list with no content or no
        // fitter passes through unchanged.
        list.Content?.Get<SizeFitter>()?.Destroy();

        // This row belongs to the panel and not to the list, so it stays in place while the list
        // scrolls. Its key and caption are set here by hand.
        var count = Row(panel.Group(-120, -490, 420, SwitchOnOffPanel.RowHeight), fieldWidth: 200);
        (count.mKey, count.ItemDes.Text) = (SwitchOnoffKey.NUM, "Dropped models");
        return page.Add(
            new SwitchOnOffPanel
            {
                ItemRoot = list,
                rowTemplate = Row(panel.Group(0, 0, 660, SwitchOnOffPanel.RowHeight).Hidden(), fieldWidth: 120),
                gmFileInput = panel.TextInput("GM file", 215, -490, 220),
                closeBtn = panel.CloseButton(310, 538),
            }
        );
    }

    /// <summary>
    /// Splits the row by its width, which must be set beforehand. With 660 and a field of 120, the
    /// text is 496 wide and runs from -312 to 184, and the field from 198 to 318: margins of 18 and
    /// 12, and a gap of 14.
    /// </summary>
    private static SwitchOnOffItem Row(RectObject row, float fieldWidth)
    {
        var width = row.Size.X;
        row.Named("Row").Inset(0, 0, width, 92);
        return row.Add(
            new SwitchOnOffItem
            {
                ItemDes = row.Text("", -fieldWidth / 2 - 4, 0, width - fieldWidth - 44, 86, 22).Left(),
                Input = row.TextInput("", (width - fieldWidth) / 2 - 12, 0, fieldWidth),
            }
        );
    }

    /// <summary>
    /// A defined cheat without a caption of its own shows its enum name; a number that Cheat does
    /// not define shows a dash.
    /// </summary>
    private static string CaptionOf(Cheat cheat) =>
        cheat switch
        {
            Cheat.Faster => "Speed +1",
            Cheat.NormalSpeed => "Speed 1",
            Cheat.FrameRate => "Frame rate",
            Cheat.Stars => "Stars +10",
            Cheat.ResetRating => "Reset rating",
            Cheat.MoreRoses => "Roses +40",
            Cheat.FewerRoses => "Roses -30",
            Cheat.MoreReviews => "Reviews +10",
            Cheat.LoadingScreen => "Loading",
            Cheat.FewerReviews => "Reviews -8",
            Cheat.Coins => "Coins +10K",
            Cheat.GachaBubble => "Gacha",
            Cheat.ResetBenefit => "Reset benefit",
            _ => Enum.IsDefined(cheat) ? $"{cheat}" : "-",
        };
}
