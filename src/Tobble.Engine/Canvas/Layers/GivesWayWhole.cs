namespace Tobble.Engine;

/// <summary>
/// Makes the renderers and labels on and below its object one thing in the world that gives way to the screen's
/// graphics whole, as a speech balloon with its tail, its pictures and its words: where any part of it comes near a bar
/// or a button, all of it fades as one, as much as the part that comes nearest, and it shows whole again once clear
/// (<see cref="TextYielding"/>). The window's edge is no part of this: a thing that goes out of the window is the world
/// going out of view. Its parts are found when it is first measured after it was switched on, not in each frame.
/// </summary>
public sealed class GivesWayWhole : Component
{
    [Transient]
    private readonly List<Renderer> _renderers = [];

    [Transient]
    private readonly List<Label> _labels = [];

    [Transient]
    private bool _isGathered;

    internal static List<GivesWayWhole> Active { get; } = [];

    protected override void OnActivated()
    {
        _isGathered = false;
        Active.Add(this);
    }

    protected override void OnDeactivated()
    {
        Active.Remove(this);
        foreach (var renderer in _renderers)
            if (renderer.Group == this)
                renderer.Group = null;
        foreach (var label in _labels)
            if (label.Group == this)
                label.Group = null;
        _renderers.Clear();
        _labels.Clear();
    }

    /// <summary>Where its parts that show lie on the window, as one rect; nothing if none is seen.</summary>
    internal Rect Outline(in OnScreen seen)
    {
        if (!_isGathered)
            Gather();
        var outline = default(Rect);
        foreach (var renderer in _renderers)
            if (renderer.Enabled && renderer.SceneObject.ActiveInHierarchy)
                outline = Widened(outline, OutlineOf(renderer, seen));
        foreach (var label in _labels)
            if (label.Enabled && label.SceneObject.ActiveInHierarchy && label.Text.Length > 0)
                outline = Widened(outline, seen.Of(label));
        return outline;
    }

    private static Rect OutlineOf(Renderer renderer, in OnScreen seen) =>
        renderer switch
        {
            SpriteRenderer sprite => seen.Of(sprite),
            MeshRenderer { Mesh: { } mesh } => seen.Of(
                renderer.Transform.LocalToWorld,
                new Rect(mesh.Bounds.Min.XY(), mesh.Bounds.Size.XY())
            ),
            _ => default,
        };

    private static Rect Widened(Rect outline, Rect part) =>
        part.Width <= 0 || part.Height <= 0 ? outline
        : outline.Width <= 0 ? part
        : outline.Union(part);

    private void Gather()
    {
        _isGathered = true;
        _renderers.Clear();
        _labels.Clear();
        CollectInChildren(_renderers, includeInactive: true);
        CollectInChildren(_labels, includeInactive: true);
        foreach (var renderer in _renderers)
            renderer.Group = this;
        foreach (var label in _labels)
            label.Group = this;
    }
}
