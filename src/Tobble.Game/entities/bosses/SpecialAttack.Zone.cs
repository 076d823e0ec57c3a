/*
 * Draws the attack's zone and animates its appearing, blinking and hiding. ShowZone and Hide first
 * stop the running tweens, so that an endless blink or a half-finished scale does not work against
 * the new one. Hide also destroys the object unless m_destroyAfterHide is off, and m_destroyed
 * then makes further Hide calls return at once. UpdateShape gives the picture, its canvas and the
 * trigger volume that gathers the victims the same footprint.
 */
namespace Tobble;

public partial class SpecialAttack
{
    private const float BoxHeight = 5;
    private const float CornerRadius = 0.25f;

    internal RoundedImage m_shapeImage = null!;
    internal Collider m_shapeTrigger = null!;
    internal Canvas m_shapeCanvas = null!;
    internal Shape m_shape;
    internal float m_width = 2;
    internal float m_length = 2;
    internal bool m_centerShape = true;
    internal float m_radius = 1;
    internal Color m_zoneColor = new(1, 0, 0, 0.3f);
    internal Color m_blinkColor = new(1, 0.9f, 0.9f, 0.5f);
    internal Animation m_showAnimation = Animation.Fade;
    internal Animation m_hideAnimation = Animation.Fade;
    internal float m_showDuration = 0.3f;
    internal float m_hideDuration = 0.2f;
    internal bool m_destroyAfterHide = true;

    private bool m_destroyed;

    public enum Shape
    {
        Rectangle,
        Circle,
    }

    [Flags]
    public enum Animation
    {
        Fade = 1,
        Scale = 16,
        ScaleY = 256,
        Everything = -1,
    }

    public void ShowZone()
    {
        StopTweens();
        if (m_showAnimation.HasFlag(Animation.Fade))
            m_shapeImage.TweenColor(m_zoneColor, m_showDuration);
        else
            m_shapeImage.Color = m_zoneColor;

        var image = m_shapeImage.Transform;
        // ScaleY is tested first, so it wins when both scale flags are set, as they are in
        // Everything.
        if (m_showAnimation.HasFlag(Animation.ScaleY))
            image.TweenScaleY(1, m_showDuration).From(0f);
        else if (m_showAnimation.HasFlag(Animation.Scale))
            image.TweenScale(1, m_showDuration).From(Vector3.Zero);
        else
            image.LocalScale = Vector3.One;
    }

    public void BlinkZone()
    {
        // Only the image's tweens are stopped, so a scale tween on its transform can go on during
        // the blink. The loop count of -1 repeats the blink until something kills the tween.
        m_shapeImage.KillTweens();
        m_shapeImage.TweenColor(m_blinkColor, 0.2f).From(m_zoneColor).WithEase(Ease.Flash).WithLoops(-1, LoopKind.Yoyo);
    }

    public void Hide()
    {
        if (m_destroyed)
            return;

        StopTweens();
        if (m_hideAnimation.HasFlag(Animation.Fade))
            m_shapeImage.TweenColor(Color.Clear, m_hideDuration);
        else
            m_shapeImage.Color = m_zoneColor;

        if (m_hideAnimation.HasFlag(Animation.ScaleY))
            m_shapeImage.Transform.TweenScaleY(0, m_hideDuration);
        else if (m_hideAnimation.HasFlag(Animation.Scale))
            m_shapeImage.Transform.TweenScale(0, m_hideDuration);

        if (!m_destroyAfterHide)
            return;
        m_destroyed = true;
        // The object lives on for the length of the hide tweens, so that they can be seen.
        Tween.Delay(m_hideDuration, () => Scene.Destroy(SceneObject), Clock.Real);
    }

    /// <summary>Makes the picture and the volume of a template agree with its authored shape.</summary>
    public void UpdateShape()
    {
        var isCircle = m_shape == Shape.Circle;
        var size = isCircle ? new Vector2(2 * m_radius) : new Vector2(m_width, m_length);
        // Without centring, a length of 4 shifts the volume by 2, so that it reaches from 0 to 4
        // along Z instead of from -2 to 2.
        var offset = m_centerShape ? 0 : size.Y / 2;

        if (isCircle)
            TriggerAs<SphereCollider>().Radius = m_radius;
        else
            TriggerAs<BoxCollider>().Size = new Vector3(m_width, BoxHeight, m_length);
        // This has to follow TriggerAs, which may have put a new collider into the field.
        m_shapeTrigger.Center = m_shapeTrigger.Center.WithZ(offset);

        var canvas = (RectTransform)m_shapeCanvas.Transform;
        canvas.SizeDelta = size;
        canvas.LocalPosition = canvas.LocalPosition.WithZ(offset);

        m_shapeImage.RectTransform.Pivot = new Vector2(0.5f, m_centerShape ? 0.5f : 1);
        // A corner radius of half the side turns the square picture into a circle.
        m_shapeImage.Radius = isCircle ? m_radius : CornerRadius;
        m_shapeImage.Color = m_zoneColor;
    }

    protected override void OnCreate() => m_shapeImage.Color = Color.White.WithAlpha(0);

    protected override void OnDestroyed() => m_destroyed = true;

    private T TriggerAs<T>()
        where T : Collider, new()
    {
        if (m_shapeTrigger is not T)
        {
            // The old collider goes at once, so that it does not stay on the object beside the new
            // one.
            Scene.DestroyNow(m_shapeTrigger);
            m_shapeTrigger = SceneObject.Add<T>();
        }
        m_shapeTrigger.IsTrigger = true;
        return (T)m_shapeTrigger;
    }

    private void StopTweens()
    {
        m_shapeImage.KillTweens();
        m_shapeImage.Transform.KillTweens();
    }
}
