namespace Tobble.Content;

/// <summary>The flat pictures that fighters wear above their heads and on the ground.</summary>
internal static class CombatPictures
{
    public const float BarAspect = 5.5f;

    /// <summary>Drawn over everything, so that a wall never hides how a fight is going.</summary>
    public static Material Overlay { get; } = new(Material.Unlit) { Name = "Overlay", IsOverlay = true };

    public static Sprite Pill { get; } = new(Texture.Of("Pill", 128, point => Color.White.WithAlpha(InPill(point))));

    /// <summary>Grows from its left end, and has a shine along its top.</summary>
    public static Sprite BarFill { get; } =
        new(
            Texture.Of(
                "Bar fill",
                128,
                point => Color.White.Darker(0.2f * Maths.SmoothStep(1, 0, point.Y + 0.6f)).WithAlpha(InPill(point))
            )
        )
        {
            Pivot = new(0, 0.5f),
        };

    /// <summary>Four arcs round a target's feet.</summary>
    public static Sprite Selector { get; } =
        new(
            Texture.Of(
                "Selector",
                192,
                point => Color.White.WithAlpha(Band(point, 0.86f, 0.11f, 192) * Dashes(point, 4, 0.82f))
            )
        );

    /// <summary>A dashed line that marks a reach.</summary>
    public static Sprite Reach { get; } =
        new(
            Texture.Of(
                "Reach",
                512,
                point => Color.White.WithAlpha(Band(point, 0.985f, 0.009f, 512) * Dashes(point, 36, 0.6f))
            )
        );

    public static Sprite Ring { get; } =
        new(Texture.Of("Ring", 128, point => Color.White.WithAlpha(Band(point, 0.88f, 0.08f, 128))));

    public static Sprite Disc { get; } =
        new(Texture.Of("Disc", 128, point => Color.White.WithAlpha(Band(point, 0, 0.98f, 128))));

    /// <summary>A faint disc with a strong rim.</summary>
    public static Sprite Zone { get; } =
        new(
            Texture.Of(
                "Zone",
                256,
                point =>
                    Color.White.WithAlpha(
                        MathF.Max(Band(point, 0.97f, 0.022f, 256), 0.25f * Band(point, 0, 0.98f, 256))
                    )
            )
        );

    /// <summary>A beam that fans out upwards from its foot.</summary>
    public static Sprite Cone { get; } =
        new(
            Texture.Of(
                "Cone",
                128,
                point =>
                {
                    var ray = new Vector2(point.X, point.Y + 1) / 2;
                    var edge = Maths.Clamp01((ray.Y * 0.55f - MathF.Abs(ray.X)) * 60);
                    return Color.White.WithAlpha(edge * Maths.SmoothStep(1, 0, (ray.Length() - 0.45f) * 2));
                }
            )
        )
        {
            Pivot = new(0.5f, 0),
        };

    /// <summary>Lays a picture on the ground under an object.</summary>
    public static SpriteRenderer Decal(this SceneObject parent, Sprite sprite, float size, Color color)
    {
        var decal = parent
            .AddChild(sprite.Name)
            .Add(
                new SpriteRenderer
                {
                    Sprite = sprite,
                    Size = new Vector2(size),
                    Color = color,
                    SortingOrder = -50,
                }
            );
        (decal.Transform.LocalPosition, decal.Transform.LocalEulerAngles) = (Vectors.Up * 0.06f, new Vector3(90, 0, 0));
        return decal;
    }

    /// <summary>Puts a picture on a display, over those of a lower order.</summary>
    public static SpriteRenderer Badge(
        this SceneObject display,
        Sprite? sprite,
        Vector2 place,
        Vector2 size,
        int order,
        Color? color = null
    )
    {
        var badge = display
            .AddChild(sprite?.Name ?? "Badge")
            .Add(
                new SpriteRenderer
                {
                    Sprite = sprite,
                    Size = size,
                    Color = color ?? Color.White,
                    Material = Overlay,
                    SortingOrder = order,
                }
            );
        badge.Transform.LocalPosition = place.WithZ(0);
        return badge;
    }

    private static float InPill(Vector2 point) =>
        Maths.Clamp01(
            (0.97f - new Vector2(MathF.Max(0, MathF.Abs(point.X) * BarAspect - BarAspect + 1), point.Y).Length()) * 12
        );

    private static float Band(Vector2 point, float radius, float halfWidth, int pixels) =>
        Maths.Clamp01((halfWidth - MathF.Abs(point.Length() - radius)) * pixels / 2 + 0.5f);

    private static float Dashes(Vector2 point, int count, float share) =>
        Maths.Clamp01((share - Maths.PingPong(MathF.Atan2(point.Y, point.X) / MathF.PI * count + 1, 1)) * 200 / count);
}
