using static Orvane.Content.HudArt;

namespace Orvane.Content;

/// <summary>The top bar: the stars at the left, coins and diamonds beside them, and power beneath.</summary>
internal static class TopBar
{
    private const float FirstLine = -46;
    private const float SecondLine = -108;
    private const float Height = 48;
    private const float TooltipWidth = 380;

    [Template]
    private static SceneObject TopUIPanel()
    {
        var frame = ScreenFrame.Bare();
        var closer = frame.Root.TapArea().Hidden();
        closer.Owner.MoveToBack();
        var bar = frame.Body.Page("Bar");
        var top = bar.Group(0, 0, ScreenFrame.Width, 0).Named("Top").Pin(Alignment.Top);

        var starPill = top.Pill(-204, FirstLine, 276, Height);
        var starIcon = starPill.Icon(Icons.Star, -122, 2, 62);
        var stars = StarBar(starPill);
        var coins = top.Counter(Icons.Coin, 52, FirstLine, 196, Height);
        var diamonds = top.Counter(Icons.Diamond, 259, FirstLine, 174, Height);
        var power = top.Counter(Icons.Power, 259, SecondLine, 174, Height);
        var boost = top.Number("", 66, FirstLine - 40, 150, 30, 24).Light(Colors.Good);

        var strip = top.Picture(Hud("strip_done"), -10, -420, 0, 76)
            .Rect.Pin(Alignment.Left)
            .From(Alignment.Right)
            .Hidden();
        strip.Add(new RowLayout { Padding = new Padding(26, 0, 30, 8), Spacing = 10 });
        strip.Add(new SizeFitter { FitWidth = true });
        strip.Icon(Icons.Tick, 0, 0, 40);
        var stripText = strip.Text("", 0, 0, 420, 50, 28).Tint(Colors.Good).Snug();

        var tooltips = bar.Page("Tooltips").Hidden();
        var general = Tooltip(tooltips, centreX: 156, height: 176);
        var powerTip = Tooltip(tooltips, centreX: -130, height: 226);
        var freePower = powerTip.Card.Inset(0, -74, TooltipWidth - 44, 44);

        var starFx = bar.Sparks(14, 70);
        return frame.Finish(
            new TopUIPanel
            {
                group = bar,
                CloseButton = closer,
                star = starIcon,
                starButton = Opener(starIcon),
                starsView = stars,
                fill_img = stars.fill,
                money = coins.Icon,
                moneyNum_text = coins.Text,
                moneyButton = Opener(coins.Icon),
                diamond = diamonds.Icon,
                diamondNum_text = diamonds.Text,
                diamondButton = Opener(diamonds.Icon),
                power = power.Icon,
                powerNum_text = power.Text,
                powerButton = Opener(power.Icon),
                buffTxt = boost,
                missionRect = strip,
                missionText = stripText,
                addCount = bar.Number("", 0, 0, 200, 40, 28).Light(Colors.Good).Hidden(),
                addPower = bar.Number("", 0, 0, 200, 40, 30).Light(Colors.Bad).Hidden(),
                EmptyRect = bar.Group(0, 0, 0, 0).Named("Probe"),
                fx = starFx,
                fxParent = starFx.Owner,
                textObj = tooltips,
                name_text = general.Title,
                desc_text = general.Body,
                m_powerName = powerTip.Title,
                m_powerDesc = powerTip.Body,
                m_rest = freePower.Text("", -50, 0, 200, 34, 22).Left().Soft(),
                m_count = freePower.Amount(Icons.Power, 96, 0, 120, 24, Alignment.Right).Text,
            },
            UILevel.Front
        );
    }

    // The bar plays its own sounds for opening and closing a tooltip.
    private static Button Opener(Image icon)
    {
        var pill = (RectObject)icon.Owner.Parent!;
        pill.Require<Image>().Tint(Colors.Ink.WithAlpha(0.94f));
        return pill.Tappable(sound: "");
    }

    private static StarsView StarBar(RectObject pill)
    {
        const float Length = Orvane.TopUIPanel.StarBarLength;

        // The middle of each star, as a share of the bar: the fill passes it at the half star.
        float[] centres = [0.14f, 0.31f, 0.5f, 0.69f, 0.88f];

        var track = pill.Pill(17, 0, Length, 14, Color.Hex("3A241F"));
        var fill = track.Picture(Hud("star_fill"), 0, 0, Length, 14).Pin(Alignment.Left).From(Alignment.Left);
        fill.Mode = ImageMode.FillHorizontal;
        var light = track
            .Page("Sweep")
            .Add<RectMask>()
            .Rect.Picture(Frames.Glow, 0, 0, 44, 30)
            .Pin(Alignment.Left)
            .From(Alignment.Right)
            .Hidden();

        List<RectObject> masks = [.. centres.Select(centre => track.StarSlot((centre - 0.5f) * Length, 1))];
        return track.Add(
            new StarsView
            {
                fill = fill,
                masks = masks,
                walkLightRT = light.Rect,
                fill_fx = track.Sparks(18, 80),
                change_fx = track.Sparks(7, 40),
            }
        );
    }

    /// <summary>A card that unfolds from its counter. Each child is turned back when the whole is mirrored.</summary>
    private static (RectObject Card, Label Title, Label Body) Tooltip(RectObject parent, float centreX, float height)
    {
        var tooltip = parent.Group(0, 0, 0, 0).Named("Tooltip");
        var card = tooltip.Picture(Hud("speech"), centreX, -44 - height / 2, TooltipWidth, height).Rect;
        tooltip.Picture(Hud("speech_tail"), 0, -40, 36, 24);

        float edge = height / 2;
        var title = card.Text("", 0, edge - 36, TooltipWidth - 48, 36, 28).Left();
        var body = card.Text("", 0, edge - 104, TooltipWidth - 48, 92, 22).Aligned(Alignment.TopLeft).Soft();
        return (card, title, body);
    }
}
