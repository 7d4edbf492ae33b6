/*
 * Draws the templates for waits, moods, roses and date results. All calls Bubble once for each
 * type, and Bubble hands an empty, shrunken body to a builder here, or to a lambda when the bubble
 * is a single bar. The builder draws into the body and returns a component whose fields point at
 * what it drew, which Bubble then adds to the template's root. Nothing here runs a bubble: the
 * builders only set its first look, the sprites to swap and the clips to play.
 */
using static Orvane.Content.BubbleParts;

namespace Orvane.Content;

/// <summary>The bubbles over customers and their tables.</summary>
internal static class CustomerBubbles
{
    /// <summary>
    /// Names a clip and, in Result, also picks its motion: Won makes the picture leap, any other
    /// name makes it shake. The component's name fields take the same constant, so the clip and the
    /// name asked for agree.
    /// </summary>
    private const string Won = "complete";
    private const string Lost = "lose";

    /// <summary>
    /// Built anew on each read, so no two components share a list. Green comes first because the
    /// bars that use it are drawn with the green fill.
    /// </summary>
    private static List<Sprite> WaitFills => [Sign("fill_green"), Sign("fill_blue")];

    /// <summary>
    /// Bubble lifts the body by (26 + rise) * 0.625: the mood bubble's rise of 24 gives 31.25, and
    /// no rise gives 16.25. The meal bar lists pink first, the fill it is drawn with.
    /// </summary>
    [Template]
    private static IEnumerable<SceneObject> All() =>
        [
            Bubble(
                BubbleType.TimedWait,
                body => new CusTMWaitItem { waitProImg = body.SlimBar("green"), sprites = WaitFills }
            ),
            Bubble(
                BubbleType.ServiceWait,
                body => new CusComWaitBar { waitProImg = body.SlimBar("green"), sprites = WaitFills }
            ),
            Bubble(BubbleType.BarWait, BarWait),
            Bubble(BubbleType.Patience, Patience),
            Bubble(
                BubbleType.Meal,
                body => new CpWaitBar
                {
                    waitProImg = body.SlimBar("pink", Sign("heart")),
                    sprites = [Sign("fill_pink"), Sign("fill_grey")],
                    isZTLKHideBar = true,
                }
            ),
            Bubble(BubbleType.Mood, Mood, rise: 24),
            Bubble(BubbleType.Roses, Roses, rise: 30),
            Bubble(BubbleType.Emote, Emotes),
            Bubble(BubbleType.CoupleBuff, CoupleBuff),
            Bubble(BubbleType.DateSuccess, DateSuccess),
            Bubble(BubbleType.DateFailure, DateFailure),
            Bubble(BubbleType.CustomerDebug, Debug),
        ];

    /// <summary>
    /// Entries keep the order of the names, so a position in the list stands for a picture:
    /// reordering the arguments changes which emote an index shows. Each emote starts hidden.
    /// </summary>
    private static List<SceneObject> Emotes(this RectObject parent, params string[] pictures) =>
        [.. pictures.Select(parent.Emote)];

    private static CusBarWaitItem BarWait(RectObject body)
    {
        // The bar and the emotes are siblings, so either can be shown or hidden without the other.
        var bar = body.Part("Bar");
        var emotes = body.Part("Emotes");
        return new()
        {
            proObj = bar,
            waitProImg = bar.SlimBar("green"),
            sprites = WaitFills,
            emoGrid = emotes,
            emoObjs = emotes.Emotes("cheers", "tune", "laugh", "yum"),
        };
    }

    private static CusDiningBar Patience(RectObject body)
    {
        // Only the bar lies under this part. The emotes hang directly from the body and stay
        // available when the bar is hidden.
        var bar = body.Part("Bar");
        return new()
        {
            nodeObj = bar,
            waitProImg = bar.SlimBar("amber", Sign("hourglass")),
            expres = body.Emotes("happy", "tune", "bored", "smitten", "sleepy", "worried"),
        };
    }

    private static CusMoodBarItem Mood(RectObject body)
    {
        // The bar, both faces and the figure are children of this part, so moving it moves them
        // together. The two faces share one spot, and the sad one starts hidden so that they don't
        // overlap.
        var pop = body.Part("Pop");
        var fill = pop.SlimBar("pink");
        return new()
        {
            nodeTf = pop,
            progressImg = fill,
            addMVObj = pop.Icon(Sign("happy"), -20, 36, 30).Owner,
            reduMVObj = pop.Icon(Sign("sad"), -20, 36, 30).Hidden().Owner,
            valueTxt = pop.Number("+5", 26, 36, 56, 28, 22).Left().Light(),
        };
    }

    private static CpGetRose Roses(RectObject body)
    {
        // Placed by its bottom edge, so the rose stands on the body's origin.
        var rose = body.Icon(Sign("rose"), -14, 0, 44, 55).From(Alignment.Bottom).Rect;
        // The numbers are pairs of time and value. The scale goes from 0 past full size to 1.25 at
        // 0.22 and settles at 1 by 0.36, while the tilt swings from 40 through -10 to 0 at 0.4.
        var bloom = new Clip { Name = CpGetRose.BloomClip }
            .With(rose, Channel.Scale, 0, 0, 0.22f, 1.25f, 0.36f, 1)
            .With(rose, Channel.Rotation, 0, 40, 0.22f, -10, 0.4f, 0);
        // Kept apart from the rose, so the fade group and any movement touch the figure alone.
        var flying = body.Part("Amount");
        return new()
        {
            sg = body.Add(new ClipPlayer { Clips = [bloom] }),
            flyTf = flying,
            canvasGroup = flying.Add<FadeGroup>(),
            txt = flying.Number("", 52, 30, 90, 34, 28).Left().Light(Hue.Pink.Lip()),
        };
    }

    private static CommonEmo Emotes(RectObject body)
    {
        // Each set of emotes has a parent of its own, so a whole set can be switched at once. The
        // sad and angry emotes belong to no set and hang from the body.
        var (general, dining, toilet) = (body.Part("General"), body.Part("DiningQueue"), body.Part("ToiletQueue"));
        return new()
        {
            emoGridObj = general,
            emojis = general.Emotes("happy", "laugh", "yum", "smitten"),
            dindingQueueGuidObj = dining,
            emojis2 = dining.Emotes("bored", "hourglass", "sleepy", "worried"),
            wcEmo = toilet,
            emojis3 = toilet.Emotes("desperate", "toilet_roll", "worried"),
            emojisGrid4 = body.Emote("sad"),
            emojisGrid5 = body.Emote("angry"),
        };
    }

    private static CpBuffTag CoupleBuff(RectObject body)
    {
        // The sparkle is a child of the heart, so it follows it. The component is given no
        // references, as the picture is fixed.
        body.Icon(Sign("heart"), 0, 24, 36).Rect.Icon(HudArt.Hud("sparkle"), 14, 13, 20);
        return new CpBuffTag();
    }

    private static CpAXSuc DateSuccess(RectObject body)
    {
        // The first two are clip players from Result. The ground one is a plain emote with no
        // clip, which is why it appears in aniObjs but has no player or clip name below.
        var (upstairs, terrace, ground) = (Result(body, "ring", Won), Result(body, "rose", Won), body.Emote("heart"));
        foreach (var picture in new[] { upstairs.Rect, terrace.Rect, ground })
            picture
                .Part("Hearts", 0, 36)
                .Add(
                    new Particles
                    {
                        Sprite = Sign("heart"),
                        Count = 6,
                        Duration = 0.5f,
                        Spread = 130,
                        Speed = new Vector2(60, 110),
                        Drag = 1,
                        StartSize = 22,
                        EndSize = 14,
                    }
                );
        // aniObjs runs upstairs, terrace, ground, as in DateFailure. Keep both in the same order.
        return new()
        {
            aniObjs = [upstairs.Owner, terrace.Owner, ground],
            secondFloorSg = upstairs,
            terraceSg = terrace,
            secondFloorAniName = Won,
            terraceSgAniName = Won,
        };
    }

    private static CpAXFile DateFailure(RectObject body)
    {
        var (upstairs, terrace) = (Result(body, "heartbreak", Lost), Result(body, "rain", Lost));
        return new()
        {
            aniObjs = [upstairs.Owner, terrace.Owner, body.Emote("heartbreak")],
            secondFloorSg = upstairs,
            terraceSg = terrace,
            secondFloorAniName = Lost,
            terraceSgAniName = Lost,
        };
    }

    /// <summary>A large balloon whose picture leaps for joy or shakes.</summary>
    private static ClipPlayer Result(RectObject body, string picture, string clipName)
    {
        // Hidden until it is needed. The pop below scales this whole part, while the second motion
        // acts on the picture alone, so the balloon keeps still for it.
        var result = body.Part(picture).Hidden();
        var emblem = result.RoundBalloon(68).Emblem(Sign(picture)).Owner;
        // The pop ends at 0.3. The picture's own motion holds still until 0.4 for a leap or 0.35
        // for a shake, so the two don't run into each other.
        var clip = new Clip { Name = clipName }.With(result, Channel.Scale, 0, 0.2f, 0.18f, 1.15f, 0.3f, 1);
        if (clipName == Won)
            clip.With(emblem, Channel.Scale, 0, 1, 0.4f, 1, 0.55f, 1.3f, 0.7f, 1, 0.85f, 1.3f, 1, 1);
        else
            clip.With(emblem, Channel.Rotation, 0, 0, 0.35f, 0, 0.45f, 14, 0.6f, -14, 0.75f, 10, 0.9f, 0);
        return result.Add(new ClipPlayer { Clips = [clip] });
    }

    /// <summary>
    /// The lines are stacked by their y of 10, 24 and 44, with the heart left of the top one. The
    /// texts start empty.
    /// </summary>
    private static CusDebugItem Debug(RectObject body) =>
        new()
        {
            cqNumTxt = body.Text("", 0, 24, 160, 16, 10),
            speedTxt = body.Text("", 0, 10, 160, 16, 10),
            cpColorTxt = body.Number("", 0, 44, 80, 24, 18),
            nodeObj = body.Icon(Sign("heart"), -34, 44, 18).Owner,
        };
}
