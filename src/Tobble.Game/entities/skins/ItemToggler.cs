namespace Tobble;

/// <summary>Pops a held item in and out by its scale. It starts hidden.</summary>
public class ItemToggler : Component
{
    internal Transform m_objectTransform = null!;
    internal float m_hideDuration = 0.2f;

    private Vector3 m_targetScale;
    private Tween? m_itemTween;

    public void Show() => ScaleTo(m_targetScale);

    public void Hide() => ScaleTo(Vector3.Zero);

    protected override void OnCreate() =>
        (m_targetScale, m_objectTransform.LocalScale) = (m_objectTransform.LocalScale, Vector3.Zero);

    private void ScaleTo(Vector3 scale)
    {
        m_itemTween?.Kill();
        m_itemTween = m_objectTransform.TweenScale(scale, m_hideDuration);
    }
}
