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

    /// <summary>
    /// Counts the changes of camera and of the window's room for it, since a mark measured before one is measured
    /// again.
    /// </summary>
    private static int _view;

    private static Camera? _viewCamera;
    private static Rect _viewPixels;

    private float _shown = 1;
    private bool _isClear = true;
    private float _depth;
    private int _rank;
    private Rect _onScreen;

    /// <summary>
    /// The marks as they were last measured piece by piece: where they showed, where their middle did, and the matrix
    /// from the marks to the camera's clip space then; or, in a view other than the one now, nothing to go by.
    /// </summary>
    private Rect _measured;

    private Vector2 _measuredMiddle;
    private Matrix4x4 _measuredToClip;
    private int _measuredView = -1;

    [Transient]
    private MarkShape? _shape;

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
        _shape ??= new MarkShape(Transform, Text, Bar, [.. Sprites, .. BarSprites.Take(1)]);
        _measuredView = -1;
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
        var pixels = camera?.PixelRect ?? default;
        if (camera != _viewCamera || pixels != _viewPixels)
            (_view, _viewCamera, _viewPixels) = (_view + 1, camera, pixels);
        // The camera's view is worked out once for all the marks.
        var onScreen = new OnScreen(camera);
        var worldToClip = camera?.View.WorldToClip ?? default;
        foreach (var mark in Active)
            mark.Measure(camera, onScreen, worldToClip);
        SortByPrecedence();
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

    /// <summary>
    /// The player's first, then those of the one he fights, then nearest first, and as they were among equals. From one
    /// frame to the next the order seldom changes, and then this costs one comparison a mark.
    /// </summary>
    private static void SortByPrecedence()
    {
        for (var i = 1; i < Active.Count; i++)
        {
            var mark = Active[i];
            var j = i - 1;
            for (; j >= 0 && mark.Precedes(Active[j]); j--)
                Active[j + 1] = Active[j];
            Active[j + 1] = mark;
        }
    }

    private bool Precedes(WholeOrHidden other) => _rank != other._rank ? _rank < other._rank : _depth < other._depth;

    /// <summary>
    /// Where its text shows on the window, y up, and how far in front of the camera; nothing if it is not seen. Marks
    /// that face the camera are measured piece by piece only when they or the camera turn or grow, or a piece changes:
    /// else a figure that walks, or a camera that follows, only moves the marks and changes their distance, which moves
    /// and scales where they show about their middle.
    /// </summary>
    private void Measure(Camera? camera, in OnScreen onScreen, in Matrix4x4 worldToClip)
    {
        (_isClear, _rank, _onScreen, _depth) = (true, Rank, default, float.MaxValue);
        var hasText = Text.SceneObject.ActiveInHierarchy && Text.Text.Length > 0;
        var hasBar =
            Bar.SceneObject.ActiveInHierarchy && Bar.LocalScale.X > 0 && BarSprites is [var back, ..] && IsShown(back);
        if (camera is null || !hasText && !hasBar)
        {
            _measuredView = -1;
            return;
        }
        var toClip = Transform.LocalToWorld * worldToClip;
        if (_measuredView == _view && IsTurnedAsMeasured(toClip) && IsInDepth(camera, toClip) && _shape!.IsAsTaken())
        {
            var middle = OnWindow(toClip);
            var scale = _measuredToClip.M44 / toClip.M44;
            _onScreen = Rect.FromMinMax(
                middle + (_measured.Min - _measuredMiddle) * scale,
                middle + (_measured.Max - _measuredMiddle) * scale
            );
            _depth = camera.WorldToViewport(Transform.Position).Z;
            return;
        }
        MeasurePieces(camera, onScreen, hasText, hasBar);
        _measuredView = -1;
        if (_onScreen.Width <= 0 || camera.IsOrthographic || !IsFacing(toClip))
            return;
        (_measured, _measuredMiddle, _measuredToClip, _measuredView) = (_onScreen, OnWindow(toClip), toClip, _view);
        _shape!.Take();
    }

    /// <summary>So small a turn or change of size that it moves no piece of the marks by a tenth of a pixel.</summary>
    private const float Turned = 1e-5f;

    /// <summary>Whether the marks lie in the camera's view, but for where, as they did when they were measured.</summary>
    private bool IsTurnedAsMeasured(in Matrix4x4 toClip)
    {
        ref readonly var was = ref _measuredToClip;
        var most = Vector4.Max(
            Vector4.Max(
                Vector4.Abs(
                    new Vector4(toClip.M11, toClip.M12, toClip.M13, toClip.M14)
                        - new Vector4(was.M11, was.M12, was.M13, was.M14)
                ),
                Vector4.Abs(
                    new Vector4(toClip.M21, toClip.M22, toClip.M23, toClip.M24)
                        - new Vector4(was.M21, was.M22, was.M23, was.M24)
                )
            ),
            Vector4.Abs(
                new Vector4(toClip.M31, toClip.M32, toClip.M33, toClip.M34)
                    - new Vector4(was.M31, was.M32, was.M33, was.M34)
            )
        );
        return MathF.Max(MathF.Max(most.X, most.Y), MathF.Max(most.Z, most.W)) <= Turned;
    }

    private static bool IsFacing(in Matrix4x4 toClip) =>
        MathF.Abs(toClip.M14) <= Turned && MathF.Abs(toClip.M24) <= Turned;

    /// <summary>Facing the camera, the marks lie at one distance ahead of it, that of their middle.</summary>
    private static bool IsInDepth(Camera camera, in Matrix4x4 toClip) => toClip.M44 > 0 && toClip.M44 < camera.Far;

    /// <summary>Where the middle of the marks shows on the window.</summary>
    private static Vector2 OnWindow(in Matrix4x4 toClip) =>
        _viewPixels.Min + (new Vector2(toClip.M41, toClip.M42) / toClip.M44 + Vector2.One) / 2 * _viewPixels.Size;

    private void MeasurePieces(Camera camera, in OnScreen onScreen, bool hasText, bool hasBar)
    {
        var bounds = default(Rect);
        if (hasText)
        {
            if (!Widen(ref bounds, onScreen.Of(Text)))
                return;
            // The skull and the pin beside the disc stand out further than the bar does.
            foreach (var sprite in Sprites)
                if (IsShown(sprite) && !Widen(ref bounds, onScreen.Of(sprite)))
                    return;
        }
        if (hasBar && !Widen(ref bounds, onScreen.Of(BarSprites[0])))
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
