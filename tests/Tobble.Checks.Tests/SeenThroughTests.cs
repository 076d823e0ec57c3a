namespace Tobble.Checks.Tests;

/// <summary>
/// Words on the ground are seen through a figure or a railing that stands just before them, and not through a building
/// across the street: drawn by the renderer, a board behind two walls shows through the near one only, and a board of
/// the same canvas that is not seen through shows through neither.
/// </summary>
public class SeenThroughTests
{
    [Fact]
    public void WhatIsSeenThroughShowsOverAWallJustBeforeItAndNotOverOneFarOff() =>
        Sandbox.RunOnDisplay(() =>
        {
            using var window = new GameWindow((540, 960));
            using var renderer = new FrameRenderer();
            var (camera, canvas) = Ground();
            var seen = Board(canvas, "Through", 3);
            seen.SceneObject.Add(new SeenThrough());
            var hidden = Board(canvas, "Hidden", -3);
            Wall("near", new Vector3(-3, 0, -1));
            Wall("far", new Vector3(3, 0, -12));
            Play.Frames(1);

            var (near, far) = (new Vector3(-3, 3, 0), new Vector3(3, 3, 0));
            var (nearBelow, farBelow) = (new Vector3(-3, -3, 0), new Vector3(3, -3, 0));
            var lit = window.Grab(renderer.Draw);
            (seen.Enabled, hidden.Enabled) = (false, false);
            var dark = window.Grab(renderer.Draw);

            Assert.True(Brighter(near), "the board is not seen through the wall just before it");
            Assert.False(Brighter(far), "the board is seen through the wall far before it");
            Assert.False(Brighter(nearBelow), "a board that is not seen through shows through the wall before it");
            Assert.False(Brighter(farBelow), "a board that is not seen through shows through the wall far before it");

            bool Brighter(Vector3 point) => LighterAt(camera, lit, dark, point);
        });

    /// <summary>The player, whose silhouette is drawn where scenery hides him, stays before what is seen through others.</summary>
    [Fact]
    public void WhatIsSeenThroughShowsOverAnotherJustBeforeItAndNotOverThePlayer() =>
        Sandbox.RunOnDisplay(() =>
        {
            using var window = new GameWindow((540, 960));
            using var renderer = new FrameRenderer();
            var (camera, canvas) = Ground();
            var seen = Board(canvas, "Through", 3);
            seen.SceneObject.Add(new SeenThrough());
            Wall("other", new Vector3(-3, 0, -1));
            Wall("player", new Vector3(3, 0, -1))
                .Transform.Parent!.SceneObject.Add(new Silhouette { Color = Color.Hex("1F55C8") });
            Play.Frames(1);

            var lit = window.Grab(renderer.Draw);
            seen.Enabled = false;
            var dark = window.Grab(renderer.Draw);

            Assert.True(Brighter(new Vector3(-3, 3, 0)), "the board is not seen through one just before it");
            Assert.False(Brighter(new Vector3(3, 3, 0)), "the board is seen through the player");

            bool Brighter(Vector3 point) => LighterAt(camera, lit, dark, point);
        });

    /// <summary>A camera looking at a world canvas that stands 40 m before it and hides behind what stands nearer.</summary>
    private static (Camera Camera, RectTransform Canvas) Ground()
    {
        var eye = Scene.Create("Eye");
        (eye.Tag, eye.Transform.Position) = (Camera.MainTag, new Vector3(0, 0, -40));
        var camera = eye.Add(new Camera { Background = Color.Black });
        var canvas = RectTransform.Create("Ground");
        canvas.SizeDelta = new Vector2(12, 12);
        Scene.Add(canvas.SceneObject);
        canvas.SceneObject.Add(new Canvas { Mode = CanvasMode.World, IsOccluded = true });
        return (camera, canvas);
    }

    /// <summary>Whether a point of the world is drawn plainly brighter in one picture of the window than in another.</summary>
    private static bool LighterAt(Camera camera, uint[] lit, uint[] dark, Vector3 point)
    {
        var pixel = camera.WorldToScreen(point);
        var index = (Screen.Height - 1 - (int)pixel.Y) * (int)Screen.Width + (int)pixel.X;
        return Green(lit[index]) > Green(dark[index]) + 40;
    }

    /// <summary>A white band across the canvas, at a height on it.</summary>
    private static Image Board(RectTransform canvas, string name, float height)
    {
        var board = RectTransform.Create(name);
        board.SetParent(canvas, keepWorldPose: false);
        (board.SizeDelta, board.LocalPosition) = (new Vector2(12, 4), new Vector3(0, height, 0));
        return board.SceneObject.Add(new Image { Color = Color.White });
    }

    /// <summary>A wall standing before the canvas, as wide as half of it and as tall as the whole, a little deep.</summary>
    private static MeshRenderer Wall(string name, Vector3 position)
    {
        var wall = Scene
            .Create(name)
            .AddMesh(MeshBuilder.Make(name, b => b.Block(default, Vector3.One, 0x808080)), position);
        wall.Transform.LocalScale = new Vector3(5.5f, 12, 0.5f);
        return wall;
    }

    private static float Green(uint pixel) => (pixel >> 8) & 0xff;
}
