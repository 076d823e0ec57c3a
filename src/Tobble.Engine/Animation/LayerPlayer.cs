/*
 * Keeps a short stack of playbacks, the oldest at index 0 and the current state last, each fading
 * in over those beneath it. Advance takes at most one transition, moves every playback on,
 * collects events and root motion, then drops what is fully covered. Apply turns the same stack
 * into a pose, laid over what the pose already holds. Both do nothing while no state has been
 * entered. The parameter array is the caller's: it is read for conditions, speeds and blend
 * weights, and written when a transition uses up its triggers.
 */
namespace Tobble.Engine;

/// <summary>Plays one layer for one animator: the current state, and those still fading out beneath it.</summary>
[Transient]
internal sealed class LayerPlayer(AnimatorLayer layer, float[] values)
{
    private const int MostAtOnce = 4;

    private readonly Playback[] _playing = new Playback[MostAtOnce];
    private int _count;

    public AnimatorLayer Layer => layer;
    public AnimatorState? State => _count > 0 ? _playing[_count - 1].State : null;

    public void Restart()
    {
        _count = 0;
        if (layer.States.Count > 0)
            Enter(layer.States[0], fade: 0);
    }

    public void Enter(AnimatorState state, float fade, float progress = 0)
    {
        // Without a fade the new state replaces all others and lands at index 0, where WeightOf
        // never divides by its zero fade.
        if (fade <= 0)
            _count = 0;
        else if (_count == MostAtOnce)
            DropOldest(1);
        _playing[_count++] = new Playback
        {
            State = state,
            Progress = progress,
            Fade = fade,
            IsFresh = true,
        };
    }

    /// <summary>Collects the events that were passed, and returns how far the clips carry their root.</summary>
    public Vector3 Advance(AnimatorController controller, float delta, List<ClipEvent> events)
    {
        if (_count == 0)
            return default;
        if (!TryTransitions(layer.AnyStateTransitions, isFromAny: true))
            TryTransitions(State!.Transitions, isFromAny: false);

        var velocity = Vector3.Zero;
        // Each playback ages before its weight is read, as arguments are evaluated left to right.
        // Index 0 weighs 1 and so sets the starting velocity.
        for (var i = 0; i < _count; i++)
            velocity = Vector3.Lerp(velocity, Advance(ref _playing[i], controller, delta, events), WeightOf(i));

        // The newest playback at full weight hides those beneath it: with three playing and the
        // middle one faded in, covered is 1 and one is dropped. Index 0 weighs 1, which ends the
        // search.
        var covered = _count - 1;
        while (WeightOf(covered) < 1)
            covered--;
        DropOldest(covered);
        return velocity * delta;
    }

    public void Apply(AnimatorController controller, Span<Vector4> pose)
    {
        if (_count == 0)
            return;
        if (_count == 1)
        {
            Sample(_playing[0], controller, pose);
            return;
        }

        // Every state is sampled over the same copy of the incoming pose, so additive states are
        // not added on top of one another.
        Span<Vector4> below = stackalloc Vector4[pose.Length];
        Span<Vector4> incoming = stackalloc Vector4[pose.Length];
        pose.CopyTo(below);
        for (var i = 0; i < _count; i++)
        {
            below.CopyTo(incoming);
            Sample(_playing[i], controller, incoming);
            Mix(controller, pose, incoming, WeightOf(i));
        }
    }

    private float WeightOf(int index) =>
        index == 0 ? 1 : Maths.SmoothStep(0, 1, _playing[index].Age / _playing[index].Fade);

    private void DropOldest(int count)
    {
        _count -= count;
        if (count > 0)
            Array.Copy(_playing, count, _playing, 0, _count);
    }

    private bool TryTransitions(List<Transition> transitions, bool isFromAny)
    {
        foreach (var transition in transitions)
        {
            // A condition without a trigger may hold for many frames, and would restart its target
            // in each of them.
            var wouldRestart = isFromAny && transition.Target == State && !transition.IsTriggered;
            if (wouldRestart || !transition.IsDue(values, _playing[_count - 1].Progress))
                continue;
            transition.UseTriggers(values);
            Enter(transition.Target, transition.Fade);
            return true;
        }
        return false;
    }

    private Vector3 Advance(ref Playback playback, AnimatorController controller, float delta, List<ClipEvent> events)
    {
        var clips = playback.State.Blend.Clips;
        Span<float> weights = stackalloc float[clips.Length];
        playback.State.Weigh(values, weights);

        // A pass lasts the weighted mean of the clip lengths: 1 s at 0.25 and 2 s at 0.75 make
        // 1.75 s.
        var (length, heaviest) = (clips.Length == 0 ? 1f : 0, 0);
        for (var i = 0; i < clips.Length; i++)
        {
            length += controller.Resolve(clips[i]).Length * weights[i];
            if (weights[i] > weights[heaviest])
                heaviest = i;
        }

        var (from, speed, isFresh) = (playback.Progress, playback.State.SpeedWith(values), playback.IsFresh);
        playback.Progress += delta * speed / length;
        playback.Age += delta;
        playback.IsFresh = false;
        if (clips.Length == 0)
            return default;

        // Blended clips are variants of one movement, so only one of them speaks for all.
        var lead = controller.Resolve(clips[heaviest]);
        // Events must lie strictly after the start of the step, so a fresh playback starts a hair
        // earlier to catch one at its very first moment.
        CollectEvents(lead, isFresh ? from - 1e-9 : from, playback.Progress, events);
        return lead.Loops || from < 1 ? lead.RootVelocity * speed : default;
    }

    private static void CollectEvents(AnimationClip clip, double from, double to, List<ClipEvent> events)
    {
        // A looping step from 0.9 to 1.3 checks passes 0 and 1, so an event a quarter in is passed
        // at 1.25 but not at 0.25. A clip that does not loop has only pass 0.
        var (firstPass, lastPass) = clip.Loops ? (Math.Max(0, (int)from), (int)to) : (0, 0);
        for (var pass = firstPass; pass <= lastPass; pass++)
        for (var i = 0; i < clip.Events.Count; i++)
        {
            var moment = pass + (double)(clip.Events[i].Time / clip.Length);
            if (moment > from && moment <= to)
                events.Add(clip.Events[i]);
        }
    }

    private void Sample(in Playback playback, AnimatorController controller, Span<Vector4> pose)
    {
        var clips = playback.State.Blend.Clips;
        if (clips.Length == 1)
            Sample(controller.Resolve(clips[0]), playback.Progress, controller, pose);
        if (clips.Length <= 1)
            return;

        Span<float> weights = stackalloc float[clips.Length];
        Span<Vector4> below = stackalloc Vector4[pose.Length];
        Span<Vector4> part = stackalloc Vector4[pose.Length];
        playback.State.Weigh(values, weights);
        pose.CopyTo(below);
        var total = 0f;
        for (var i = 0; i < clips.Length; i++)
        {
            if (weights[i] < 0.01f)
                continue;
            below.CopyTo(part);
            Sample(controller.Resolve(clips[i]), playback.Progress, controller, part);
            // Dividing by the running total keeps the shares right: weights 0.5, 0.3 and 0.2 are
            // mixed in at 1, 0.375 and 0.2. Skipped clips are left out of the total.
            total += weights[i];
            Mix(controller, pose, part, weights[i] / total);
        }
    }

    private void Sample(AnimationClip clip, double progress, AnimatorController controller, Span<Vector4> pose)
    {
        // A clip that does not loop holds its end once it has been played.
        var share = (float)(clip.Loops ? progress % 1 : Math.Min(progress, 1));
        var slots = controller.SlotsOf(clip);
        for (var i = 0; i < slots.Length; i++)
        {
            // A clip that has just been swapped in may bring channels that are only bound at the next frame.
            if (slots[i] >= pose.Length)
                continue;
            var track = clip.Tracks[i];
            var value = track.Sample(share);
            pose[slots[i]] = layer.IsAdditive ? track.Channel.Property.Add(pose[slots[i]], value) : value;
        }
    }

    private static void Mix(AnimatorController controller, Span<Vector4> pose, Span<Vector4> other, float weight)
    {
        for (var i = 0; i < pose.Length; i++)
            if (pose[i] != other[i])
                pose[i] = weight >= 1 ? other[i] : controller.Channels[i].Property.Mix(pose[i], other[i], weight);
    }

    private struct Playback
    {
        public AnimatorState State;

        /// <summary>In passes of the clip.</summary>
        public double Progress;
        /// <summary>
        /// In seconds, not scaled by the state's speed, so a fade takes equally long at any speed.
        /// </summary>
        public float Age;
        public float Fade;
        public bool IsFresh;
    }
}
