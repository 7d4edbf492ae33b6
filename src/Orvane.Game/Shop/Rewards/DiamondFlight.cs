/*
 * Shrinks a diamond while moving it to the counter, then resets it, hides the view, pays AddNum
 * and runs the caller's last step. Subclasses must set AddNum before calling Fly.
 */
namespace Orvane;

/// <summary>A view whose diamond can shrink away to the counter and is paid on arrival.</summary>
public abstract class DiamondFlight : Component
{
    private const float Seconds = 1;

    public required SceneObject DiamondHome;
    public required SceneObject Diamond;
    public Button? CloseBtn;

    protected long AddNum { get; set; }

    protected void Fly(float endScale, Action arrived)
    {
        // Remembered so that the diamond can be put back for the view's next showing.
        var rest = Diamond.LocalPosition;
        CloseBtn?.SetActive(false);
        Tween
            .Sequence()
            .Then(Diamond.TweenLocalPosition(DiamondHome.LocalPosition, Seconds))
            .With(Diamond.TweenScale(endScale, Seconds))
            .OnComplete(() =>
            {
                Diamond.SetActive(false);
                Diamond.LocalPosition = rest;
                Diamond.LocalScale = Vector3.One;
                SetActive(false);
                ItemPropsManager.Intance.AddItem(ItemId.Diamond, AddNum);
                arrived();
            });
    }
}
