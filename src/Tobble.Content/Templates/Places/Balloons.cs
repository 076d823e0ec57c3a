namespace Tobble.Content;

/// <summary>Speech balloons in the world.</summary>
public static class Balloons
{
    private static readonly Dictionary<Vector2, Mesh> Shapes = [];

    /// <summary>Along the line of sight, so that a balloon seems to stay put but clears the awnings behind it.</summary>
    private static Vector3 TowardsCamera => new(0, 1.8f, -1.8f);

    /// <summary>
    /// Adds a white balloon that faces the camera, with its tail at a point. Things go in its middle. Like a sign, it is
    /// drawn larger in a window less tall than a portrait one, about its tail. It gives way to the HUD whole, with the
    /// pictures and words put in it, wherever any part of it, its tail too, would lie under a bar or a button.
    /// </summary>
    public static SceneObject Add(SceneObject parent, Vector3 tail, Vector2 size, out SceneObject middle)
    {
        var balloon = parent.Upright("Balloon", tail + TowardsCamera);
        middle = balloon.WindowSized(default).Spot("Middle", Vectors.Up * (size.Y / 2 + 0.25f));
        middle.AddMesh(ShapeOf(size)).Shadows = Shadows.None;
        middle.Add(new BalloonShape { Size = size });
        middle.Add<GivesWayWhole>();
        return balloon;
    }

    /// <summary>The same, hidden until it is told to pop up.</summary>
    public static ChatBubble AddBubble(SceneObject parent, Vector3 tail, Vector2 size, out SceneObject middle) =>
        parent.Add(new ChatBubble { m_visual = Add(parent, tail, size, out middle) });

    /// <summary>
    /// Words in a balloon's middle, on a canvas that faces the camera. The balloon fades with them where they give way to
    /// what is drawn over them, so that it never shows empty.
    /// </summary>
    public static Label Say(SceneObject middle, string words, float size, Font font, Vector2 room)
    {
        var text = middle.WorldCanvas("Words", Vector3.Zero, pitch: 0).Text(words, size, font).At(0, 0, room.X, room.Y);
        middle.GetInChildren<MeshRenderer>(includeInactive: true)!.FadesWith = text;
        return text;
    }

    private static Mesh ShapeOf(Vector2 size) =>
        Shapes.TryGetValue(size, out var shape)
            ? shape
            : Shapes[size] = MeshBuilder.Make(
                "Balloon",
                b =>
                {
                    using var flat = b.Scaled(1, 1, 0.2f);
                    b.Box(default, size.WithZ(1), Palette.White.Glowing(), 0.45f, 3);
                    b.Lathe(Vectors.Down * (size.Y / 2 + 0.25f), Palette.White.Glowing(), 8, (0, 0), (0.3f, 0.4f));
                }
            );
}
