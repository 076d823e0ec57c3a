namespace Tobble.Engine.Tests;

/// <summary>
/// A text on the screen with one kind of thing beside, behind or over it, and how many times the layer check finds the
/// text covered; the check's own tests use them, and so do those that draw them through the renderer.
/// </summary>
internal static class LayerCases
{
    public const string Text = "CASH 100";

    private static readonly (string Cover, int Found)[] Cases =
    [
        ("a sheet over it", 1),
        ("a sheet behind it", 0),
        ("a sheet beside it", 0),
        ("a sheet almost gone", 0),
        ("a dim sheet over part of it", 1),
        ("a dim sheet over all of it", 0),
        ("the faint end of a shade", 0),
        ("the dark end of a shade", 1),
        ("a sheet that a mask clips away", 0),
        ("the clear half of a sprite", 0),
        ("the solid half of a sprite", 1),
        ("the hole in a ring", 0),
        ("a rounded corner over it", 1),
        ("another text", 1),
        ("a popup over its veil", 0),
        ("a glow", 0),
        ("a fade that cuts out a star", 0),
    ];

    public static TheoryData<string, int> Found => new(Cases.Select(row => (row.Cover, row.Found)));

    public static TheoryData<string> Covers => new(Cases.Select(row => row.Cover));

    /// <param name="eye">
    /// When given, the canvas stands in the world before it, turned a little away, at a distance where one of its units
    /// is about one pixel; otherwise it is the screen's.
    /// </param>
    /// <returns>The text.</returns>
    public static Label Arrange(string cover, Camera? eye = null)
    {
        var canvas = eye is null ? TestCanvas.Create() : WorldCanvasBefore(eye);
        if (cover == "a sheet behind it")
            canvas.Child(400, 200).Add(new Image());
        var text = canvas.Child(400, 100).Add(new Label { Text = Text, FontSize = 60 });
        AddCover(canvas, cover);
        return text;
    }

    private static RectTransform WorldCanvasBefore(Camera eye)
    {
        const float Distance = 10;
        var canvas = RectTransform.Create("Sign");
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.35f) * eye.Transform.Rotation;
        var height = 2 * Distance * MathF.Tan(eye.FieldOfView * MathF.PI / 360);
        canvas.SizeDelta = Screen.Size;
        canvas.LocalScale = new Vector3(height / Screen.Height);
        (canvas.Position, canvas.Rotation) = (eye.Transform.TransformPoint(new Vector3(0, 0, Distance)), turn);
        Scene.Add(canvas.SceneObject);
        canvas.Add(new Canvas { Mode = CanvasMode.World });
        return canvas;
    }

    private static void AddCover(RectTransform canvas, string cover)
    {
        switch (cover)
        {
            case "a sheet over it":
                canvas.Child(80, 80, 100).Add(new Image());
                break;
            case "a sheet beside it":
                canvas.Child(80, 80, 300).Add(new Image());
                break;
            case "a sheet almost gone":
                canvas.Child(80, 80, 100).Add(new Image { Alpha = 0.05f });
                break;
            case "a dim sheet over part of it":
                canvas.Child(80, 80, 100).Add(new Image { Alpha = 0.5f });
                break;
            case "a dim sheet over all of it":
                canvas.Child(600, 200).Add(new Image { Alpha = 0.5f });
                break;
            case "the faint end of a shade" or "the dark end of a shade":
                // It fades from the top down, and the text is a quarter of the way up from its foot or from its top.
                var y = cover == "the faint end of a shade" ? 250 : -250;
                canvas
                    .Child(100, 1000, 100, y)
                    .Add(new RoundedImage { Gradient = GradientEffect.Vertical(Color.White, Color.Clear) });
                break;
            case "a sheet that a mask clips away":
                var mask = canvas.Child(80, 80, 300).Add(new Mask());
                mask.Child(80, 80, -200).Add(new Image());
                break;
            case "the clear half of a sprite" or "the solid half of a sprite":
                // Its left half is clear; the text's right half lies under the one or the other.
                var halves = new Texture(2, 1, pixels => (pixels[0], pixels[1]) = (0, uint.MaxValue));
                var x = cover == "the clear half of a sprite" ? 250 : 50;
                canvas.Child(300, 80, x).Add(new Image { Sprite = new Sprite(halves), PreserveAspect = false });
                break;
            case "the hole in a ring":
                canvas.Child(700, 500).Add(new RoundedImage { RingWidth = 40, Radius = 250 });
                break;
            case "a rounded corner over it":
                // The corner's curve runs through the letters, so that which of them it covers turns on its radius.
                canvas.Child(300, 300, 90, 130).Add(new RoundedImage { Radius = 120 });
                break;
            case "another text":
                canvas.Child(200, 80, 100, 20).Add(new Label { Text = "NEW", FontSize = 60 });
                break;
            case "a popup over its veil":
                canvas.Child(3000, 3000).Add(new Image { Color = new Color(0, 0, 0, 0.6f) });
                canvas.Child(300, 300).Add(new RoundedImage());
                break;
            case "a fade that cuts out a star":
                var star = Texture.Of("Star", 16, point => point.Length() < 0.5f ? Color.White : Color.Clear);
                var fade = canvas.Child(200, 200).Add(new Image { Sprite = new Sprite(star), IsCutOut = true });
                fade.Transform.LocalScale = new Vector3(4);
                canvas.Child(80, 80, 100).Add(new Image());
                break;
            case "a glow":
                canvas.Child(80, 80, 100).Add(new Image { Material = CanvasMaterials.Glow });
                break;
        }
    }
}
