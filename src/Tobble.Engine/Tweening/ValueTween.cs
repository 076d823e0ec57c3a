namespace Tobble.Engine;

/// <summary>A tween along a straight line between two values of up to four numbers.</summary>
public sealed class ValueTween : Tween
{
    private readonly Func<Vector4>? _get;
    private readonly Action<Vector4>? _set;

    // A single number is read and written as it is, so that its tween, the commonest, needs no delegates around them.
    private readonly Func<float>? _getNumber;
    private readonly Action<float>? _setNumber;

    private Vector4? _from;
    private Vector4 _to;

    internal ValueTween(Func<Vector4> get, Action<Vector4> set, Vector4 to, float duration)
        : base(duration) => (_get, _set, _to) = (get, set, to);

    internal ValueTween(Func<float> get, Action<float> set, float to, float duration)
        : base(duration) => (_getNumber, _setNumber, _to) = (get, set, new Vector4(to));

    /// <summary>Starts over from the present value towards another end, as a new tween of the same settings would.</summary>
    public ValueTween PlayAgain(float to)
    {
        Replay();
        (_from, _to) = (null, new Vector4(to));
        return this;
    }

    /// <inheritdoc cref="PlayAgain(float)"/>
    public ValueTween PlayAgain(float to, float duration)
    {
        Duration = duration;
        return PlayAgain(to);
    }

    /// <summary>Starts over from a given value, as a new tween from it to another end would.</summary>
    public ValueTween PlayAgain(float from, float to, float duration)
    {
        PlayAgain(to, duration);
        _from = new Vector4(from);
        return this;
    }

    /// <summary>Swaps the ends: jumps to the given value at once, and comes back to the present one.</summary>
    public ValueTween From()
    {
        var start = _to;
        _to = Get();
        return StartAt(start);
    }

    public ValueTween From(float value) => StartAt(new Vector4(value));

    public ValueTween From(Vector2 value) => StartAt(value.AsVector4());

    public ValueTween From(Vector3 value) => StartAt(value.AsVector4());

    public ValueTween From(Color value) => StartAt(value.ToVector());

    private protected override void Begin() => _from ??= Get();

    private protected override void Apply(float progress) =>
        Set(progress == 1 ? _to : _from!.Value + (_to - _from.Value) * progress);

    private ValueTween StartAt(Vector4 value)
    {
        _from = value;
        Set(value);
        return this;
    }

    private Vector4 Get() => _getNumber is null ? _get!() : new Vector4(_getNumber());

    private void Set(Vector4 value)
    {
        if (_setNumber is null)
            _set!(value);
        else
            _setNumber(value.X);
    }
}
