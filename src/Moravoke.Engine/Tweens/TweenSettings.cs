namespace Moravoke.Engine;

public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Out-quad unless set. A sequence plays evenly, leaving the easing to its tweens.</summary>
        public T SetEase(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T SetDelay(float seconds)
        {
            tween.Delay = seconds > 0 ? seconds : 0;
            return tween;
        }

        /// <summary>
        /// A negative count loops for ever. With <paramref name="yoyo"/>, a single tween plays every other loop backwards.
        /// </summary>
        public T SetLoops(int count, bool yoyo = false)
        {
            (tween.Loops, tween.Yoyo) = (count == 0 ? 1 : count, yoyo);
            return tween;
        }

        /// <summary>What <see cref="Tween.Kill(object)"/> knows the tween by, and what it dies with.</summary>
        public T SetTarget(object target)
        {
            tween.Target = target;
            return tween;
        }

        public T OnStart(Action? callback)
        {
            tween.Starting = callback;
            return tween;
        }

        public T OnUpdate(Action? callback)
        {
            tween.Updated = callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed = callback;
            return tween;
        }
    }
}
