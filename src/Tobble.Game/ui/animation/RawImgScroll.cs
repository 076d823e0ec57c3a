/*
 * Moves the texture's UV rectangle each tick while keeping its size. Without a cycle delay the
 * offset follows directly from real time; with one it is advanced step by step from the last
 * offset, and the start offsets are not used.
 */
namespace Tobble.UI;

/// <summary>Scrolls a texture, without end or in cycles with a pause between them.</summary>
public sealed class RawImgScroll : AAutoAnimator
{
    public float scroolSpeedX = 2;
    public float startOffsetX;
    public float scroolSpeedY = 2;
    public float startOffsetY;
    internal RawImage _img = null!;
    internal bool m_useXCycleDelay;
    internal bool m_useYCycleDelay;
    internal float m_interCycleDelay = 1;
    internal float m_endCycleValue = 0.5f;

    private float m_t;
    private Rect m_uvRect;

    private Vector2 Speed => new(scroolSpeedX, scroolSpeedY);

    protected override void OnBegin() => m_uvRect = new Rect(Vector2.Zero, _img.UvRect.Size);

    protected override void Tick()
    {
        // If both delays are set, the X axis decides when a cycle ends.
        var offset =
            m_useXCycleDelay || m_useYCycleDelay
                ? Cycle(m_useXCycleDelay ? 0 : 1)
                : new Vector2(startOffsetX, startOffsetY) + Speed * Time.Real;
        _img.UvRect = m_uvRect = new Rect(offset, m_uvRect.Size);
    }

    private Vector2 Cycle(int axis)
    {
        var offset = _img.UvRect.Min;
        // Positive while the end value still lies ahead in the direction of travel, whichever sign
        // the speed has.
        if ((m_endCycleValue - offset[axis]) * Speed[axis] > 0)
            return offset + Speed * Time.RealDelta;

        m_t += Time.RealDelta;
        if (m_t <= m_interCycleDelay)
            return m_uvRect.Min;

        // Keeps the time beyond the pause, so that long frames do not stretch later pauses.
        m_t -= m_interCycleDelay;
        // Steps back one whole texture: an offset of 0.51 at positive speed becomes -0.49 and
        // scrolls to 0.5 again.
        offset[axis] += Speed[axis] > 0 ? -1 : 1;
        return offset;
    }
}
