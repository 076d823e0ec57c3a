namespace Tobble.Content;

/// <summary>
/// The words of a place painted on the ground, which the guide's trail breaks off under and takes up again beyond, so
/// that a trail that leads across them, into the place or out of it, does not run through its letters.
/// </summary>
internal sealed class LegendOnGround : Component
{
    private static readonly List<LegendOnGround> Shown = [];

    /// <summary>The middle and the two half sides of the words, in this object's own plane.</summary>
    private (Vector3 Middle, Vector2 Half)? _local;

    private Vector3 _middle;
    private Vector3 _across;
    private Vector3 _up;
    private Vector2 _half;
    private float _alpha;

    /// <summary>The pose that the words' place was worked out for, and the frame that their fade was read in.</summary>
    private int _placedAt = -1;
    private int _readIn = -1;

    /// <summary>
    /// How much of a mark of the trail whose middle is at a point shows: none within a clearance of any legend's words,
    /// all from a little further out, and all over a legend that has faded.
    /// </summary>
    public static float TrailShareAt(Vector3 point, float clearance, float soft)
    {
        var share = 1f;
        foreach (var legend in Shown)
        {
            legend.Follow();
            var offset = point - legend._middle;
            var outside = MathF.Max(
                MathF.Abs(Vector3.Dot(offset, legend._across)) - legend._half.X,
                MathF.Abs(Vector3.Dot(offset, legend._up)) - legend._half.Y
            );
            var clear = Maths.Clamp01((outside - clearance) / soft);
            share = MathF.Min(share, 1 - legend._alpha * (1 - clear));
        }
        return share;
    }

    protected override void OnActivated() => Shown.Add(this);

    protected override void OnDeactivated() => Shown.Remove(this);

    /// <summary>
    /// Brings the words' place and fade up to date when the trail asks, rather than each frame: the place only after the
    /// words have moved, which those painted on a yard never do, and the fade once a frame.
    /// </summary>
    private void Follow()
    {
        if (_readIn == Time.Frame)
            return;
        _readIn = Time.Frame;
        if (Transform.Version != _placedAt)
        {
            var (middle, half) = _local ??= Measure();
            _middle = Transform.TransformPoint(middle);
            var (across, up) = (Transform.TransformVector(Vector3.UnitX), Transform.TransformVector(Vector3.UnitY));
            (_across, _up) = (across.Normalized(), up.Normalized());
            _half = new Vector2(half.X * across.Length(), half.Y * up.Length());
            _placedAt = Transform.Version;
        }
        _alpha = 1;
        for (var holder = Transform; holder is not null; holder = holder.Parent)
            if (holder.Get<CanvasGroup>() is { Enabled: true } group)
                _alpha *= group.Alpha;
    }

    /// <summary>The space that the pieces below take, taken once they are laid out.</summary>
    private (Vector3, Vector2) Measure()
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var piece in GetAllInChildren<RectTransform>())
        {
            if (piece == Transform)
                continue;
            var rect = piece.Rect;
            foreach (
                var corner in (Vector2[])[rect.Min, rect.Max, new(rect.XMin, rect.YMax), new(rect.XMax, rect.YMin)]
            )
            {
                var local = Transform.InverseTransformPoint(piece.TransformPoint(corner.WithZ(0))).XY();
                (min, max) = (Vector2.Min(min, local), Vector2.Max(max, local));
            }
        }
        return (((min + max) / 2).WithZ(0), (max - min) / 2);
    }
}
