namespace Tobble.Content;

/// <summary>
/// Draws the guide line as chevrons that march towards its end, round whatever is in the way, and that leave off where
/// they would run through the words of a place painted on the ground (<see cref="LegendOnGround"/>). The line's length
/// is its scale along z.
/// </summary>
internal sealed class GuideTrail : Renderer
{
    private const float Spacing = 1.25f;
    private const float Speed = 2.2f;
    private const float HalfSize = 0.62f;
    private const float Lift = 0.09f;
    private const float ClearAtEnds = 1.1f;
    private const float Farthest = 70;

    /// <summary>
    /// How near a legend's words the middle of a chevron may come, and over how much more ground it comes back in: its
    /// tips may reach over the room round the letters, but not onto them.
    /// </summary>
    private const float Clearance = 0.3f;

    private const float BackIn = 0.4f;

    /// <summary>How far an end may move before the way is looked for again.</summary>
    private const float Slack = 1;

    private static readonly Material ThroughWalls = new(Material.Unlit) { IsOverlay = true };

    private readonly NavPath _path = new();

    [Transient]
    private readonly List<Vector3> _way = [];

    private (Vector3 Start, Vector3 End) _planned;

    public required Sprite Chevron { get; init; }

    public override Bounds Bounds => new(Transform.Position, new Vector3(2 * Farthest, 1, 2 * Farthest));

    /// <summary>The corners from the start of the line to its end.</summary>
    public List<Vector3> Way()
    {
        var start = Transform.Position;
        var end = start + Transform.Forward * Transform.LocalScale.Z;
        if (Vector3.Distance(start, _planned.Start) > Slack || Vector3.Distance(end, _planned.End) > Slack)
        {
            _planned = (start, end);
            Navigation.CalculatePath(start, end, _path);
        }

        _way.Clear();
        _way.Add(start);
        for (var i = 1; i < _path.Corners.Count - 1; i++)
            _way.Add(_path.Corners[i]);
        _way.Add(end);
        return _way;
    }

    protected override void Draw(DrawList list)
    {
        var (way, length) = (Way(), 0f);
        for (var i = 1; i < way.Count; i++)
            length += Vector3.Distance(way[i - 1], way[i]);
        March(list, way, length, ThroughWalls, strength: 0.35f);
        March(list, way, length, Material.Unlit, strength: 0.95f);
    }

    private void March(DrawList list, List<Vector3> way, float length, Material material, float strength)
    {
        list.UseQuads(Chevron.Texture, material);

        // Counted back from the end, so that the chevrons keep their place on the ground as the player walks.
        var first = Maths.Repeat(length + Time.Real * Speed, Spacing);
        for (var along = first; along < MathF.Min(length, Farthest); along += Spacing)
        {
            var (tail, tip) = (PointAt(way, along - HalfSize), PointAt(way, along + HalfSize));
            var forward = (tip - tail).Normalized() * HalfSize;
            var middle = (tail + tip) / 2;
            var alpha =
                Maths.Clamp01(MathF.Min(along, length - along) - ClearAtEnds)
                * LegendOnGround.TrailShareAt(middle, Clearance, BackIn);
            list.AddQuad(
                middle + Vectors.Up * Lift,
                new Vector3(forward.Z, 0, -forward.X),
                forward,
                Color.White.WithAlpha(strength * alpha),
                Chevron.Uv
            );
        }
    }

    private static Vector3 PointAt(List<Vector3> way, float along)
    {
        for (var i = 1; i < way.Count; i++)
        {
            var leg = Vector3.Distance(way[i - 1], way[i]);
            if (along < leg)
                return way[i - 1] + (way[i] - way[i - 1]).Normalized() * along;
            along -= leg;
        }
        return way[^1];
    }
}
