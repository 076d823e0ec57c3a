namespace Tobble.UI;

/// <summary>An animator whose states are the room that an element asks of its layout. It never fades.</summary>
public sealed class LayoutPreferedMultipleSizeRTV : AMultiStateRTV<LayoutPreferedMultipleSizeRTV.RectTfmSnapInfo>
{
    internal LayoutElement m_layoutElement = null!;

    public override void ApplyValueInstant()
    {
        base.ApplyValueInstant();
        SetSize(Target.layoutPreferedSize);
    }

    protected override void Animate(TweenSequence group, float duration) =>
        group.Join(
            Eased(Tween.Value(() => m_layoutElement.PreferredSize, SetSize, Target.layoutPreferedSize, duration))
        );

    private void SetSize(Vector2 size) => m_layoutElement.PreferredSize = size;

    /// <summary>A state: a preferred width and height.</summary>
    public sealed record RectTfmSnapInfo : ASnapInfo
    {
        public Vector2 layoutPreferedSize;

        public static RectTfmSnapInfo? None => null;
        public static RectTfmSnapInfo DefaultHidden => new() { stateName = "0_Hidden" };
        public static RectTfmSnapInfo DefaultVisible =>
            new()
            {
                stateName = "1_Visible",
                isVisible = true,
                layoutPreferedSize = Vector2.One,
            };
    }
}
