/*
 * Casts a ray across the exit on each update and, when it meets a leaving customer with a good
 * comment, throws a marker from the customer to the box. The fill grows when the marker lands, and
 * at 1000 the box can be pressed for its diamonds. ShowProgress brings the meter, the collider and
 * the animation into line with the fill, so it has to follow every change to data.progress. The
 * state belongs to the player data, which OnStart fetches.
 */
namespace Orvane;

/// <summary>The box that fills with the praise of leaving customers and pays diamonds when it is full.</summary>
public sealed class CollectBoxBehaviour : Component
{
    public const float Full = 1000;

    private const string FileName = "Collect.data";
    private const float RayHeight = 0.1f;
    private const float RayLength = 4.5f;
    private const float MarkerHeight = 1.5f;
    private const float MarkerScale = 2;
    private const float MarkerRise = 2;
    private const string FullAnimation = "click";
    private const float FullAnimationSeconds = 1.2f;
    private const string IdleAnimation = "collect";
    private const float IdleAnimationSeconds = 4;
    private const int FlyingDiamonds = 5;
    private const float DiamondCircleRadius = 100;

    private static readonly Vector3 acrossTheExit = new Vector3(1, 0, -1).Normalized();

    /// <summary>The height of the meter above the box.</summary>
    public float offsetY;
    public required BoxCollider box;
    public required Skeleton sa;

    /// <summary>
    /// Markers made so far; ThrowReview reuses an inactive one and loads another only when none is
    /// spare.
    /// </summary>
    private readonly List<SceneObject> lists = [];
    private CollectBoxData data = new();
    private Clock? meter;
    private Routine? animation;

    /// <summary>The fill. A full box takes no more until it is collected.</summary>
    public float Progress
    {
        get => data.progress;
        set
        {
            // Praise that lands on a full box is dropped, and so is any excess: 990 plus 30 is
            // stored as 1000.
            if (IsFull)
                return;
            data.progress = Math.Clamp(value, 0, Full);
            ShowProgress();
        }
    }

    private bool IsFull => data.progress >= Full;

    /// <summary>Pays the reward and empties the box.</summary>
    public void GainDiamond()
    {
        // Fullness is checked in OnPressed, not here. The diamonds are added at once; the flight
        // below is only for show and is skipped when the top panel is missing.
        var diamonds = TakeReward();
        ItemPropsManager.Intance.AddItem(ItemId.Diamond, diamonds);
        ClickCollect();
        if (UIMgr.GetUI<TopUIPanel>()?.GetFlyAniTfById(ItemId.Diamond) is { } target)
        {
            var shape = new Shape(FlyingDiamonds, DiamondCircleRadius);
            var centre = CarmerMgr.Instance.WorldToScreen(Owner.Position);
            AnimationRange.Instance.PlayCircleAnim(
                ItemId.Diamond,
                centre,
                target,
                shape,
                (icon, _) => AnimTool.Instance.DiamondRotateAnim(icon, target)
            );
        }
    }

    public void ClickCollect()
    {
        // Writes the field directly, because the Progress setter ignores changes while the box is
        // full.
        data.progress = 0;
        ShowProgress();
    }

    public void SaveData() => SerializHelp.SerializeFile(UICommonUtil.GetSerSavePath(FileName), data);

    protected override void OnStart()
    {
        data = PlayerDataMgr.g_playerData.GetCollectBoxData(-1);
        meter = AssetMgr.Instance.RequireGameobj("ProgressBox").Require<Clock>();
        ScreenToWorldMgr.Instance.AddChild(meter.Owner);
        ShowProgress();
    }

    protected override void OnUpdate()
    {
        // The meter hangs under ScreenToWorldMgr, not under the box, so it has to be placed again
        // on each update and destroyed separately in OnDestroy.
        meter?.Owner.LocalPosition = ScreenToWorldMgr
            .Instance.GetUILocalPostion(Owner.Position + Vector3.UnitY * offsetY)
            .ToVector3();
        var ray = new Ray(Owner.Position + Vector3.UnitY * RayHeight, acrossTheExit);
        if (
            Physics.Raycast(ray, out var hit, RayLength)
            && hit.Object.Get<CustomerNor>() is { curState: NCSuatus.Leave } customer
            && customer.IsGiveGoodComment()
        )
            ThrowReview(customer.Owner.Position);
    }

    protected override void OnPressed()
    {
        if (IsFull)
            GainDiamond();
    }

    protected override void OnDestroy()
    {
        if (meter.IsAlive())
            meter.Owner.Destroy();
    }

    /// <summary>The diamonds of the next reward row; past the last row, the last again.</summary>
    private int TakeReward()
    {
        var rows = CollectBox_DataBase.GetArray();
        // Relies on row ids that run from 1 to the row count. With three rows, id 3 pays the third
        // row and becomes 4; the next call sets it back to 3 and pays that row again.
        if (data.id > rows.Length && rows.Length > 0)
            data.id = rows[^1].id;
        var row =
            Array.Find(rows, row => row.id == data.id)
            ?? Rows.Missing<CollectBox_PropertyBase>($"没有找到id:{data.id}");
        // Moves on even when no row was found, in which case the reward is 0.
        data.id++;
        return row?.num ?? 0;
    }

    private void ThrowReview(Vector3 from)
    {
        var marker = lists.Find(spare => !spare.ActiveSelf);
        if (marker is null)
            lists.Add(marker = AssetMgr.Instance.RequireGameobj("GoodComment3D"));
        marker.SetActive(true);
        marker.LocalScale = new Vector3(MarkerScale);
        marker.Position = from + Vector3.UnitY * MarkerHeight;
        // The gain is read and added on landing, not at the throw.
        AnimTool.Instance.Parabola(
            marker,
            Owner.Position,
            () => Progress += BuildUpgradeMgr.Instance.GetAllGoodCommentNum(),
            MarkerRise
        );
    }

    private void ShowProgress()
    {
        meter?.Progress(data.progress, Full);
        box.Enabled = IsFull;
        if (IsFull)
            StartPlay(FullAnimation, FullAnimationSeconds);
        else if (sa.CurrentAnimation != IdleAnimation)
            StartPlay(IdleAnimation, IdleAnimationSeconds);
    }

    private void StartPlay(string name, float delay)
    {
        // Without this stop, the old endless loop would go on playing its animation alongside the
        // new one.
        animation?.Stop();
        animation = StartRoutine(Repeat(name, delay));
    }

    private IEnumerator<Wait> Repeat(string name, float delay)
    {
        while (true)
        {
            sa.Play(name, false);
            yield return Wait.Seconds(delay);
        }
    }
}
