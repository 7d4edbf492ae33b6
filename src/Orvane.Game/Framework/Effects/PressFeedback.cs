namespace Orvane;

/// <summary>
/// Answers a press with a squeeze and a click. It sits before its control on the object, so that a sound which the
/// control's handler plays takes the click's place.
/// </summary>
public sealed class PressFeedback
    : Component,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerExitHandler,
        IPointerClickHandler
{
    private const float SqueezeSeconds = 0.07f;
    private const float ReleaseSeconds = 0.22f;

    /// <summary>1 for a control that moves by itself.</summary>
    public float pressedScale = 0.93f;

    /// <summary>Empty for silence.</summary>
    public string sound = SoundName.GBtnGen;

    private Tween? motion;
    private float restingScale = 1;
    private bool isSqueezed;

    private bool Reacts => Get<Control>()?.CanInteract ?? true;

    public void OnPointerDown(PointerEvent e)
    {
        if (!Reacts || pressedScale == 1)
            return;
        if (motion is not { IsActive: true } && !isSqueezed)
            restingScale = Owner.LocalScale.Y;
        isSqueezed = true;
        motion?.Kill();
        motion = Owner.TweenScale(restingScale * pressedScale, SqueezeSeconds).Unscaled();
    }

    public void OnPointerUp(PointerEvent e) => Release();

    public void OnPointerExit(PointerEvent e) => Release();

    public void OnPointerClick(PointerEvent e)
    {
        if (Reacts && sound.Length > 0)
            MusicMgr.Instance.PlayMusicEff(sound);
    }

    protected override void OnDisable()
    {
        if (isSqueezed || motion is { IsActive: true })
            Owner.LocalScale = new Vector3(restingScale);
        motion?.Kill();
        isSqueezed = false;
    }

    private void Release()
    {
        if (!isSqueezed)
            return;
        isSqueezed = false;
        motion?.Kill();
        motion = Owner.TweenScale(restingScale, ReleaseSeconds).Eased(Ease.OutBack).Unscaled();
    }
}
