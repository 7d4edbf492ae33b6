/*
 * Activating the object grows the panel from nothing while the background dims; Close reverses
 * both and deactivates the object only when the shrink ends, so the next activation replays the
 * opening.
 */
namespace Orvane;

/// <summary>A pop-up that lives inside a screen and springs open when its object is shown.</summary>
public class EmbeddedPopUp : Component
{
    private const float Seconds = 0.3f;
    private const float Dimmed = 0.7f;

    public required Button closeBtn;
    public required Image background;
    public required SceneObject anim;

    public void Close()
    {
        StopMoving();
        background.TweenAlpha(0, Seconds).Eased(Ease.Linear);
        anim.TweenScale(0, Seconds).Eased(Ease.InSine).OnComplete(() => SetActive(false));
    }

    protected override void OnCreate() => closeBtn.Clicked.Add(Close);

    protected override void OnEnable()
    {
        // Tweens left from an interrupted close would pull scale and alpha back towards 0 against
        // the opening.
        StopMoving();
        anim.LocalScale = Vector3.Zero;
        background.Alpha = 0;
        background.TweenAlpha(Dimmed, Seconds).Eased(Ease.Linear);
        anim.TweenScale(1, Seconds).Eased(Ease.OutBack);
    }

    private void StopMoving()
    {
        Tweens.Kill(anim);
        Tweens.Kill(background);
    }
}
