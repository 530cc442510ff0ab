namespace Chalkline.Engine.Tweening;

/// <summary>Chained settings for a tween that was just made.</summary>
public static class TweenSetup
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Waits before the first loop.</summary>
        public T After(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        public T Looped(int count = Tween.Forever, LoopMode mode = LoopMode.Restart)
        {
            (tween.Loops, tween.LoopMode) = (count, mode);
            return tween;
        }

        /// <summary>Ignores <see cref="Time.Scale"/> and <see cref="Tween.GlobalSpeed"/>.</summary>
        public T InRealTime()
        {
            tween.UsesRealTime = true;
            return tween;
        }

        public T OnUpdate(Action action)
        {
            tween.Updated += action;
            return tween;
        }

        public T OnComplete(Action action)
        {
            tween.Completed += action;
            return tween;
        }
    }
}
