namespace Tobble.Content;

/// <summary>
/// Keeps the hint to move off the world's signs and balloons, such as a trader's offer beside the idle player, and off
/// the player: as it comes out, and whenever one has come under it since, it goes to its own place where that is clear,
/// or else to the nearest clear place to either side of it within the window, then a little higher, short of the
/// player, or to where least of them lies under it. It looks a few times a second rather than each frame, at once in a
/// window of a new shape, and stays put while nothing comes under it. It sits on the hint, so it works only while the
/// hint is out, and moves the room that the hint fades in, which no animation moves.
/// </summary>
internal sealed class HintKeepsClear : Component
{
    /// <summary>How far a place to the side is from the next, as a share of the hint's width.</summary>
    private const float SideStep = 0.55f;

    /// <summary>How far a row is above the last, as a share of the hint's height.</summary>
    private const float RowStep = 0.25f;

    private const int Rows = 7;

    /// <summary>Seconds between looks.</summary>
    private const float Interval = 0.4f;

    /// <summary>How far to either side of the player's outline the hint keeps, in pixels.</summary>
    private const float PlayerMargin = 30;

    /// <summary>Places to try in a row, as steps aside from the hint's own, nearest first.</summary>
    private static readonly int[] Steps = [0, -1, 1, -2, 2, -3, 3];

    /// <summary>The rect that is moved, which holds the hint.</summary>
    public required RectTransform Room { get; init; }

    /// <summary>What of the hint must stay clear: its plate and its caption.</summary>
    public required RectTransform[] Parts { get; init; }

    private readonly List<Rect> _kept = [];
    private float _wait;
    private Vector2 _window;

    /// <summary>Where the hint shows now, on the window: its plate and its caption.</summary>
    public Rect Bounds
    {
        get
        {
            var hint = Parts[0].WorldBounds();
            foreach (var part in Parts)
                hint = hint.Union(part.WorldBounds());
            return hint;
        }
    }

    protected override void OnActivated() => GoHome();

    protected override void Tick()
    {
        // A window of another shape moves the world under the hint at once; it looks in the next frame, once laid out.
        if (_window != Screen.Size)
        {
            GoHome();
            return;
        }
        if ((_wait -= Time.RealDelta) > 0)
            return;
        _wait = Interval;
        if (Camera.Main is not { } camera || Room.GetInParents<Canvas>() is not { } canvas)
            return;
        var hint = Bounds;
        GatherKept(camera);
        if (Covered(hint) == 0)
            return;
        var home = new Rect(hint.Min - Room.AnchoredPosition * canvas.ScaleFactor, hint.Size);
        var (best, least) = (Vector2.Zero, float.MaxValue);
        for (var row = 0; row < Rows && least > 0; row++)
            foreach (var step in Steps)
            {
                var shift = new Vector2(step * SideStep * home.Width, row * RowStep * home.Height);
                var place = new Rect(home.Min + shift, home.Size);
                if (place.XMin < 0 || place.XMax > Screen.Width || place.YMax > Screen.Height)
                    continue;
                var covered = Covered(place);
                if (covered < least)
                    (best, least) = (shift, covered);
                if (covered == 0)
                    break;
            }
        Room.AnchoredPosition = best / canvas.ScaleFactor;
    }

    private void GoHome()
    {
        Room.AnchoredPosition = Vector2.Zero;
        (_wait, _window) = (0, Screen.Size);
    }

    /// <summary>What the hint keeps off, on the window: the world's canvases and balloons, and the player.</summary>
    private void GatherKept(Camera camera)
    {
        var world = new OnScreen(camera);
        _kept.Clear();
        var signs = Canvas.InWorld;
        for (var i = 0; i < signs.Count; i++)
            if (signs[i].Transform is RectTransform rect && world.Of(rect) is { Width: > 0 } seen)
                _kept.Add(seen);
        foreach (var balloon in BalloonShape.All)
            if (balloon.On(world) is { Width: > 0 } seen)
                _kept.Add(seen);
        if (PlayerOutline.OnScreen(camera) is { Width: > 0 } player)
            _kept.Add(
                Rect.FromMinMax(player.Min - new Vector2(PlayerMargin, 0), player.Max + new Vector2(PlayerMargin, 0))
            );
    }

    private float Covered(Rect place)
    {
        var covered = 0f;
        foreach (var kept in _kept)
        {
            var shared = place.Intersection(kept);
            covered += shared.Width * shared.Height;
        }
        return covered;
    }
}
