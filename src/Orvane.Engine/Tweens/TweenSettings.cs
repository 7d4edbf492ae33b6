namespace Orvane.Engine;

/// <summary>Chained settings of a tween or sequence. Give them before adding the tween to a sequence.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T Delayed(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <summary>Plays that many times, or for ever with -1; a yoyo plays every other loop backwards.</summary>
        public T Looping(int count, bool yoyo = false)
        {
            (tween.Loops, tween.Yoyo) = (count, yoyo);
            return tween;
        }

        public T Unscaled()
        {
            tween.IsUnscaled = true;
            return tween;
        }

        /// <summary>Names what is being changed: the tween can be stopped by it, and ends when it is destroyed.</summary>
        public T For(object target)
        {
            tween.Target = target;
            return tween;
        }

        public T OnStart(Action? action)
        {
            tween.Started = action;
            return tween;
        }

        public T OnUpdate(Action? action)
        {
            tween.Updated = action;
            return tween;
        }

        public T OnComplete(Action? action)
        {
            tween.Completed = action;
            return tween;
        }
    }
}
