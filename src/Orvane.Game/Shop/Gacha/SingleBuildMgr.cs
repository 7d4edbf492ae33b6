/*
 * Keeps the gacha machine in step with its stall. CreateGachaBubble does the work: OnStart calls
 * it once without sparkles, and the GachaBubble event calls it again while this component is
 * enabled. It reads the stored time of the next draw and passes the remaining wait to the bubble.
 */
namespace Orvane;

/// <summary>Shows the gacha machine and its bubble once the stall beside it has been built.</summary>
public sealed class SingleBuildMgr : Singleton<SingleBuildMgr>
{
    public const int AnchorChild = 2;
    public const int EffectChild = 3;

    private const int Chapter = 1;
    private const float EffectSeconds = 1.2f;

    public required SceneObject gacha;

    public SceneObject GetGachaTransform() => gacha.Child(AnchorChild);

    /// <summary>With a payload of true the machine arrives in a burst of sparkles.</summary>
    public void CreateGachaBubble(object? arg)
    {
        var isBuilt = BuildMgr.GetCurChapterBuild(APPConst.hxtId, Chapter);
        gacha.SetActive(isBuilt);
        if (!isBuilt)
            return;

        if (arg is true)
        {
            gacha.Child(EffectChild).SetActive(true);
            After(EffectSeconds, HideEffect);
        }

        var player = PlayerDataMgr.g_playerData;
        var now = GameMgr.Instance.CurrentDateTime;
        // Zero means that no time was ever stored; taking now makes the wait 0, so the first draw
        // is ready at once.
        if (player.nextGetAwardTime == 0)
            player.nextGetAwardTime = now;
        // The difference is negative when the draw is overdue, which the bubble treats as ready.
        UIBBNode.Instance.ShowBB(BubbleType.GachaAward, GetGachaTransform(), id: 0, player.nextGetAwardTime - now);
    }

    protected override void OnEnable() => EventManager.Instance.RegisterEvent(EventKey.GachaBubble, CreateGachaBubble);

    protected override void OnDisable() =>
        EventManager.Instance.RemoveListening(EventKey.GachaBubble, CreateGachaBubble);

    protected override void OnStart()
    {
        // Done first, so that the sparkles are off before the machine can appear.
        HideEffect();
        CreateGachaBubble(false);
    }

    private void HideEffect() => gacha.Child(EffectChild).SetActive(false);
}
