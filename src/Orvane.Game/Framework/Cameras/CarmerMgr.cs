namespace Orvane;

/// <summary>Cached access to the world's camera and the canvas's.</summary>
public sealed class CarmerMgr : Singleton<CarmerMgr>
{
    private Camera? m_MainCamera;

    public Camera? MainCamera => m_MainCamera.IsAlive() ? m_MainCamera : m_MainCamera = Camera.Main;

    public SceneObject? MainCameraTrans => MainCamera?.Owner;

    public SceneObject? UICameraTrans => field.IsAlive() ? field : field = SceneObject.Find("UICamera");

    // Asked for each point brought onto the canvas, many times a frame.
    private Camera? uiCamera;

    public Camera? UICamera =>
        UICameraTrans is not { } owner ? null
        : uiCamera.IsAlive() && uiCamera.Owner == owner ? uiCamera
        : uiCamera = owner.Get<Camera>();

    public void ClearMainCamera() => m_MainCamera = null;

    /// <summary>Where a world point is on the display; the origin between two scenes, when there is no camera.</summary>
    public Vector2 WorldToScreen(Vector3 worldPos) => MainCamera?.WorldToScreen(worldPos).XY() ?? Vector2.Zero;

    public void SetCamMoveCamera(bool canMove) => UICameraTrans?.Get<TouchCamera>()?.SetCamMoveCamera(canMove);
}
