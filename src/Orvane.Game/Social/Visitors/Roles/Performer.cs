namespace Orvane;

/// <summary>A visitor who waits in a spotlight, puts on a show when asked, and then leaves.</summary>
public abstract class Performer : CustomerSpe
{
    private const int RoundsPerShow = 15;
    private const float SpotlightDelay = 0.05f;

    /// <summary>Plays during the show.</summary>
    public required Particles particle;

    /// <summary>Plays while the performer waits.</summary>
    public required Skeleton effectSkeleton;

    public override void StopAnimAtLeave()
    {
        StopAllRoutines();
        HideMarker();
        effectSkeleton.Stop();
        effectSkeleton.SetActive(false);
        particle.Stop();
    }

    public override void PlayActionByClicked() => StartRoutine(PlayEndLeave());

    public override void RoleBehaviourAtEndPoint()
    {
        Pose("breath");
        effectSkeleton.SetActive(true);
        After(SpotlightDelay, () => effectSkeleton.Play("animation", true));
        ShowMarker();
        base.RoleBehaviourAtEndPoint();
    }

    private IEnumerator<Wait> PlayEndLeave()
    {
        PlayAni("action");
        HideMarker();
        particle.Play();
        effectSkeleton.SetActive(false);
        yield return Wait.Seconds(RoundsPerShow * (Figure.Data?.FindAnimation("action")?.Duration ?? 0));
        RequestLeave();
    }
}
