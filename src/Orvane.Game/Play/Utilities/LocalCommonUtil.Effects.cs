/*
 * Takes effects from the pool, places them, and plays them on the spot or sends them to a target.
 * Flights go through SpawnForFlight and end in Land, which returns the object to the pool and then
 * runs the caller's action; FlyStar_2 returns its own object at the end of its sequence. Effects
 * that stay in place come from Spawn alone, and nothing here gives them back. FoodFly differs in
 * moving the caller's own image, without the pool.
 */
namespace Orvane;

// The pooled effects that play over facilities or fly between two points.
public static partial class LocalCommonUtil
{
    /// <summary>How far towards the camera an effect is pulled, to be drawn in front of its model.</summary>
    private const float InFrontOfModel = 10;

    /// <summary>
    /// The first level plays the put-up effect with a sound, later levels the upgrade effect
    /// without one. Only a new salad stall is drawn wider: its effect sits 0.3 higher and is scaled
    /// to 1.4 instead of 1.
    /// </summary>
    public static void PlayBuildEff(int type, int id, int pos, int level)
    {
        bool isNew = level == BuildLevel.First;
        bool isWide = isNew && id == FacilityId.SaladStall;
        if (isNew)
            MusicMgr.Instance.PlayMusicEff(SoundName.GBuildBoxdown);

        Vector3 place = GetBuildPosByType(type, pos) + (isWide ? 0.3f * Vector3.UnitY : Vector3.Zero);
        // The scale is set even when it is 1, because a pooled object may still carry the 1.4 of
        // an earlier use.
        Spawn(isNew ? "BuildPutUpEff" : "BuildUpEff", InFrontOf(place)).LocalScale = new Vector3(isWide ? 1.4f : 1);
    }

    public static void PlayBuildSmokeEff(int type, int pos) =>
        Spawn("BuildSmokeEff", InFrontOf(GetBuildPosByType(type, pos)));

    /// <summary>Whether the area has an opening effect; only the ground floor does.</summary>
    public static bool PlayBuildAreaEffByAreaId(int id, Vector3 pos)
    {
        if (id != AreaId.GroundFloor)
            return false;

        Spawn("BuildComSeatEff", pos);
        return true;
    }

    public static void PlayUIEff(string name, Vector3 pos, SceneObject? parent = null)
    {
        SceneObject effect = Spawn(name, pos);
        if (parent is not null)
            effect.SetParent(parent);
    }

    public static void PlayMoneyFlyEff(CustomerNor cn) =>
        Spawn("BuildFlyMoney", cn.Owner.Position + 0.4f * Vector3.UnitY);

    /// <summary>
    /// The flying item is already back in the pool when Arrive runs. The optional end effect starts
    /// just before the caller's action, which does not wait for it.
    /// </summary>
    public static void FlyHighlightEffects(
        Vector3 startPos,
        Vector3 endPos,
        Action? action,
        bool isPlayEndEff,
        int power,
        int time,
        float scale,
        float delay
    )
    {
        Jump("HighlightEffectsItem", startPos, endPos, delay, time, Arrive, Ease.Linear, power).LocalScale =
            new Vector3(scale);

        void Arrive()
        {
            // Start and target are the same point, so this flight plays the effect in place for
            // one second and then returns it to the pool.
            if (isPlayEndEff)
                FlyComEffects("BuildYingDaoDJ", endPos, endPos, 0, 1, null, Ease.Linear);
            action?.Invoke();
        }
    }

    public static void FlyStar(
        Vector3 startPos,
        Vector3 endPos,
        Action? action,
        int power,
        float time,
        float scale,
        float delay
    ) => Jump("StarEff", startPos, endPos, delay, time, action, Ease.Linear, power).LocalScale = new Vector3(scale);

    public static void FlyComEffects(
        string name,
        Vector3 startPos,
        Vector3 endPos,
        float delay,
        float time,
        Action? action,
        Ease ease
    )
    {
        SceneObject effect = SpawnForFlight(name, startPos);
        // The delay holds back only the movement: the effect is already visible at its start while
        // it waits.
        effect.TweenPosition(endPos, time).Eased(ease).Delayed(delay).OnComplete(() => Land(effect, action));
    }

    public static void JumpComEffects(
        string name,
        Vector3 startPos,
        Vector3 endPos,
        float delay,
        float time,
        Action? action,
        Ease ease,
        float jumpPower
    ) => Jump(name, startPos, endPos, delay, time, action, ease, jumpPower);

    public static void FlyAIXiEffects(Vector3 startPos, Vector3 endPos, Action? action) =>
        FlyComEffects("AixinEffect", startPos, endPos, 0, 2, action, Ease.Linear);

    /// <summary>Swells the picture of a new dish, then shrinks it into its place on the stall screen.</summary>
    public static void FoodFly(Image img, Vector3 end, Action action, Image? targetImg = null)
    {
        // The target gets its sprite at once, before the picture sets off.
        targetImg?.Sprite = img.Sprite;
        // The picture grows for 0.3 seconds, then shrinks and travels together for 0.5, so the
        // action runs after 0.8 seconds.
        Tween
            .Sequence()
            .Then(img.Owner.TweenScale(1.2f, 0.3f).Eased(Ease.OutBack))
            .Then(img.Owner.TweenScale(0.72f, 0.5f).Eased(Ease.OutBack))
            .With(img.Owner.TweenPosition(end, 0.5f))
            .Call(action);
    }

    /// <summary>Swings an effect out to the left and then darts it to its target, always at the same pace.</summary>
    public static void FlyStar_2(
        string assetName,
        Vector3 startPoint,
        Vector3 endPoint,
        Action? action,
        float delay = 0,
        float power = 0,
        float time = 0
    )
    {
        SceneObject effect = SpawnForFlight(assetName, startPoint);
        // The two legs take 0.25 and 0.45 seconds. After a gap of 0.1 the action runs, at 0.8
        // seconds, and the effect stays 0.3 longer before it returns to the pool, at 1.1.
        Tween
            .Sequence()
            .Then(effect.TweenJump(startPoint + new Vector3(-2.5f, 0.8f, 0), -1, 0, 0.25f).Eased(Ease.Linear))
            .Then(effect.TweenJump(endPoint, 0, 0, 0.45f).Eased(Ease.Linear))
            .Gap(0.1f)
            .Call(() => action?.Invoke())
            .Gap(0.3f)
            .Call(() => PoolMgr.Instance.DespawnOne(effect));
    }

    public static void Move(RectObject rect, float moveValue, float fadeValue) => rect.TweenAnchoredX(moveValue, 0.4f);

    /// <summary>
    /// Subtracting the camera's forward direction moves the point towards it: looking along (0, 0,
    /// 1), a point at z 5 goes to z -5. Without a camera the point stays where it is.
    /// </summary>
    private static Vector3 InFrontOf(Vector3 point) =>
        point - InFrontOfModel * (CarmerMgr.Instance.MainCameraTrans?.Forward ?? Vector3.Zero);

    private static SceneObject Spawn(string template, Vector3 position)
    {
        SceneObject effect = AssetMgr.Instance.LoadGameobjFromPool(template);
        // Placed before it is switched on, so that it does not appear for a moment where its last
        // use ended.
        effect.Position = position;
        effect.SetActive(true);
        return effect;
    }

    private static SceneObject SpawnForFlight(string template, Vector3 position)
    {
        SceneObject effect = Spawn(template, position);
        // A reused object may still have a tween from its earlier flight, which would pull it off
        // the new path.
        Tweens.Kill(effect);
        return effect;
    }

    /// <summary>
    /// Returns the effect already on its way, so that the caller can set its scale. It belongs to
    /// the pool again once Land runs and must not be kept beyond that.
    /// </summary>
    private static SceneObject Jump(
        string template,
        Vector3 start,
        Vector3 end,
        float delay,
        float time,
        Action? action,
        Ease ease,
        float height
    )
    {
        SceneObject effect = SpawnForFlight(template, start);
        // Played at the call, not at take-off, so with a delay the sound comes before the
        // movement.
        MusicMgr.Instance.PlayMusicEff(SoundName.GLineLight, MusicMgr.Instance.buildAudioSource);
        effect.TweenJump(end, height, 1, time).Eased(ease).Delayed(delay).OnComplete(() => Land(effect, action));
        return effect;
    }

    private static void Land(SceneObject effect, Action? action)
    {
        // Returned before the action runs, so an action that starts another effect of this kind
        // can find this one free in the pool.
        PoolMgr.Instance.DespawnOne(effect);
        action?.Invoke();
    }
}
