namespace Tobble.Engine;

/// <summary>The fluent settings of a tween. A callback replaces the one set before it.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        public T WithEase(Ease ease, float amplitude = Easing.DefaultAmplitude, float period = 0)
        {
            (tween.Ease, tween.Amplitude, tween.Period, tween.EaseCurve) = (ease, amplitude, period, null);
            return tween;
        }

        /// <summary>Stretches the curve, up to its last key, over the duration.</summary>
        public T WithEase(Curve? curve)
        {
            tween.EaseCurve = curve;
            return tween;
        }

        public T WithDelay(float seconds)
        {
            tween.StartDelay = MathF.Max(0, seconds);
            return tween;
        }

        /// <summary>A count below zero loops for ever.</summary>
        public T WithLoops(int count, LoopKind kind = LoopKind.Restart)
        {
            (tween.Loops, tween.LoopKind) = (count, kind);
            return tween;
        }

        public T On(Clock clock)
        {
            tween.Clock = clock;
            return tween;
        }

        /// <summary>Lets the tween be found by its target, and ends it if the target is destroyed.</summary>
        public T WithTarget(object target)
        {
            tween.Target = target;
            tween.Owner ??= target as EngineObject;
            return tween;
        }

        public T WithId(object id)
        {
            tween.Id = id;
            return tween;
        }

        public T WhileAlive(EngineObject owner)
        {
            tween.Owner = owner;
            return tween;
        }

        public T OnStart(Action? callback)
        {
            tween.Started = callback;
            return tween;
        }

        public T OnUpdate(Action? callback)
        {
            tween.Updated = callback;
            return tween;
        }

        public T OnStepComplete(Action? callback)
        {
            tween.StepCompleted = callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed = callback;
            return tween;
        }

        public T OnKill(Action? callback)
        {
            tween.Killed = callback;
            return tween;
        }
    }

    public static void KillTweens(this EngineObject target, bool complete = false) => Tween.KillAll(target, complete);
}
