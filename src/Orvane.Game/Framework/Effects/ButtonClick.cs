/*
 * Holding the button sets isPressed, and OnUpdate then submits the button at intervals until the
 * pointer is lifted or the button stops being interactable.
 */
namespace Orvane;

/// <summary>Shrinks a button under the finger and repeats its click at a steady pace while it is held.</summary>
public sealed class ButtonClick : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float FirstRepeatDelay = 0.3f;

    public float TimeInterval = 0.1f;
    public Vector3 TranScalingOriginal = Vector3.One;
    public Vector3 TranScalingExpect = new(0.85f, 0.85f, 1);

    private bool isPressed;
    private float sinceLastClick;

    private Button Button => field ??= Require<Button>();

    public void OnPointerDown(PointerEvent e)
    {
        if (!Button.Interactable)
            return;
        isPressed = true;
        // Starting below zero delays the first repeat: with an interval of 0.1 it comes after 0.3
        // + 0.1 = 0.4 seconds.
        sinceLastClick = -FirstRepeatDelay;
        Owner.LocalScale = TranScalingExpect;
    }

    public void OnPointerUp(PointerEvent e) => Release();

    /// <summary>
    /// A button disabled while held comes back unpressed and at full size.
    /// </summary>
    protected override void OnEnable() => Release();

    protected override void OnUpdate()
    {
        if (!isPressed)
            return;
        if (!Button.Interactable)
        {
            Release();
        }
        else if ((sinceLastClick += Time.Delta) >= TimeInterval)
        {
            sinceLastClick = 0;
            Button.Submit();
        }
    }

    private void Release()
    {
        isPressed = false;
        Owner.LocalScale = TranScalingOriginal;
    }
}
