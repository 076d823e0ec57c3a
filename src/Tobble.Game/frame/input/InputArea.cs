/*
 * Turns pointer events into positions, offsets from the press and movement per frame. The pointer
 * methods run as events arrive and leave the movement in pointerDelta; Tick then publishes it as
 * rawDelta and delta and clears it. Each pointer method calls its listeners before it updates the
 * positions and offsets, so listeners find the earlier values here. Sticks listen to the events,
 * while the drag and swerve modules read the properties.
 */
namespace Tobble;

/// <summary>
/// The part of the screen that takes presses and drags for play. Positions are pixels from its pivot; offsets and deltas
/// come raw, in pixels, and scaled to the camera.
/// </summary>
public class InputArea : Graphic, ISteeringArea
{
    public Action<PointerEvent>? onPointerDown;
    public Action<PointerEvent>? onPointerUp;
    public Action<PointerEvent>? onDrag;

    internal RectTransform m_rectTransform = null!;
    private Vector2 pointerDelta;
    private int m_touchCount;

    public Vector2 delta { get; private set; }
    public Vector2 rawDelta { get; private set; }
    public Vector2 touchPosition { get; set; }
    public Vector2 startTouchPosition { get; private set; }
    public Vector2 offset { get; private set; }
    public Vector2 rawOffset { get; private set; }
    public Vector2 touchPosRatio { get; private set; }
    public Vector2 startTouchPosRatio { get; private set; }
    public bool isMoving => m_touchCount > 0;
    public bool moved => !delta.IsZero();

    private static Camera? ViewCamera => CameraManager.instance == null ? null : CameraManager.instance.camera;

    public void OnPointerDown(PointerEvent pointer)
    {
        onPointerDown?.Invoke(pointer);
        // Counted even if the position can't be converted, so that the matching release balances
        // it.
        m_touchCount++;
        if (!TryMoveTo(pointer))
            return;
        (startTouchPosition, startTouchPosRatio) = (touchPosition, touchPosRatio);
        pointerDelta = offset = rawOffset = Vector2.Zero;
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Without a camera the drag is dropped for listeners too.
        if (ViewCamera is not { } camera)
            return;
        onDrag?.Invoke(pointer);
        pointerDelta = pointer.Delta;
        if (!TryMoveTo(pointer))
            return;
        rawOffset = touchPosition - startTouchPosition;
        offset = ToWorldUnits(rawOffset, camera);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        onPointerUp?.Invoke(pointer);
        // OnActivated sets the count to zero, so a release may arrive whose press is no longer
        // counted; the floor keeps the count from going negative.
        m_touchCount = Math.Max(0, m_touchCount - 1);
        pointerDelta = touchPosRatio = touchPosition = offset = rawOffset = Vector2.Zero;
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        m_touchCount = 0;
    }

    protected override void OnBegin() => pointerDelta = delta = rawDelta = Vector2.Zero;

    protected override void Tick()
    {
        if (ViewCamera is not { } camera)
            return;
        (rawDelta, delta) = (pointerDelta, ToWorldUnits(pointerDelta, camera));
        // Cleared once published, so a finger that rests reads zero in the next frame.
        pointerDelta = Vector2.Zero;
    }

    /// <summary>
    /// Both axes are divided by the height, which keeps the direction of the drag. On a screen 1080
    /// pixels high with an orthographic size of 5, 216 pixels give 1.
    /// </summary>
    private static Vector2 ToWorldUnits(Vector2 pixels, Camera camera) =>
        pixels / Screen.Height * camera.OrthographicSize;

    /// <summary>
    /// Leaves the last position and ratio untouched when it returns false. The ratio counts half
    /// screens from the pivot: 270 pixels to the right on a screen 1080 wide give 0.5.
    /// </summary>
    private bool TryMoveTo(PointerEvent pointer)
    {
        if (!m_rectTransform.TryScreenToLocal(pointer.Position, pointer.Camera, out var local))
            return false;
        touchPosition = local * (Canvas?.ScaleFactor ?? 1);
        touchPosRatio = touchPosition / Screen.Size * 2;
        return true;
    }
}
