/*
 * Starts a looping routine when enabled that waits 0.1 seconds, then every 3 seconds replays the
 * clip once if skeleton data is present.
 */
namespace Orvane;

/// <summary>Makes a gift box wriggle every few seconds.</summary>
public sealed class GiftBoxAnim : Component
{
    protected override void OnEnable() => StartRoutine(Wriggle());

    private IEnumerator<Wait> Wriggle()
    {
        yield return Wait.Seconds(0.1f);
        while (true)
        {
            if (Get<Skeleton>() is { Data: not null } skeleton)
                skeleton.Play("animation", loop: false);
            yield return Wait.Seconds(3);
        }
    }
}
