/*
 * Plays member tweens by seeking each to the sequence's time less its own start; the frame update
 * skips nested tweens. Append, Join and Insert place members and stretch Duration, and the base
 * class turns elapsed time into the progress that Apply receives. A member's delay and loops must
 * be set before it is added, because its length is read then.
 */
namespace Tobble.Engine;

/// <summary>Tweens, pauses and callbacks on one timeline. Its clock governs its members.</summary>
public sealed class TweenSequence : Tween
{
    private List<(float Start, Tween Tween)>? _members;
    private float _lastStart;
    private float _position;

    internal TweenSequence()
        : base(0) => Ease = Ease.Linear;

    public TweenSequence Append(Tween? tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Starts together with whatever was appended last.</summary>
    public TweenSequence Join(Tween? tween) => Insert(_lastStart, tween);

    public TweenSequence Insert(float start, Tween? tween)
    {
        if (tween is null)
            return this;
        tween.IsNested = true;
        tween.Loops = Math.Max(tween.Loops, 1);
        _members ??= [];
        // Keeps the list sorted by start; a member with an equal start goes after those already
        // there.
        _members.Insert(_members.FindLastIndex(member => member.Start <= start) + 1, (start, tween));
        Duration = MathF.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    public TweenSequence AppendInterval(float seconds)
    {
        // A Join after a pause starts with the pause: after a 2 s tween and a 1 s pause, Join
        // lands at 2 and Append at 3.
        _lastStart = Duration;
        Duration += MathF.Max(0, seconds);
        return this;
    }

    public TweenSequence AppendCallback(Action callback) => Append(Delay(0, callback));

    public TweenSequence InsertCallback(float time, Action callback) => Insert(time, Delay(0, callback));

    private protected override void Apply(float progress)
    {
        if (_members is null)
            return;
        var time = (progress > 1 ? Maths.Repeat(progress, 1) : progress) * Duration;
        // Going back, later members are rewound first, so where two write the same value the
        // earlier one has the last word.
        var isBackwards = time < _position;
        _position = time;
        for (var i = 0; i < _members.Count && IsActive; i++)
        {
            var (start, member) = _members[isBackwards ? _members.Count - 1 - i : i];

            // Sums of durations round, so the end is stated outright instead of being compared.
            if (progress == 1)
                member.Seek(float.MaxValue);
            else if (isBackwards || time >= start)
                member.Seek(time - start);
        }
    }

    private protected override void ApplyStart()
    {
        // Otherwise the next pass would count as a move backwards and seek members whose start is
        // not yet reached.
        _position = 0;
        for (var i = (_members?.Count ?? 0) - 1; i >= 0; i--)
            _members![i].Tween.Reset();
    }
}
