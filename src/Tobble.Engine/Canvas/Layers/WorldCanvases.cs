namespace Tobble.Engine;

/// <summary>
/// The world's canvases as one camera sees them in a frame, in the order of drawing, with their text given way to what
/// lies near it where the camera draws to the window (<see cref="TextYielding"/>). Gathering them is a step of drawing
/// the frame, after the layout and before the camera's draw lists, so a frame that nobody draws pays nothing for it.
/// What it finds is the camera's alone: the sprites that fade with a text read their share from the camera's own, and a
/// check that gathers into one of its own changes nothing that is drawn.
/// </summary>
[Transient]
public sealed class WorldCanvases(Camera camera)
{
    private readonly CanvasWalk _walk = new(skipsInvisible: true);
    private readonly TextYielding _yielding = new();

    /// <summary>As they were last gathered.</summary>
    internal List<PlacedGraphic> Graphics { get; private set; } = [];

    /// <summary>The camera's own, which the frame's drawing gathers.</summary>
    public static WorldCanvases Of(Camera camera) => camera.Canvases ??= new WorldCanvases(camera);

    /// <summary>Walks the world's canvases for the camera, and has their text give way.</summary>
    /// <param name="screen">The screen's draw list, filled in this frame, whose graphics need then not be walked again.</param>
    public WorldCanvases Gather(CanvasDrawList? screen = null)
    {
        Graphics = _walk.InWorld(camera);
        _yielding.Apply(Graphics, camera, screen?.Graphics);
        return this;
    }

    /// <summary>
    /// How much of a text in the world showed once it had given way to what lies near it, when they were gathered in
    /// this frame, from 0 to 1; whole if they were not.
    /// </summary>
    public float ShownShare(Label label) => _yielding.ShownShare(label);

    /// <summary>How much of a thing that gives way whole showed, in the same way.</summary>
    internal float ShownShare(GivesWayWhole group) => _yielding.ShownShare(group);
}
