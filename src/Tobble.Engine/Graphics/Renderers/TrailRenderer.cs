namespace Tobble.Engine;

/// <summary>A ribbon along the path that its object has lately taken.</summary>
public sealed class TrailRenderer : Renderer
{
    [Transient]
    private readonly List<(Vector3 Position, float Time)> _points = [];

    public TrailRenderer() => Material = Material.Unlit;

    /// <summary>Seconds of game time that a point of the path stays.</summary>
    public float Lifetime { get; set; } = 0.25f;

    public float StartWidth { get; set; } = 0.2f;
    public float EndWidth { get; set; }
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0);

    /// <summary>The least distance between two points of the path.</summary>
    public float Spacing { get; set; } = 0.2f;

    public bool IsEmitting { get; set; } = true;

    /// <summary>Lies on the ground like a tyre mark instead of facing the camera.</summary>
    public bool IsFlat { get; set; }

    public int PointCount => _points.Count;

    public override Bounds Bounds
    {
        get
        {
            var bounds = new Bounds(Transform.Position, new Vector3(StartWidth));
            foreach (var point in _points)
                bounds = bounds.Including(point.Position);
            return bounds;
        }
    }

    public void Clear() => _points.Clear();

    protected internal override void Draw(DrawList list)
    {
        list.UseQuads(Material.Texture, Material);
        var facing = IsFlat ? Vectors.Up : list.View.Forward;
        (QuadVertex Left, QuadVertex Right) previous = default;
        for (var i = 0; i < _points.Count; i++)
        {
            var (position, time) = _points[i];
            var heading = _points[Math.Min(i + 1, _points.Count - 1)].Position - _points[Math.Max(i - 1, 0)].Position;
            var age = Maths.Clamp01((Time.Now - time) / Lifetime);
            var side = Vector3.Cross(facing, heading).Normalized() * Maths.Lerp(StartWidth, EndWidth, age) / 2;
            var color = Color.Lerp(StartColor, EndColor, age) * Material.Color;
            var (left, right) = (
                new QuadVertex(position - side, new Vector2(age, 0), color),
                new QuadVertex(position + side, new Vector2(age, 1), color)
            );
            if (i > 0)
                list.AddQuad(previous.Left, left, right, previous.Right);
            previous = (left, right);
        }
    }

    protected override void LateTick()
    {
        while (_points.Count > 0 && Time.Now - _points[0].Time > Lifetime)
            _points.RemoveAt(0);
        if (!IsEmitting)
            return;

        // The last point rides on the object until it is far enough from the one before to stay.
        if (_points.Count >= 2 && Vector3.Distance(_points[^1].Position, _points[^2].Position) < Spacing)
            _points.RemoveAt(_points.Count - 1);
        _points.Add((Transform.Position, Time.Now));
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        Clear();
    }
}
