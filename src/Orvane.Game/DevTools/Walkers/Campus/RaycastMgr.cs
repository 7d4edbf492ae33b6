namespace Orvane.Walkers;

/// <summary>Turns a short tap into a ray, and notes what it hits. The mouse stands in for the finger.</summary>
public sealed class RaycastMgr : Singleton<RaycastMgr>
{
    private const float Reach = 100;
    private const float MouseAxisPerPixel = 0.1f;

    public float mouseMoveDistance = 0.02f;

    /// <summary>In pixels.</summary>
    public float fingerMoveDistance = 20;

    /// <summary>The longest touch that is still a tap.</summary>
    public float clickTime = 1.5f;

    /// <summary>The press has become a drag.</summary>
    private bool mouseMoved;
    private Vector2 enterVec2;
    private Vector2 lastMousePosition;
    private float enterTime;

    public Ray? ray { get; private set; }

    public RayHit? raycastHit { get; private set; }

    public void ShootRay_Touch()
    {
        if (Input.PointerPressed)
            (mouseMoved, enterVec2, enterTime) = (Canvas.IsPointerOverUI, Input.PointerPosition, Time.Elapsed);
        if (Input.PointerHeld || Input.PointerReleased)
            mouseMoved |= Vector2.Distance(Input.PointerPosition, enterVec2) > fingerMoveDistance;
        if (Input.PointerReleased && !mouseMoved && Time.Elapsed - enterTime <= clickTime)
            ShootPointRay(Input.PointerPosition);
    }

    /// <summary>Has no time limit, and only movement right or up makes a drag.</summary>
    public void ShootRay_Mouse()
    {
        if (Input.PointerPressed)
            (mouseMoved, lastMousePosition) = (Canvas.IsPointerOverUI, Input.PointerPosition);
        var axes = (Input.PointerPosition - lastMousePosition) * MouseAxisPerPixel;
        lastMousePosition = Input.PointerPosition;
        if (Input.PointerHeld)
            mouseMoved |= axes.X >= mouseMoveDistance || axes.Y >= mouseMoveDistance;
        if (Input.PointerReleased && !mouseMoved)
            ShootPointRay(Input.PointerPosition);
    }

    public void ShootPointRay(Vector2 inputMousePostion)
    {
        if (CarmerMgr.Instance.MainCamera is not { } camera)
            return;
        ray = camera.ScreenRay(inputMousePostion);
        if (!Physics.Raycast(ray.Value, out var hit, Reach))
            return;
        raycastHit = hit;
        HandleCompareTag();
    }

    /// <summary>Whether the last hit was the till or the reception. Nothing follows from it.</summary>
    public bool HandleCompareTag() => raycastHit?.Object.Tag is nameof(TagType.CashCheck) or nameof(TagType.Reception);

    protected override void OnUpdate() => ShootRay_Touch();
}
