/*
 * Builds the object trees for effects in two shapes. World effects start from Timed, which gives a
 * bare root and an "Effect" child; the particles and the parcel go on the child, and the root gets
 * a behaviour whose effObj points to it. Flying pictures come from Flyer, which puts a
 * ScreenOverlay on the root and a looping trail beneath it. Burst wraps Timed for effects that
 * need nothing but particles.
 */
namespace Orvane.Content;

/// <summary>The pooled effects of building, paying and rewarding.</summary>
public static class EffectTemplates
{
    /// <summary>
    /// Seconds until the falling parcel reaches height 0. The squash and the first smoke are timed
    /// from it, so they move along when it changes.
    /// </summary>
    private const float Landing = 0.45f;

    /// <summary>The smoke is thickest just as the scene shows a new stall, 1.7 seconds after the purchase.</summary>
    private const float Bursting = 1.45f;

    /// <summary>A parcel drops from the sky, wobbles and bursts.</summary>
    [Template]
    private static SceneObject BuildPutUpEff()
    {
        var (root, effect) = Timed();
        var parcel = effect.AddChild(new SceneObject("Parcel"));
        parcel.Add(new SpriteRenderer { Sprite = Sparks.Picture("parcel") });
        // The numbers after a channel are pairs of time and value: Y goes from 7 at 0 s to 0 at
        // 0.45 s. On landing the parcel flattens, width 1.6 against height 1.1 at 0.55 s, and
        // evens out at 1.4 by 0.75 s. It swells to 1.9 at 1.65 s while it fades out between 1.55
        // and 1.7 s.
        var drop = new Clip { Name = "drop" }
            .With(parcel, Channel.Y, 0, 7, Landing, 0)
            .With(
                parcel,
                Channel.ScaleX,
                Landing,
                1.2f,
                Landing + 0.1f,
                1.6f,
                Landing + 0.3f,
                1.4f,
                Bursting,
                1.4f,
                Bursting + 0.2f,
                1.9f
            )
            .With(
                parcel,
                Channel.ScaleY,
                Landing,
                1.5f,
                Landing + 0.1f,
                1.1f,
                Landing + 0.3f,
                1.4f,
                Bursting,
                1.3f,
                Bursting + 0.2f,
                1.9f
            )
            .With(parcel, Channel.Rotation, 0.85f, 0, 1, 7, 1.15f, -7, 1.3f, 7, Bursting, 0)
            .With(parcel, Channel.Alpha, Bursting + 0.1f, 1, Bursting + 0.25f, 0);
        // Speeds the fall up towards the ground. It counts on the Y track being the first one
        // added, so keep that With call in front.
        drop.Tracks[0].Curve.Ease = Ease.InQuad;
        effect.Add(new ClipPlayer { Clips = [drop], PlayOnEnable = drop.Name });
        effect.Emit(Sparks.Smoke(0.8f), height: -1f, delay: Landing);
        // Starts at 1.35 s, before the swelling, so that the cloud is already there when the
        // parcel fades.
        effect.Emit(Sparks.Smoke(1.6f), delay: Bursting - 0.1f);
        effect.Emit(Sparks.Twinkles(1.8f), delay: Bursting - 0.2f);
        root.Add(new BuildPutUpEff { effObj = effect });
        return root;
    }

    [Template]
    private static SceneObject BuildUpEff() => Burst(Sparks.Smoke(1.2f), Sparks.Twinkles(1.5f), Sparks.Confetti());

    [Template]
    private static SceneObject BuildComSeatEff() => Burst(Sparks.Smoke(), Sparks.Twinkles());

    [Template]
    private static SceneObject BuildSmokeEff() => Burst(Sparks.Smoke(1.4f));

    /// <summary>
    /// Six coins are thrown up and pulled back by gravity; the behaviour on the root differs from
    /// Burst's, hence the separate tree.
    /// </summary>
    [Template]
    private static SceneObject BuildFlyMoney()
    {
        var (root, effect) = Timed();
        effect.Emit(
            new Particles
            {
                Sprite = Icons.Coin,
                Count = 6,
                Duration = 0.3f,
                Lifetime = 0.9f,
                Spread = 55,
                Speed = new Vector2(3f, 4.2f),
                Gravity = 7,
                StartSize = 0.34f,
                EndSize = 0.3f,
                Spin = 120,
            },
            height: 0.8f
        );
        root.Add(new BuildFlyMoneyItem { effObj = effect });
        return root;
    }

    [Template("lizi")]
    private static SceneObject Sparkle()
    {
        var root = new SceneObject();
        root.Emit(Sparks.Twinkles());
        return root;
    }

    [Template]
    private static SceneObject StarEff() => Flyer(Icons.Star);

    [Template]
    private static SceneObject AixinEffect() => Flyer(Icons.Heart);

    [Template]
    private static SceneObject HighlightEffectsItem()
    {
        var root = Flyer(Icons.Sparkle);
        root.Add(new HighlightEffects());
        return root;
    }

    /// <summary>Where a flying highlight lands.</summary>
    [Template]
    private static SceneObject BuildYingDaoDJ()
    {
        var root = new SceneObject();
        root.Add(new ScreenOverlay());
        root.Emit(Sparks.Twinkles(0.5f));
        return root;
    }

    /// <summary>
    /// Twinkles makes a new object at each call, so looping this trail leaves other twinkles alone.
    /// The 0.7 scale is on the picture's own child and does not shrink the trail.
    /// </summary>
    private static SceneObject Flyer(Sprite picture)
    {
        var root = new SceneObject();
        root.Add(new ScreenOverlay());
        var trail = root.Emit(Sparks.Twinkles(0.35f));
        trail.Loop = true;
        root.AddChild(new SceneObject("Picture") { LocalScale = new Vector3(0.7f) })
            .Add(new SpriteRenderer { Sprite = picture });
        return root;
    }

    /// <summary>
    /// Each argument must be an object of its own, because Emit writes the delay into it. The play
    /// time of 2 outlasts the longest effect passed here: confetti has 0.15 + 1.3 = 1.45 seconds.
    /// </summary>
    private static SceneObject Burst(params Particles[] effects)
    {
        var (root, effect) = Timed();
        foreach (var particles in effects)
            effect.Emit(particles, height: 0.3f);
        root.Add(new BuildEffBase { effObj = effect, playEffTime = 2 });
        return root;
    }

    private static (SceneObject Root, SceneObject Effect) Timed()
    {
        var root = new SceneObject();
        return (root, root.AddChild(new SceneObject("Effect")));
    }
}
