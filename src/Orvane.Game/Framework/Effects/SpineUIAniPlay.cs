/*
 * Restarts the skeleton's animation whenever the timer reaches the interval; enabling sets the
 * timer to the full interval, so the first update plays at once.
 */
namespace Orvane;

/// <summary>Replays one animation of a skeleton at intervals.</summary>
public sealed class SpineUIAniPlay : Component
{
    public float intervalsTime;
    public string animationName = "";

    private float timer;

    protected override void OnEnable() => timer = intervalsTime;

    protected override void OnUpdate()
    {
        timer += Time.Delta;
        if (timer < intervalsTime)
            return;
        timer = 0;
        Require<Skeleton>().Play(animationName, loop: false);
    }
}
