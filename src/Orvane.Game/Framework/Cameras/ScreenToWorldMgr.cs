namespace Orvane;

/// <summary>The canvas layer whose children stand over points of the world and grow with the zoom.</summary>
public sealed class ScreenToWorldMgr : Singleton<ScreenToWorldMgr>
{
    public required RectObject FollowParentTrans;
    public float canvasScale = 1.6f;

    /// <summary>The view size at which the layer has its base scale; 0 until there is a camera.</summary>
    public float CarmerOriginalOrthographicSize { get; private set; }

    public float TargetScale { get; private set; } = 1;

    public void AddChild(SceneObject childTrans)
    {
        childTrans.SetParent(FollowParentTrans, keepWorld: false);
        childTrans.LocalScale = Vector3.One;
        childTrans.LocalPosition = Vector3.Zero;
    }

    public Vector2 GetUILocalPostion(Vector3 worldPos)
    {
        var cameras = CarmerMgr.Instance;
        return Canvas.ScreenToLocal(FollowParentTrans, cameras.WorldToScreen(worldPos), cameras.UICamera);
    }

    public void SetScale()
    {
        if (CarmerMgr.Instance.MainCamera is not { } camera)
            return;
        if (CarmerOriginalOrthographicSize == 0)
            CarmerOriginalOrthographicSize = camera.Size;
        TargetScale = canvasScale * CarmerOriginalOrthographicSize / camera.Size;
        FollowParentTrans.LocalScale = new Vector3(TargetScale);
    }

    protected override void OnEnable()
    {
        CarmerOriginalOrthographicSize = 0;
        SetScale();
    }

    protected override void OnUpdate() => SetScale();
}
