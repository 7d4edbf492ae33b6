/*
 * Turns a card over in two halves and then reports it. InitData lays it face down, BindData can
 * change its number without moving it, and OnClick serves both the button and calls from code.
 */
namespace Orvane;

/// <summary>One of the magician's cards.</summary>
public sealed class MagicGameItem : Component
{
    private const float HalfTurnSeconds = 0.5f;

    public required Button backBtn;
    public required SceneObject frontBg;
    public required Image frontIcon;

    private Action<int, int>? act;

    public int index { get; private set; }
    public int value { get; private set; }

    protected override void OnCreate() => backBtn.Clicked.Add(OnClick);

    /// <summary>Deals the card face down.</summary>
    public void InitData(int index, int value, Sprite? sprite)
    {
        this.index = index;
        // The last turn switched the back off and left it at 90 degrees, so both are undone for a
        // new deal.
        backBtn.SetActive(true);
        backBtn.Owner.LocalEulerAngles = Vector3.Zero;
        // Edge-on, the front cannot be seen until the back has turned away.
        frontBg.LocalEulerAngles = new Vector3(0, -90, 0);
        BindData(value, sprite);
    }

    public void BindData(int value, Sprite? sprite) => (this.value, frontIcon.Sprite) = (value, sprite);

    /// <summary>The handler hears the card's index and number once it lies face up.</summary>
    public void SetOnClickHandle(Action<int, int> fun) => act = fun;

    public void OnClick()
    {
        // Stays up when the turn ends; the panel takes it down after the second card.
        UICommonUtil.SetMaskShow(true);
        MusicMgr.Instance.PlayMusicEff(SoundName.DGuestsMSelect);
        Tween
            .Sequence()
            .Then(backBtn.Owner.TweenLocalRotation(new Vector3(0, 90, 0), HalfTurnSeconds).Eased(Ease.Linear))
            .Then(frontBg.TweenLocalRotation(Vector3.Zero, HalfTurnSeconds).Eased(Ease.Linear))
            .OnComplete(() =>
            {
                backBtn.SetActive(false);
                // The number is read now, not at the click.
                act?.Invoke(index, value);
            });
    }
}
