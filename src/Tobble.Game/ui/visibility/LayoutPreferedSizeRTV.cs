namespace Tobble.UI;

/// <summary>Shows and hides an element by the room that it asks of its layout.</summary>
public sealed class LayoutPreferedSizeRTV : ATwoStateRTV<Vector2>
{
    internal LayoutElement m_layoutElement = null!;
    internal Vector2 m_hiddenPreferedSize;
    internal Vector2 m_visiblePreferedSize;

    public Vector2[] SizeArray => Values;

    protected override Vector2[] ReadValues() => [m_hiddenPreferedSize, m_visiblePreferedSize];

    protected override void SetValue(Vector2 value) => m_layoutElement.PreferredSize = value;

    protected override Tween TweenValue(Vector2 value, float duration) =>
        Tween.Value(() => m_layoutElement.PreferredSize, SetValue, value, duration);
}
