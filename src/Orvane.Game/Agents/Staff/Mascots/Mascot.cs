/*
 * Runs a show figure from its entrance to the bonus bubble that a tap brings up. Init hides the
 * figure, starts the timed entrance and registers it with StaffController; a subclass overrides
 * Init to put in its own id.
 */
namespace Orvane;

/// <summary>A figure that stands in the restaurant for show, and names its bonus when tapped.</summary>
public class Mascot : Component
{
    public const int MascotId = 1;
    public const int OfflineManagerId = 2;

    private const int BonusGiftBag = 2;
    private const float BubbleSeconds = 3;

    public required Particles particle;

    /// <summary>The drawn figure.</summary>
    public required SceneObject skeleton;

    public int id { get; private set; }

    protected override void OnCreate() => Init(MascotId);

    public virtual void Init(int id)
    {
        this.id = id;
        // Hidden before the routine starts, so the figure first shows after the particles, 0.5 +
        // 0.2 = 0.7 seconds in.
        skeleton.SetActive(false);
        StartRoutine(Appear());
        StaffController.Instance.SetIDsList(this);
    }

    public void ClickBubble()
    {
        var bonus = GiftBag_DataBase.RequireByID(BonusGiftBag).Reward;
        UIBBNode.Instance.ShowBB(BubbleType.MascotGift, Owner, Owner.Id, BubbleSeconds, bonus, Vector2.Zero);
    }

    private IEnumerator<Wait> Appear()
    {
        yield return Wait.Seconds(0.5f);
        particle.Play();
        yield return Wait.Seconds(0.2f);
        skeleton.SetActive(true);
    }
}
