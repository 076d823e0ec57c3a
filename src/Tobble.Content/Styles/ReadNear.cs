namespace Tobble.Content;

/// <summary>
/// Fades a legend painted on the ground, as one with its pin, where the camera sees it so far off that its capitals come
/// out too small to read, and brings it back as it comes nearer. The far edge of a wide window shows the ground both
/// smaller and more foreshortened; there the place's own marking still shows where it is.
/// </summary>
/// <remarks>
/// How large the capitals come out changes only with the view, the legend's place, the window and the texts, so the fade
/// is worked out again only in a frame in which one of those has changed: while the player stands still, never.
/// </remarks>
internal sealed class ReadNear : Component
{
    /// <summary>The least height of a capital, in pixels on the window, that is read.</summary>
    public const float LeastCapPixels = 10;

    /// <summary>The height from which the legend shows whole; a little above the least, so as to fade in smoothly.</summary>
    private const float WholeCapPixels = 12;

    private CanvasGroup? _group;
    private Label[]? _labels;

    /// <summary>What the fade was last worked out from: the view, the legend's place, the window and the texts shown.</summary>
    private (Camera? Camera, int View, int Place, Vector2 Window) _seenFrom;
    private string?[] _seenTexts = [];

    /// <summary>How many times the fade has been worked out, for the tests.</summary>
    internal int Measures { get; private set; }

    protected override void OnActivated() => _seenFrom = default;

    protected override void LateTick()
    {
        // Taken once it is in play, when its texts have been built under it.
        _group ??= Get<CanvasGroup>() ?? SceneObject.Add(new CanvasGroup());
        if (_labels is null)
        {
            _labels = [.. GetAllInChildren<Label>()];
            _seenTexts = new string?[_labels.Length];
        }
        var camera = Camera.Main is { Target: null } main ? main : null;
        var from = (camera, camera?.Version ?? 0, Transform.Version, Screen.Size);
        var haveTextsChanged = HaveTextsChanged();
        if (from == _seenFrom && !haveTextsChanged)
            return;
        _seenFrom = from;
        Measures++;
        var smallest = float.MaxValue;
        if (camera is not null)
            foreach (var label in _labels)
                if (label.SceneObject.ActiveInHierarchy && label.Text.Length > 0)
                    smallest = MathF.Min(smallest, label.CapPixels(camera));
        _group.Alpha = Maths.Clamp01((smallest - LeastCapPixels) / (WholeCapPixels - LeastCapPixels));
    }

    /// <summary>Notes the texts that are shown now, and whether any differs from those last noted.</summary>
    private bool HaveTextsChanged()
    {
        var hasChanged = false;
        for (var i = 0; i < _labels!.Length; i++)
        {
            var shown = _labels[i].SceneObject.ActiveInHierarchy ? _labels[i].Text : null;
            hasChanged |= !ReferenceEquals(shown, _seenTexts[i]);
            _seenTexts[i] = shown;
        }
        return hasChanged;
    }
}
