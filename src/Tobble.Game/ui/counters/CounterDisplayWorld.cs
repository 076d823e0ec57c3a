/*
 * Lays out a text and an icon as one row centred on the local origin.
 */
namespace Tobble.UI;

/// <summary>Centres a text and an icon in the world, and sizes a back plate to them.</summary>
public sealed class CounterDisplayWorld : Component
{
    internal Label m_text = null!;
    internal Transform m_iconPivot = null!;
    internal float m_iconWidth = 0.15f;
    internal float m_space = 0.5f;
    internal bool m_resizeBack;
    internal SpriteRenderer? m_backSpriteRdr;
    internal float m_backResizeFactor = 1;
    internal float m_backHorizontalPadding = 0.1f;
    internal float m_backMinSize = 0.5f;

    public void AlignText(string? newText = null)
    {
        m_text.Text = newText ?? m_text.Text;
        // Measured after the text is set, as the width depends on it.
        var textWidth = m_text.RenderedSize.X * m_text.Transform.LocalScale.X;
        var total = textWidth + m_space + m_iconWidth;
        // With a text width of 0.85 and the default sizes, the total is 1.5: text at -0.75, icon
        // pivot at 0.6.
        m_text.Transform.LocalPosition = Vectors.Left * (total / 2);
        m_iconPivot.LocalPosition = m_text.Transform.LocalPosition + Vectors.Right * (textWidth + m_space);
        // The factor scales the total only; padding is added afterwards. Needs m_backSpriteRdr.
        if (m_resizeBack)
            m_backSpriteRdr!.Size = m_backSpriteRdr.Size.WithX(
                MathF.Max(total * m_backResizeFactor + m_backHorizontalPadding, m_backMinSize)
            );
    }
}
