namespace Orvane.Engine;

/// <summary>Controls running tweens by their target. A tween inside a sequence is reached only through that sequence.</summary>
public static class Tweens
{
    public static void Kill(object target, bool complete = false)
    {
        foreach (var tween in Host.Current.Tweens.Playing(target))
            tween.Kill(complete);
    }

    /// <summary>Whether a tween is moving the target now.</summary>
    public static bool IsPlaying(object target) => Host.Current.Tweens.Playing(target).Count > 0;

    /// <summary>Holds the target's tweens. Only a kept handle can resume one; the others are forgotten.</summary>
    public static void Pause(object target)
    {
        foreach (var tween in Host.Current.Tweens.Playing(target))
            tween.Pause();
    }

    /// <summary>Ends every tween at its end, callbacks included. Tweens that those callbacks start play on.</summary>
    public static void CompleteAll()
    {
        foreach (var tween in Host.Current.Tweens.Playing(target: null))
            Host.Current.Guard(() => tween.Kill(complete: true));
    }

    public static void KillAll()
    {
        foreach (var tween in Host.Current.Tweens.Playing(target: null))
            tween.Kill();
    }
}
