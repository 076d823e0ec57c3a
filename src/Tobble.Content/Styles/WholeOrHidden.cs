namespace Tobble.Content;

/// <summary>
/// Shows the marks over a figure whole or not at all. Text in the world gives way to what comes within a short gap of
/// it, so in a huddle, where the level discs of those behind come within that gap of the discs in front and stay there,
/// each would stand half faded beside its neighbour for as long as the huddle lasts. Instead, the nearest disc that
/// nothing lies in front of shows whole, and one that would come within the gap of it fades out, with the figure's
/// skull and pin, and comes back once it is clear; the player's own marks come first, then the player himself, whom
/// the marks of another who would lie over him give way to (<see cref="PlayerOutline"/>), and then those of the one he
/// fights. A health bar that shows is part of the marks, where they are measured and as they fade, since the bars of a
/// huddle pile up as its discs do. This is decided as the frame is stepped, from where the figures stand, so that a
/// frame that is drawn after frames that were not is as settled as one in a run of drawn frames; and in a window that
/// has changed its size, which moves every mark at once, the marks show or hide at once rather than fade.
/// </summary>
internal sealed class WholeOrHidden : Component
{
    /// <summary>Of real time, as the marks' own tweens are.</summary>
    private const float FadeTime = 0.15f;

    private static readonly List<WholeOrHidden> Active = [];

    /// <summary>Those that show, first come first, with where their texts and bars are on the window.</summary>
    private static readonly List<Rect> Kept = [];

    private static int _decidedFrame = -1;

    /// <summary>The window's size when the marks were last decided, and whether it changed then.</summary>
    private static Vector2 _decidedWindow;

    private static bool _isResized;

    private float _shown = 1;
    private bool _isClear = true;
    private float _depth;
    private int _rank;
    private Rect _onScreen;

    /// <summary>
    /// The text whose place decides, with the bar's; marks with neither, as those of a figure who shows no level and is
    /// unhurt, stay.
    /// </summary>
    public required Label Text { get; init; }

    /// <summary>Opaque sprites that show and hide with the text.</summary>
    public required SpriteRenderer[] Sprites { get; init; }

    /// <summary>The health bar, measured with the text while it shows, and its opaque sprites, which fade with it.</summary>
    public required Transform Bar { get; init; }

    public required SpriteRenderer[] BarSprites { get; init; }

    /// <summary>The player's, which others give way to wherever they stand, since his health is what he plays by.</summary>
    public bool ComesFirst { get; set; }

    /// <summary>Whose marks these are; after the player's, those of the one he fights come first.</summary>
    [Transient]
    private Entity? _bearer;

    private int Rank =>
        ComesFirst ? 0
        : _bearer is not null && PlayerEntity.instance?.TargetingPlugin?.Target == _bearer ? 1
        : 2;

    protected override void OnActivated()
    {
        _bearer ??= GetInParents<Entity>();
        Active.Add(this);
    }

    protected override void OnDeactivated() => Active.Remove(this);

    protected override void LateTick()
    {
        if (_decidedFrame != Time.Frame)
            DecideAll();
        var step = _isResized ? 1 : Time.RealDelta / FadeTime;
        _shown = Maths.Clamp(_isClear ? 1 : 0, _shown - step, _shown + step);
        Text.Alpha = _shown;
        foreach (var sprite in Sprites)
            sprite.Color = sprite.Color.WithAlpha(_shown);
        foreach (var sprite in BarSprites)
            sprite.Color = sprite.Color.WithAlpha(_shown);
    }

    private static void DecideAll()
    {
        (_decidedFrame, _isResized, _decidedWindow) = (Time.Frame, _decidedWindow != Screen.Size, Screen.Size);
        var camera = Camera.Main is { Target: null } main ? main : null;
        // The camera's view is worked out once for all the marks.
        var onScreen = new OnScreen(camera);
        foreach (var mark in Active)
            mark.Measure(camera, onScreen);
        Active.Sort(static (a, b) => a._rank != b._rank ? a._rank - b._rank : a._depth.CompareTo(b._depth));
        Kept.Clear();
        var gap = TextYielding.FadingShare * MathF.Min(Screen.Width, Screen.Height);
        var player = camera is null ? default : PlayerOutline.OnScreen(camera);
        foreach (var mark in Active)
        {
            if (mark._onScreen.Width <= 0)
                continue;
            // Drawn over the world, the marks of one who stands behind him would be stamped on him.
            if (mark._rank > 0 && player.Width > 0)
                mark._isClear &= player.GapTo(mark._onScreen) > 0;
            foreach (var kept in Kept)
                mark._isClear &= kept.GapTo(mark._onScreen) >= gap;
            if (mark._isClear)
                Kept.Add(mark._onScreen);
        }
    }

    /// <summary>Where its text shows on the window, y up, and how far in front of the camera; nothing if it is not seen.</summary>
    private void Measure(Camera? camera, in OnScreen onScreen)
    {
        (_isClear, _onScreen, _depth, _rank) = (true, default, float.MaxValue, Rank);
        if (camera is null)
            return;
        var bounds = default(Rect);
        if (Text.SceneObject.ActiveInHierarchy && Text.Text.Length > 0)
        {
            if (!Widen(ref bounds, onScreen.Of(Text)))
                return;
            // The skull and the pin beside the disc stand out further than the bar does.
            foreach (var sprite in Sprites)
                if (IsShown(sprite) && !Widen(ref bounds, onScreen.Of(sprite)))
                    return;
        }
        if (
            Bar.SceneObject.ActiveInHierarchy
            && Bar.LocalScale.X > 0
            && BarSprites is [var back, ..]
            && IsShown(back)
            && !Widen(ref bounds, onScreen.Of(back))
        )
            return;
        if (bounds.Width > 0)
            (_onScreen, _depth) = (bounds, camera.WorldToViewport(Transform.Position).Z);
    }

    private static bool IsShown(SpriteRenderer sprite) =>
        sprite.SceneObject.ActiveInHierarchy && sprite.Sprite is not null;

    /// <summary>Widens the bounds on the window by a piece's rect; false if the piece is not seen, as behind the camera.</summary>
    private static bool Widen(ref Rect bounds, Rect piece)
    {
        if (piece.Width <= 0 && piece.Height <= 0)
            return false;
        bounds = bounds.Width > 0 ? bounds.Union(piece) : piece;
        return true;
    }
}
