/*
 * Turns drags on the input area into a direction of length 0 to 1 and moves the knob to match.
 * OnBegin subscribes the pointer methods to the area's events. OnDrag measures the finger's
 * distance from the ring's centre in ring radii, drops a locked axis, lets HandleInput apply the
 * limits and then places the knob. The public properties read the stored input, snapped if asked.
 * Derived sticks override the pointer methods and HandleInput to move the ring.
 */
namespace Tobble;

/// <summary>A ring and a knob, steered by drags anywhere on the input area.</summary>
public class Joystick : CanvasComponent
{
    /// <summary>
    /// Half of one of eight equal sectors: 360 / 8 / 2 degrees.
    /// </summary>
    private const float HalfSector = 22.5f;

    public Action? onPointerUp;
    /// <summary>
    /// Not checked in this class. FloatingJoystick waits for it before placing its ring, and
    /// JoystickInput's isMoving and wasMoving are false without it.
    /// </summary>
    public bool canInput = true;

    /// <summary>True from a release that ended some input until the end of that frame.</summary>
    public bool wasMoving;

    internal bool m_forceJoystickVisibility;
    internal float handleRange = 1;
    internal float deadZone;
    internal AxisOptions axisOptions;
    internal bool snapX;
    internal bool snapY;
    internal RectTransform background = null!;
    internal RectTransform handle = null!;

    protected List<Image> m_joystickImageList = [];
    private RectTransform? baseRect;
    private Canvas? canvas;
    private Camera? cam;
    private Vector2 input;

    public float Horizontal => snapX ? Snap(input.X, AxisOptions.Horizontal) : input.X;
    public float Vertical => snapY ? Snap(input.Y, AxisOptions.Vertical) : input.Y;
    public Vector2 Direction => new(Horizontal, Vertical);
    public bool isMoving => input != Vector2.Zero;
    /// <summary>
    /// OnBegin sends the authored value through this setter too, so a negative one loses its sign.
    /// </summary>
    public float HandleRange
    {
        get => handleRange;
        set => handleRange = MathF.Abs(value);
    }
    public float DeadZone
    {
        get => deadZone;
        set => deadZone = MathF.Abs(value);
    }
    public AxisOptions AxisOptions
    {
        get => axisOptions;
        set => axisOptions = value;
    }
    public bool SnapX
    {
        get => snapX;
        set => snapX = value;
    }
    public bool SnapY
    {
        get => snapY;
        set => snapY = value;
    }

    public virtual void OnPointerDown(PointerEvent pointer) { }

    public virtual void OnDrag(PointerEvent pointer)
    {
        cam = canvas?.Camera;
        // Without a canvas camera, the ring's position is taken to be in screen pixels already.
        var centre = cam == null ? background.Position.XY() : cam.WorldToScreen(background.Position).XY();
        var radius = background.SizeDelta / 2;
        // The radius is in canvas units and the scale factor turns it into pixels. For a ring 200
        // wide at scale 2 the radius is 200 pixels, so a finger 150 pixels right of the centre
        // gives 0.75.
        input = (pointer.Position - centre) / (radius * (canvas?.ScaleFactor ?? 1));
        if (axisOptions == AxisOptions.Horizontal)
            input.Y = 0;
        else if (axisOptions == AxisOptions.Vertical)
            input.X = 0;

        // The locked axis is already zero here, so movement along it does not count towards the
        // dead zone. The length is passed before it is limited, because DynamicJoystick needs to
        // know how far past the ring the finger is.
        HandleInput(input.Length(), input.Normalized(), radius, cam);
        handle.AnchoredPosition = input * radius * handleRange;
    }

    /// <summary>
    /// JoystickInput also calls this with a default pointer to stop the stick, so an override can't
    /// count on real pointer data.
    /// </summary>
    public virtual void OnPointerUp(PointerEvent pointer)
    {
        // Must be read before the next line clears the input.
        wasMoving = isMoving;
        handle.AnchoredPosition = input = Vector2.Zero;
        onPointerUp?.Invoke();
    }

    /// <summary>
    /// With a dead zone of 0.2, a length of 0.2 or less becomes zero, 0.5 stays 0.5 without
    /// rescaling, and 1.6 is cut to 1.
    /// </summary>
    protected virtual void HandleInput(float magnitude, Vector2 normalised, Vector2 radius, Camera? camera)
    {
        if (magnitude <= deadZone)
            input = Vector2.Zero;
        else if (magnitude > 1)
            input = normalised;
    }

    protected override void OnBegin()
    {
        var area = InputManager.inputArea;
        area.onPointerUp += OnPointerUp;
        area.onPointerDown += OnPointerDown;
        area.onDrag += OnDrag;

        (HandleRange, DeadZone) = (handleRange, deadZone);
        (baseRect, canvas) = (RectTransform, Canvas);
        if (canvas == null)
            Log.Error("The Joystick is not placed inside a canvas");

        // The ring's centred pivot makes its position the centre that OnDrag measures from, and
        // the centred knob rests at an anchored position of zero.
        background.Pivot = handle.AnchorMin = handle.AnchorMax = handle.Pivot = new Vector2(0.5f);
        handle.AnchoredPosition = Vector2.Zero;
        m_joystickImageList = Transform.GetChild(0).GetAllInChildren<Image>(includeInactive: true);
    }

    protected override void LateTick() => wasMoving = false;

    /// <summary>
    /// The converted point counts from the parent's pivot, but an anchored position counts from the
    /// anchor, so the distance between them is added. With a parent 400 wide, pivot 0.5 and anchor
    /// 0, a local x of 0 becomes 200.
    /// </summary>
    protected Vector2 ScreenPointToAnchoredPosition(Vector2 screenPosition) =>
        baseRect != null && baseRect.TryScreenToLocal(screenPosition, cam, out var local)
            ? local + (baseRect.Pivot - background.AnchorMax) * baseRect.Size
            : Vector2.Zero;

    /// <summary>
    /// Gives -1, 0 or 1. With both axes free, an axis reads 0 when the input lies within 22.5
    /// degrees of the other one, which leaves eight directions. Input (0.3, 0.9) is about 18
    /// degrees from up, so Horizontal is 0 and Vertical is 1.
    /// </summary>
    private float Snap(float value, AxisOptions axis)
    {
        var fromUp = Vectors.Angle(input, Vector2.UnitY);
        var fromOtherAxis = axis == AxisOptions.Horizontal ? MathF.Min(fromUp, 180 - fromUp) : MathF.Abs(fromUp - 90);
        return axisOptions == AxisOptions.Both && fromOtherAxis < HalfSector ? 0 : MathF.Sign(value);
    }
}
