using System.Diagnostics.CodeAnalysis;

namespace Tobble.Helpers;

/// <summary>Small conveniences for lists, waits, colours and rects.</summary>
public static class Extensions
{
    private static readonly Dictionary<float, Wait> s_waitDictionary = [];

    /// <summary>The default value for a missing or empty list.</summary>
    public static T? RandomElement<T>(this IReadOnlyList<T>? _list) =>
        _list is { Count: > 0 } ? Rng.Game.Pick(_list) : default;

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this T[]? _array) => _array is not { Length: > 0 };

    public static Wait GetWait(float _time) =>
        s_waitDictionary.TryGetValue(_time, out var wait) ? wait : s_waitDictionary[_time] = Wait.Seconds(_time);

    public static Color Alpha(this Color _color, float _alpha) => _color.WithAlpha(_alpha);

    /// <summary>Resizes about the pivot, whatever the anchors.</summary>
    public static void SetSize(this RectTransform _trans, Vector2 _newSize) => _trans.Size = _newSize;
}
