namespace Tobble.Engine;

/// <summary>A tween whose path is a function of its start state and its progress.</summary>
internal sealed class ProgressTween<T>(Func<T> readStart, Action<T, float> apply, float duration) : Tween(duration)
{
    private T _start = default!;

    private protected override void Begin() => _start = readStart();

    private protected override void Apply(float progress) => apply(_start, progress);
}
