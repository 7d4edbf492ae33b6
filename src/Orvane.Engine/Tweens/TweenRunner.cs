namespace Orvane.Engine;

/// <summary>Advances tweens oldest first, so that the newest one on a property has the last word.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count(IsPlaying);

    public void Add(Tween tween)
    {
        if (tween.IsListed)
            return;
        tween.IsListed = true;
        tweens.Add(tween);
    }

    /// <summary>A copy of the playing tweens of one target, or of all.</summary>
    public IReadOnlyList<Tween> Playing(object? target)
    {
        List<Tween>? found = null;
        foreach (var tween in tweens)
            if ((target is null || tween.Target == target) && IsPlaying(tween))
                (found ??= []).Add(tween);
        return found ?? (IReadOnlyList<Tween>)[];
    }

    public void Run(float delta, float unscaledDelta)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (IsPlaying(tween))
                    tween.Advance(tween.IsUnscaled ? unscaledDelta : delta);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }
        tweens.RemoveAll(static tween => !(tween.IsListed = IsPlaying(tween)));
    }

    private static bool IsPlaying(Tween tween) => tween.IsActive && !tween.IsPaused && !tween.IsNested;
}
