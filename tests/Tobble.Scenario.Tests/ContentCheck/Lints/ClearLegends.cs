namespace Tobble.Scenario.Tests;

/// <summary>
/// The words painted at the front of a yard read in a window of either shape: no speech balloon, as the game's camera
/// sees it over the head of someone who stands near, hangs over them, and no ring of someone to talk to lies on them.
/// </summary>
internal sealed class ClearLegends : Lint
{
    /// <summary>How much larger what hangs from the window's size is drawn, in a tall window and in one of 1280 by 720.</summary>
    private static readonly float[] Sizes = [1, WindowSized.TallHeight / 720];

    public override IEnumerable<string> Faults(Survey content)
    {
        foreach (var world in content.Worlds)
        {
            var legends = content.In<ClearableDisplay>(world).ToList();
            var balloons = content.In<MeshRenderer>(world).Where(shape => shape.Mesh?.Name == "Balloon").ToList();
            var rings = content
                .In<InteractableCharacter>(world)
                .Select(character => character.m_interactGauge)
                .ToList();
            foreach (var legend in legends)
            foreach (var size in Sizes)
            {
                var words = WordsOf(legend, size);
                foreach (var balloon in balloons.Where(balloon => words.Overlaps(Seen(balloon, size))))
                    yield return $"{content.PlaceOf(balloon)} hangs over the words of {content.PlaceOf(legend)}";
                foreach (var ring in rings.Where(ring => words.Overlaps(OnGround(ring.Transform, 1))))
                    yield return $"The ring of {content.PlaceOf(ring)} lies on the words of {content.PlaceOf(legend)}";
            }
        }
    }

    public override IEnumerable<(Survey, string)> Samples(Survey content)
    {
        var legend = content.All<ClearableDisplay>().First();
        var world = content.WorldOf(legend);
        var middle = WordsOf(legend, 1).Center;

        // Someone whose balloon, three metres over his head, is seen on the ground as far north of him.
        var talker = new SceneObject("Sample talker");
        talker.Transform.Position = new Vector3(middle.X, 0, middle.Y - 3);
        Balloons.Add(talker, Vectors.Up * 3, new Vector2(1.7f, 1.5f), out _);
        yield return (content.With(talker, world), "Sample talker");

        // Someone to talk to who stands on the words.
        var stand = new SceneObject("Sample stand");
        Townsfolk.Talker(stand, new Vector3(middle.X, 0, middle.Y), Speakers.Frank, 999, Mentors.WelcomeTo(1));
        yield return (content.With(stand, world), "The ring of");
    }

    /// <summary>Where the words lie on the ground, with their pin, as a window draws them at a size.</summary>
    private static Rect WordsOf(ClearableDisplay legend, float size)
    {
        var pieces = new Graphic[] { legend.m_pin, legend.m_titleText, legend.m_progressionText }.Select(piece =>
            piece.Transform
        );
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var piece in pieces)
        {
            var area = OnGround(piece, size);
            (min, max) = (Vector2.Min(min, area.Min), Vector2.Max(max, area.Max));
        }
        return Rect.FromMinMax(min, max);
    }

    /// <summary>Where a flat rect lies on the ground, drawn at a size about what hangs it from the window's size.</summary>
    private static Rect OnGround(Transform piece, float size)
    {
        var rect = ((RectTransform)piece).Rect;
        var holder = SizedFrom(piece);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (Vector2[])[rect.Min, rect.Max, new(rect.XMin, rect.YMax), new(rect.XMax, rect.YMin)])
        {
            var at = Scaled(piece.TransformPoint(corner.WithZ(0)), holder, size).XZ();
            (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
        }
        return Rect.FromMinMax(min, max);
    }

    /// <summary>
    /// The ground that a shape hides from the game's camera, which looks north and down at 45°, so that a point a metre
    /// up is seen a metre further north.
    /// </summary>
    private static Rect Seen(MeshRenderer shape, float size)
    {
        var (box, holder) = (shape.Bounds, SizedFrom(shape.Transform));
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var x in (float[])[box.Min.X, box.Max.X])
        foreach (var y in (float[])[box.Min.Y, box.Max.Y])
        foreach (var z in (float[])[box.Min.Z, box.Max.Z])
        {
            var at = Scaled(new Vector3(x, y, z), holder, size);
            var seen = new Vector2(at.X, at.Z + at.Y);
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }
        return Rect.FromMinMax(min, max);
    }

    private static Transform? SizedFrom(Transform piece) =>
        piece.GetInParents<WindowSized>(includeInactive: true)?.Transform;

    private static Vector3 Scaled(Vector3 point, Transform? holder, float size) =>
        holder is null ? point : holder.Position + (point - holder.Position) * size;
}
