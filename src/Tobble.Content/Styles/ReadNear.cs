namespace Tobble.Content;

/// <summary>
/// Fades a legend painted on the ground, as one with its pin, where the camera sees it so far off that its capitals come
/// out too small to read, and brings it back as it comes nearer. The far edge of a wide window shows the ground both
/// smaller and more foreshortened; there the place's own marking still shows where it is.
/// </summary>
internal sealed class ReadNear : Component
{
    /// <summary>The least height of a capital, in pixels on the window, that is read.</summary>
    public const float LeastCapPixels = 10;

    /// <summary>The height from which the legend shows whole; a little above the least, so as to fade in smoothly.</summary>
    private const float WholeCapPixels = 12;

    private CanvasGroup? _group;
    private Label[]? _labels;

    protected override void LateTick()
    {
        // Taken once it is in play, when its texts have been built under it.
        _group ??= Get<CanvasGroup>() ?? SceneObject.Add(new CanvasGroup());
        _labels ??= [.. GetAllInChildren<Label>()];
        var smallest = float.MaxValue;
        if (Camera.Main is { Target: null } camera)
            foreach (var label in _labels)
                if (label.SceneObject.ActiveInHierarchy && label.Text.Length > 0)
                    smallest = MathF.Min(smallest, label.CapPixels(camera));
        _group.Alpha = Maths.Clamp01((smallest - LeastCapPixels) / (WholeCapPixels - LeastCapPixels));
    }
}
