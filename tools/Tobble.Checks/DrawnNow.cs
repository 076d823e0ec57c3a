namespace Tobble.Checks;

/// <summary>
/// The canvases' draw lists as the renderer would fill them now: the screen, and the world as the main camera sees it
/// if the screen leaves it in sight. The world's canvases are gathered apart from the camera's own, so that looking at
/// them changes nothing that the game draws.
/// </summary>
internal sealed record DrawnNow(CanvasDrawList Screen, CanvasDrawList? World, Camera? Camera)
{
    public static CanvasDrawList OnScreen()
    {
        var screen = new CanvasDrawList { Drawn = [] };
        screen.FillFromScreen();
        return screen;
    }

    public static DrawnNow Take()
    {
        var screen = OnScreen();
        if (screen.HidesWorld || Camera.Main is not { Target: null } camera)
            return new DrawnNow(screen, null, null);
        var world = new CanvasDrawList { Drawn = [] };
        world.FillFromWorld(new WorldCanvases(camera).Gather(screen));
        return new DrawnNow(screen, world, camera);
    }
}
