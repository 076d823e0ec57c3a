/*
 * Places a screen element over a world object, at once on activation and again on each LateTick.
 * UpdateFollow takes the target's position, smooths the axes that ask for it, projects the result
 * through the camera and adds the offsets.
 */
namespace Tobble.UI;

/// <summary>Pins an element of the screen over an object in the world.</summary>
public sealed class UIFollower : Component
{
    public Transform? transformToFollow;
    public bool lerpX;
    public bool lerpY;
    public bool lerpZ;
    internal RectTransform m_rectTransform = null!;
    internal Vector3 m_worldOffset;
    internal Vector2 m_pixelOffset;

    /// <summary>The share of the remaining distance that is covered each frame.</summary>
    internal float m_lerpSpeed;

    /// <summary>
    /// Negative infinity means no position yet, so Smooth starts from the target itself and does
    /// not glide in from elsewhere.
    /// </summary>
    private float m_lastX = float.NegativeInfinity;
    private float m_lastY = float.NegativeInfinity;
    private float m_lastZ = float.NegativeInfinity;

    public void SetWorldOffset(Vector3 offset) => m_worldOffset = offset;

    public void SetPixelOffset(Vector3 offset) => m_pixelOffset = offset.XY();

    public void UpdateFollow(bool instant = false)
    {
        // Without a target or camera the element stays where it was.
        if (transformToFollow == null || CameraManager.instance.camera == null)
            return;

        var position = transformToFollow.Position;
        if (!instant)
            position = new Vector3(
                Smooth(lerpX, position.X, ref m_lastX),
                Smooth(lerpY, position.Y, ref m_lastY),
                Smooth(lerpZ, position.Z, ref m_lastZ)
            );
        // The world offset is added before projection, the pixel offset after it, so the latter
        // stays the same size on screen at any distance.
        m_rectTransform.Position = (
            CameraManager.instance.camera.WorldToScreen(position + m_worldOffset).XY() + m_pixelOffset
        ).WithZ(0);
    }

    protected override void OnActivated() => UpdateFollow(true);

    protected override void LateTick() => UpdateFollow();

    private float Smooth(bool isSmoothed, float value, ref float last) =>
        isSmoothed ? last = Maths.Lerp(float.IsFinite(last) ? last : value, value, m_lerpSpeed) : value;
}
