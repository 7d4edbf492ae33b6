namespace Orvane;

/// <summary>Grants rewards with a pop in the middle of the screen, and plays the other effects that fly over it.</summary>
public sealed class SceneUINode : Singleton<SceneUINode>
{
    public const string RewardPop = "ObtainEff";
    public const string IncomePop = "LotteryIncomBuff";

    /// <summary>How long no pop-up must be open before a reward that waited for them pops.</summary>
    private const float ClearSeconds = 0.25f;

    private SceneObject? restaurantPop;

    /// <summary>Blocks the input while a pop plays.</summary>
    public required SceneObject maskObj;
    public required SceneObject starTf;
    public required SceneObject starHome;

    /// <summary>Adds the reward to the player's items at once, then pops it in the usual way.</summary>
    public void ObtainRewardFx(int id, BigInteger num, Action? action = null) =>
        ObtainRewardFx(RewardPop, id, num, new Vector3(0.3f), Vector3.One, 0.4f, action);

    /// <summary>
    /// Adds the reward to the player's items at once, and pops it once no pop-up is open: a reward that comes as a
    /// screen closes would otherwise pop over the words of another that stayed open beneath, or opened by itself.
    /// </summary>
    public void ObtainRewardFxOverRestaurant(int id, BigInteger num, Action? action = null)
    {
        ItemPropsManager.Intance.AddItem(id, num, true, false);
        StartRoutine(PopWhenClear(id, num, action));
    }

    private IEnumerator<Wait> PopWhenClear(int id, BigInteger num, Action? action)
    {
        // Clear for a moment, not a frame: the pop-ups that waited for a closing screen open as it goes, some a frame
        // or two later.
        for (
            var clear = 0f;
            clear < ClearSeconds;
            clear = UIPanelManager.Instance.IsInMainUI() ? clear + Time.Delta : 0
        )
            yield return Wait.NextFrame;
        restaurantPop = Pop(RewardPop, id, num, new Vector3(0.3f), Vector3.One, 0.4f, action);
    }

    /// <summary>
    /// A reward popped over the restaurant falls under a pop-up that opens by itself while it plays, such as a new
    /// couple's: its coin and figure would lie over that pop-up's picture and words.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (restaurantPop is not { ActiveSelf: true } pop || !pop.IsWithin(Owner))
        {
            restaurantPop = null;
            return;
        }
        pop.GetOrAdd<FadeGroup>().Alpha = UIPanelManager.Instance.IsInMainUI() ? 1 : 0;
    }

    /// <summary>Adds the reward to the player's items at once, then pops it.</summary>
    public void ObtainRewardFx(
        string? name,
        int id,
        BigInteger num,
        Vector3 startScale,
        Vector3 endScale,
        float time,
        Action? action = null
    )
    {
        ItemPropsManager.Intance.AddItem(id, num, true, false);
        Pop(name, id, num, startScale, endScale, time, action);
    }

    private SceneObject Pop(
        string? name,
        int id,
        BigInteger num,
        Vector3 startScale,
        Vector3 endScale,
        float time,
        Action? action
    )
    {
        maskObj.SetActive(true);
        SceneObject pop = Spawn(name ?? RewardPop, Vector3.Zero);
        pop.Get<ObtainAward>()?.SetInfo(id, num);
        pop.LocalScale = startScale;
        // A pooled pop may have last fallen under a pop-up.
        if (pop.Get<FadeGroup>() is { } fade)
            fade.Alpha = 1;

        Tween
            .Sequence()
            .Then(pop.TweenScale(endScale, time).Eased(Ease.Linear))
            .Gap(0.4f)
            .Call(() => EndPop(pop, action));
        return pop;
    }

    public void PlayGetDiamondUI(int value) => ObtainRewardFx(ItemId.Diamond, value);

    public void PlayerLottlyEff(int value, Action? action = null)
    {
        maskObj.SetActive(true);
        SceneObject pop = Spawn(IncomePop, Vector3.Zero);
        pop.Require<LotteryIncomBuff>().BindData(value);
        pop.LocalScale = Vector3.Zero;

        Tween.Sequence().Then(pop.TweenScale(1f, 0.5f).Eased(Ease.Linear)).Gap(1).Call(() => EndPop(pop, action));
    }

    /// <summary>Flies an effect at constant speed from a point of this node to a world position.</summary>
    public SceneObject FlySceneEff(
        string name,
        Vector3 startPos,
        Vector3 endPos,
        float delay,
        float time,
        Action? action = null,
        Ease ease = Ease.Linear
    )
    {
        SceneObject effect = Spawn(name, startPos);
        effect
            .TweenPosition(endPos, time)
            .Eased(Ease.Linear)
            .Delayed(delay)
            .OnComplete(() =>
            {
                PoolMgr.Instance.DespawnOne(effect);
                action?.Invoke();
            });
        return effect;
    }

    /// <summary>Swings the star out to one side and back, then sends it home.</summary>
    public void FlyStar(float power)
    {
        const float Swing = 100;
        starTf.SetActive(true);
        starTf.LocalPosition = Vector3.Zero;
        Tweens.Kill(starTf);
        Tween
            .Sequence()
            .Then(starTf.TweenLocalPositionX(-Swing * power, 1))
            .Then(starTf.TweenLocalPositionX(Swing * power, 0.5f))
            .With(starTf.TweenJump(starHome.Position, 0.3f, 0, 1).Eased(Ease.Linear))
            .Call(() => starTf.SetActive(false))
            .For(starTf);
    }

    private SceneObject Spawn(string template, Vector3 localPosition)
    {
        SceneObject effect = AssetMgr.Instance.LoadGameobjFromPool(template);
        effect.SetParent(Owner, keepWorld: false);
        effect.LocalPosition = localPosition;
        effect.LocalScale = Vector3.One;
        effect.SetActive(true);
        Tweens.Kill(effect);
        return effect;
    }

    private void EndPop(SceneObject pop, Action? action)
    {
        if (pop == restaurantPop)
            restaurantPop = null;
        PoolMgr.Instance.DespawnOne(pop);
        maskObj.SetActive(false);
        action?.Invoke();
    }
}
