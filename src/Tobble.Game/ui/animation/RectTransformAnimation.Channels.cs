/*
 * Holds the logic shared by scale, position and rotation, with one subclass each to say how the
 * property is restored, punched and moved. Within a channel the loop and the one-shot exclude each
 * other when a one-shot starts: it stops the loop, and its completion restores the start pose and
 * switches the loop on again if enabled. The three channels share only the owner and its start
 * pose.
 */
namespace Tobble.UI;

public sealed partial class RectTransformAnimation
{
    /// <summary>The loop and the running one-shot of one property. Their tweens die with the component.</summary>
    [Transient]
    private abstract class Channel(RectTransformAnimation owner)
    {
        private Tween? m_loop;
        private Tween? m_oneShot;
        /// <summary>
        /// Kept in a field, not captured by the tween, so a punch that is played again can serve a
        /// new callback.
        /// </summary>
        private Action? m_onOneShotFinished;

        /// <summary>
        /// The last punch and what it was built from. A punch reads where it starts from as it begins, so the same one
        /// is played again for the next of its kind, as a number punches at every hit, and makes no garbage.
        /// </summary>
        private (Tween Tween, TweenConfig Config)? m_lastPunch;

        public abstract TweenConfig LoopConfig { get; }
        public bool IsLooping => m_loop is not null;
        public bool IsPlayingOneShot => m_oneShot is { IsPlaying: true };

        protected RectTransformAnimation Owner => owner;

        public void PlayOneShot(TweenConfig config, bool isPunch, Action? onFinished)
        {
            // The order matters. Resetting completes a running one-shot, which calls its callback
            // and may start the loop, so the loop is killed afterwards; the new callback is stored
            // last because the reset clears that field.
            Reset();
            KillLoop();
            m_onOneShotFinished = onFinished;
            // Records compare by value, so an equal config held in another object also counts as
            // the same punch.
            if (isPunch && m_lastPunch is var (punch, built) && built == config)
            {
                m_oneShot = punch.PlayAgain();
                return;
            }
            m_oneShot = Build(config, isPunch)
                .WithLoops(config.loopCount, config.loopType)
                .On(Clocks.For(config.ignoreTimeScale))
                .WhileAlive(owner)
                .OnComplete(Finish);
            if (isPunch)
                m_lastPunch = (m_oneShot, config);
        }

        /// <summary>
        /// Runs when a one-shot completes, and also directly from UpdateLoopStatus, where there may
        /// be no one-shot or callback at all.
        /// </summary>
        public void Finish()
        {
            // Taken first, because the reset completes a running one-shot and so comes back here.
            var onFinished = m_onOneShotFinished;
            m_onOneShotFinished = null;
            onFinished?.Invoke();
            Reset();
            ApplyLoopSwitch();
        }

        /// <summary>
        /// Ends the running one-shot, if any, and puts the property back to its start value. A
        /// pending callback is still called, through the completion.
        /// </summary>
        public void Reset()
        {
            // Takes the start pose before anything moves, since the restore below needs it.
            owner.Init();
            var running = m_oneShot;
            // Cleared before the kill, because completion calls Finish and so this method again;
            // the inner call then finds nothing to kill and the recursion stops.
            m_oneShot = null;
            running?.Kill(complete: true);
            m_onOneShotFinished = null;
            Restore();
        }

        /// <summary>
        /// Brings the loop in line with its setting and may be called repeatedly, as a loop that
        /// exists is left alone. A loop is not started on an object that is not live.
        /// </summary>
        public void ApplyLoopSwitch()
        {
            if (!LoopConfig.enable)
                KillLoop();
            else if (m_loop is null && owner.SceneObject.IsLive)
                m_loop = BuildLoop(LoopConfig);
        }

        /// <summary>
        /// Stops the loop where it is; neither the pose nor the enable setting changes.
        /// </summary>
        public void KillLoop()
        {
            m_loop?.Kill();
            m_loop = null;
        }

        protected abstract void Restore();

        protected abstract Tween Punch(TweenConfig config);

        protected abstract Tween Move(TweenConfig config);

        /// <summary>
        /// The ease settings apply to moves only; a punch is shaped by its vibrato and elasticity.
        /// </summary>
        private Tween Build(TweenConfig config, bool isPunch) =>
            isPunch ? Punch(config)
            : config.useEaseCurve ? Move(config).WithEase(config.curve)
            : Move(config).WithEase(config.ease);

        private TweenSequence BuildLoop(TweenConfig config)
        {
            owner.Init();
            // A punch plays once per round, while a move repeats loopCount times before the pause.
            // The default position loop takes 4 passes of 0.18 seconds, then rests 1.5, so a round
            // lasts 2.22 seconds.
            var pass = Build(config, config.isPunchTween)
                .WithLoops(config.isPunchTween ? 1 : config.loopCount, config.loopType);
            return Tween
                .Sequence()
                .Append(pass)
                .AppendInterval(config.loopIntervalDuration)
                .WithLoops(-1)
                .On(Clocks.For(config.ignoreTimeScale))
                .WhileAlive(owner);
        }
    }

    [Transient]
    private sealed class ScaleChannel(RectTransformAnimation owner) : Channel(owner)
    {
        public override TweenConfig LoopConfig => Owner.m_scaleLoopConfig;

        protected override void Restore() => Owner.AnimatedTfm.LocalScale = Owner.StartScale;

        protected override Tween Punch(TweenConfig config) =>
            Owner.AnimatedTfm.TweenPunchScale(config.PunchVector, config.duration, config.vibrato, config.elasticity);

        protected override Tween Move(TweenConfig config) =>
            Owner.AnimatedTfm.TweenScale(config.TargetFrom(Owner.StartScale), config.duration);
    }

    [Transient]
    private sealed class PositionChannel(RectTransformAnimation owner) : Channel(owner)
    {
        public override TweenConfig LoopConfig => Owner.m_posLoopConfig;

        /// <summary>
        /// Must name the same property that Read and Write use: the anchored position with a
        /// RectTransform, the local position without.
        /// </summary>
        private Vector3 Start => Owner.m_rectTfm is null ? Owner.StartPos : Owner.StartAnchorPos.WithZ(0);

        protected override void Restore()
        {
            // Guards the restore only, so that a position set by a parent layout is not
            // overwritten; punches and moves still write.
            if (!Owner.m_preventPosChange)
                Write(Start);
        }

        protected override Tween Punch(TweenConfig config) =>
            Wobble.Punch(Read, Write, config.PunchVector, config.duration, config.vibrato, config.elasticity);

        /// <summary>
        /// The target is counted from the start pose, not from the present position, so repeated
        /// moves do not drift.
        /// </summary>
        protected override Tween Move(TweenConfig config) =>
            Tween.Value(Read, Write, config.TargetFrom(Start), config.duration);

        private Vector3 Read() => Owner.m_rectTfm?.AnchoredPosition.WithZ(0) ?? Owner.Transform.LocalPosition;

        private void Write(Vector3 position)
        {
            if (Owner.m_rectTfm is { } rect)
                rect.AnchoredPosition = position.XY();
            else
                Owner.Transform.LocalPosition = position;
        }
    }

    [Transient]
    private sealed class RotationChannel(RectTransformAnimation owner) : Channel(owner)
    {
        public override TweenConfig LoopConfig => Owner.m_rotLoopConfig;

        protected override void Restore() => Owner.AnimatedTfm.LocalRotation = Owner.StartRot;

        protected override Tween Punch(TweenConfig config) =>
            Owner.AnimatedTfm.TweenPunchRotation(
                config.PunchVector,
                config.duration,
                config.vibrato,
                config.elasticity
            );

        protected override Tween Move(TweenConfig config) =>
            Owner.AnimatedTfm.TweenLocalRotate(
                config.TargetFrom(Owner.StartRot.ToEuler()),
                config.duration,
                config.rotMode
            );
    }
}
