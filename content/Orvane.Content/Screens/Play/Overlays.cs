/*
 * Builds what appears above or across the game: the reward layer, toast, tap blocker, touch
 * ripple, fountains of coins and diamonds, and two reward pops. Most templates start from a bare
 * frame and finish with a panel component. The two pops start from a small root of their own,
 * which Prize builds for both, and are registered under names from SceneUINode. AddRewardLayer is
 * no template but adds its layer to the parent it is given.
 */
using static Orvane.Content.HudArt;

namespace Orvane.Content;

/// <summary>What lies over the game without being a window: the toast, the ripple, the bursts and the reward pops.</summary>
internal static class Overlays
{
    /// <summary>The layer for reward pops, for the screen root.</summary>
    public static void AddRewardLayer(RectObject parent)
    {
        var layer = parent.Page("Rewards");
        // The blocker and the star start hidden. StarHome is an empty marker near the top left
        // corner and has no picture.
        layer.Add(
            new SceneUINode
            {
                maskObj = layer.Blocker().Hidden().Owner,
                starTf = layer.Icon(Icons.Star, 0, 0, 64).Hidden().Owner,
                starHome = layer.Group(34, -44, 0, 0).Named("StarHome").Pin(Alignment.TopLeft),
            }
        );
    }

    [Template]
    private static SceneObject TipPanel()
    {
        var frame = ScreenFrame.Bare();
        // Starts with no size and takes it from the text, plus 36 at the sides and 18 above and
        // below. The FadeGroup sits on the patch, so patch and words fade together.
        var toast = frame.Body.Patch(Colors.Ink.WithAlpha(0.92f), 0, 110, 0, 0, radius: 32).Hugging(padX: 36, padY: 18);
        var text = toast.Text("", 0, 0, 560, 36, 28).Tint(Color.White).Snug().Growing();
        return frame.Finish(new TipPanel { canvas = toast.Add<FadeGroup>(), tip_text = text }, UILevel.Tips);
    }

    /// <summary>
    /// The blocker is the whole content, so the screen stops taps without showing a picture of its
    /// own.
    /// </summary>
    [Template]
    private static SceneObject MaskPanel()
    {
        var frame = ScreenFrame.Bare();
        return frame.Finish(new MaskPanel { maskImage = frame.Body.Blocker() }, UILevel.Tips);
    }

    [Template]
    private static SceneObject BlankPanel() => ScreenFrame.Bare().Finish(new BlankPanel());

    [Template]
    private static SceneObject ScreenHandlePanel()
    {
        var frame = ScreenFrame.Bare();
        // The group is hidden until it is needed and holds both effects: a single ring that grows
        // from 24 to 110 on the spot, and the sparks.
        var ripple = frame.Body.Group(0, 0, 0, 0).Named("Ripple").Hidden();
        ripple.Add(
            new Particles
            {
                Sprite = Hud("ripple"),
                Count = 1,
                Lifetime = 0.4f,
                Speed = Vector2.Zero,
                StartSize = 24,
                EndSize = 110,
            }
        );
        // Sparks are made to wait, so they are switched on here to start whenever the group
        // appears. A reach of 55 gives speeds from 110 to 220.
        ripple.Sparks(5, 55).PlayOnEnable = true;
        return frame.Finish(new ScreenHandlePanel { dj_obj = ripple }, UILevel.Tips);
    }

    [Template]
    private static SceneObject OfflineAnim()
    {
        var frame = ScreenFrame.Bare();
        // Over the restaurant and its main screen, beneath every sheet and pop-up: a gain is often won in a pop-up,
        // whose words the shower would otherwise hide.
        return frame.Finish(
            new OfflineAnim { FXs = [Fountain(Icons.Coin, 26), Fountain(Icons.Diamond, 16)] },
            UILevel.Bottom
        );

        // Throws its pieces within a quarter of a second and lets gravity bring them back. Without
        // drag, one thrown straight up at 1100 climbs about 318 units. It doesn't play on enable
        // but waits for the panel, which gets the coins first and the diamonds second.
        Particles Fountain(Sprite icon, int count) =>
            frame
                .Body.Group(0, -40, 0, 0)
                .Named(icon.Name)
                .Add(
                    new Particles
                    {
                        Sprite = icon,
                        Count = count,
                        PlayOnEnable = false,
                        Duration = 0.25f,
                        Lifetime = 1.1f,
                        Spread = 80,
                        Speed = new Vector2(600, 1100),
                        Gravity = 1900,
                        StartSize = 62,
                        EndSize = 48,
                        Spin = 260,
                    }
                );
    }

    [Template(SceneUINode.RewardPop)]
    private static SceneObject RewardPop()
    {
        // The icon goes to the component along with both sprites, so the picture can change. The
        // coin shown at first is also the first sprite.
        var (root, icon, amount) = Prize(Icons.Coin);
        root.Add(
            new ObtainAward
            {
                mainTexture = icon,
                mainText = amount,
                sprites = [Icons.Coin, Icons.Diamond],
            }
        );
        return root;
    }

    [Template(SceneUINode.IncomePop)]
    private static SceneObject IncomePop()
    {
        // The icon is dropped because this pop keeps one picture, and only the amount is handed
        // on.
        var (root, _, amount) = Prize(Icons.Buff);
        root.Text(Texts.Hud.IncomeBoost, 0, 130, 460, 50, 36).Light();
        root.Add(new LotteryIncomBuff { mTxt = amount });
        return root;
    }

    /// <summary>
    /// Adds the rays first, then the sparks, the picture and the amount. The sparks are switched on
    /// to burst as soon as the pop appears.
    /// </summary>
    private static (RectObject Root, Image Icon, Label Amount) Prize(Sprite picture)
    {
        var root = Ui.Root(420, 420);
        root.Sunburst(0, 10, 420);
        root.Sparks(16, 220).PlayOnEnable = true;
        return (root, root.Icon(picture, 0, 16, 150), root.Number("+0", 0, -104, 400, 80, 64).Light());
    }
}
