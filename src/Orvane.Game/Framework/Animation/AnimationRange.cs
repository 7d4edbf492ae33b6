namespace Orvane;

/// <summary>Bursts of reward icons that appear one after the other and fly to their counter.</summary>
public sealed class AnimationRange : Singleton<AnimationRange>
{
    private const float BurstGap = 0.03f;
    private const float StreamGap = 0.1f;
    private const int StreamCount = 4;
    private const float CoinWindUp = 0.3f;

    private readonly Dictionary<int, List<RectObject>> tfDic = [];

    public SceneObject? parent
    {
        get
        {
            var layer = UIMgr.GetUI<OfflineAnim>() ?? UIMgr.OpenUIAndReturnThis<OfflineAnim>();
            layer?.SetActive(true);
            return layer?.Owner;
        }
    }

    /// <summary>Scatters icons over a disc; the action, given icon and target, decides how each flies.</summary>
    public void PlayCircleAnim(
        int id,
        Vector2 center,
        SceneObject target,
        Shape sp,
        Action<SceneObject, SceneObject> action
    ) =>
        StartRoutine(
            Burst(
                id,
                sp.count,
                BurstGap,
                icon =>
                {
                    icon.AnchoredPosition = center + Rng.InUnitDisc * sp.radio;
                    action(icon, target);
                }
            )
        );

    public void PlayRectangleAnim(int id, Vector2 center, SceneObject target, Shape sp) =>
        StartRoutine(
            Burst(
                id,
                sp.count,
                BurstGap,
                icon =>
                {
                    var spread = new Vector2(Rng.Range(-sp.width, sp.width), Rng.Range(-sp.height, sp.height));
                    icon.AnchoredPosition = center + spread / 2;
                    AnimTool.Instance.GoldRotateAnim(icon, target, CoinWindUp);
                }
            )
        );

    /// <summary>Streams icons from a point given in the canvas's world space.</summary>
    public void SelfFlyToTarget(int id, Vector2 center, SceneObject target) =>
        StartRoutine(
            Burst(
                id,
                StreamCount,
                StreamGap,
                icon =>
                {
                    icon.Position = center.ToVector3();
                    AnimTool.Instance.SpiceFlyAnim(icon, target);
                }
            )
        );

    public void InScreenAnim(int id, Vector2 center, SceneObject target)
    {
        if (GetTf(id) is not { } icon)
            return;
        icon.AnchoredPosition = center;
        AnimTool.Instance.SpiceFlyAnim(icon, target);
    }

    private static RectObject? LoadAsset(int id)
    {
        var template = id switch
        {
            ItemId.Coin => "money",
            ItemId.Power => "Spice",
            ItemId.Diamond => "Diamond",
            _ => null,
        };
        if (id is < ItemId.Coin or > ItemId.Diamond + 1)
            Log.Error("id超出范围");
        return template == null ? null : AssetMgr.Instance.LoadGameobj(template) as RectObject;
    }

    private IEnumerator<Wait> Burst(int id, int count, float gap, Action<RectObject> launch)
    {
        for (var i = 0; i < count && GetTf(id) is { } icon; i++)
        {
            launch(icon);
            yield return Wait.Seconds(gap);
        }
    }

    /// <summary>A free icon of the item. Icons are free again once their flight has hidden them.</summary>
    private RectObject? GetTf(int id)
    {
        // Asked for every icon: a chapter switch hides the layer, and the pooled icons with it.
        var layer = parent;
        if (!tfDic.TryGetValue(id, out var icons))
            tfDic[id] = icons = [];

        var icon = icons.Find(candidate => !candidate.ActiveSelf);
        if (icon == null && (icon = LoadAsset(id)) != null)
        {
            icon.SetParent(layer, keepWorld: false);
            icon.LocalScale = Vector3.One;
            icons.Add(icon);
        }
        icon?.SetActive(true);
        return icon;
    }
}
