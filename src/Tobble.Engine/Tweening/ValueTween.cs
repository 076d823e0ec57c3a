namespace Tobble.Engine;

/// <summary>A tween along a straight line between two values of up to four numbers.</summary>
public sealed class ValueTween : Tween
{
    private readonly Func<Vector4> _get;
    private readonly Action<Vector4> _set;
    private Vector4? _from;
    private Vector4 _to;

    internal ValueTween(Func<Vector4> get, Action<Vector4> set, Vector4 to, float duration)
        : base(duration) => (_get, _set, _to) = (get, set, to);

    /// <summary>Swaps the ends: jumps to the given value at once, and comes back to the present one.</summary>
    public ValueTween From()
    {
        var start = _to;
        _to = _get();
        return StartAt(start);
    }

    public ValueTween From(float value) => StartAt(new Vector4(value));

    public ValueTween From(Vector2 value) => StartAt(value.AsVector4());

    public ValueTween From(Vector3 value) => StartAt(value.AsVector4());

    public ValueTween From(Color value) => StartAt(value.ToVector());

    private protected override void Begin() => _from ??= _get();

    private protected override void Apply(float progress) =>
        _set(progress == 1 ? _to : _from!.Value + (_to - _from.Value) * progress);

    private ValueTween StartAt(Vector4 value)
    {
        _from = value;
        _set(value);
        return this;
    }
}
