namespace Tobble.Engine;

public abstract partial class Tween
{
    private static readonly List<Tween> All = [];

    public static ValueTween Value(Func<float> get, Action<float> set, float to, float duration) =>
        new(get, set, to, duration);

    public static ValueTween Value(Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        new(() => get().AsVector4(), value => set(value.AsVector2()), to.AsVector4(), duration);

    public static ValueTween Value(Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        new(() => get().AsVector4(), value => set(value.AsVector3()), to.AsVector4(), duration);

    public static ValueTween Value(Func<Color> get, Action<Color> set, Color to, float duration) =>
        new(() => get().ToVector(), value => set(Color.FromVector(value)), to.ToVector(), duration);

    public static ValueTween Value(float from, float to, float duration, Action<float> set) =>
        Value(() => from, set, to, duration);

    public static ValueTween Value(Color from, Color to, float duration, Action<Color> set) =>
        Value(() => from, set, to, duration);

    /// <summary>A tween of any shape: it reads a start state when it begins, then is given that and the progress.</summary>
    public static Tween Progress<T>(Func<T> readStart, Action<T, float> apply, float duration) =>
        new ProgressTween<T>(readStart, apply, duration);

    public static Tween Delay(float seconds, Action action, Clock clock = Clock.Game) =>
        new TweenSequence().AppendInterval(seconds).On(clock).OnComplete(action);

    public static TweenSequence Sequence() => new();

    /// <summary>Kills the tweens with that target or id, but none that their callbacks start.</summary>
    public static void KillAll(object targetOrId, bool complete = false)
    {
        for (int i = 0, count = All.Count; i < count; i++)
            if (All[i].Answers(targetOrId))
                All[i].Kill(complete);
    }

    /// <summary>
    /// Whether a tween plays now that will end by itself, and whose target or the object it lives for passes the
    /// test. An endless loop is as it will stay, and counts for nothing.
    /// </summary>
    public static bool AnyEndingAbout(Func<object, bool> about)
    {
        foreach (var tween in All)
            if (
                tween is { IsPlaying: true, IsNested: false, Loops: >= 0 }
                && ((tween.Target is { } target && about(target)) || (tween.Owner is { } owner && about(owner)))
            )
                return true;
        return false;
    }

    internal static void AdvanceAll()
    {
        All.RemoveAll(static tween => !tween.StaysListed());
        for (int i = 0, count = All.Count; i < count; i++)
        {
            var tween = All[i];
            if (tween.IsOrphan)
                tween.IsActive = false;
            else if (tween.IsPlaying && !tween.IsNested)
                tween.Seek(tween._elapsed += Time.DeltaOn(tween.Clock));
        }
    }

    /// <summary>An ended tween leaves the list, and so does one that a sequence has taken in, which plays it.</summary>
    private bool StaysListed() => _isListed = IsActive && !IsNested;

    private void Enlist()
    {
        if (!_isListed)
            All.Add(this);
        _isListed = true;
    }

    private bool Answers(object key) => IsActive && !IsNested && (key.Equals(Target) || key.Equals(Id));
}
