namespace Vantry.Engine;

/// <summary>The settings of every tween. Give them when it is made, before it is added to a sequence.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>Waits first. The starting value is read after the wait.</summary>
        public T WithDelay(float seconds)
        {
            tween.Delay = seconds > 0 ? seconds : 0;
            return tween;
        }

        /// <summary>Plays so many times from the start, or <see cref="Tween.Endless"/>.</summary>
        public T Repeat(int loops)
        {
            tween.Loops = loops == Tween.Endless ? loops : Math.Max(loops, 1);
            return tween;
        }

        /// <summary>Ties it to a node or a component, by which it is found and with which it ends.</summary>
        public T WithTarget(object target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>Calls back when the delay is over.</summary>
        public T OnStart(Action callback)
        {
            tween.Started += callback;
            return tween;
        }

        /// <summary>Calls back at the end of the last loop.</summary>
        public T OnComplete(Action callback)
        {
            tween.Completed += callback;
            return tween;
        }
    }
}
