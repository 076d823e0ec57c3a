using System.Runtime.InteropServices;

namespace Tobble.Engine;

/// <summary>
/// Fades text in the world where something is drawn over it or the window's edge cuts it, so that no sign, count or
/// number is seen half under something else or cut off. A part of a world canvas, a child of its root, fades as one
/// with the texts in it, so that no bubble or badge is left empty; a label in the world on its own fades by itself.
/// A sprite or a shape can be told to fade with a text (<see cref="Renderer.FadesWith"/>), as a disc with its digit.
/// A thing made of several, as a speech balloon with its pictures and words, gives way whole to the screen's graphics
/// where any part of it comes near them (<see cref="GivesWayWhole"/>). Veils and particles are nothing to give way to.
/// Each camera's <see cref="WorldCanvases"/> has one of its own.
/// </summary>
public sealed class TextYielding
{
    /// <summary>The gap, as a share of the window's shorter side, over which a text fades out.</summary>
    public const float FadingShare = 0.03f;

    /// <summary>Bands across the window, by which the screen's graphics are sorted, so that a text is held against those near it.</summary>
    private const int Bands = 16;

    private readonly List<Rect> _obstacles = [];

    /// <summary>The obstacles that come within the gap of each band, the band's own starting at its entry in the starts.</summary>
    private readonly List<int> _banded = new(256);

    private readonly int[] _bandStarts = new int[Bands + 1];
    private readonly int[] _bandEnds = new int[Bands];
    private readonly List<WorldText> _texts = [];

    /// <summary>The world's other graphics that the camera sees and that are seen at all, in the order of drawing.</summary>
    private readonly List<WorldText> _boards = [];

    /// <summary>The things that give way whole that the camera sees, with how much of each shows.</summary>
    private readonly List<(GivesWayWhole Group, float Share)> _groups = [];

    /// <summary>The parts that show less than whole, near the screen's graphics.</summary>
    private readonly Dictionary<Transform, float> _partShares = [];

    private CanvasWalk? _screenWalk;

    /// <summary>The frame in which the shares were found.</summary>
    private int _frame = -1;

    internal TextYielding() { }

    /// <summary>The world's graphics as they were last faded.</summary>
    private List<PlacedGraphic> _world = [];

    /// <summary>How much of a text showed when it last gave way, in this frame; whole if it did not.</summary>
    internal float ShownShare(Label label)
    {
        if (_frame != Time.Frame)
            return 1;
        // Few texts are seen at once, and fewer sprites fade with one, so a search costs less than a table would.
        foreach (var text in _texts)
            if (_world[text.Index].Graphic == label)
                return text.Share * PartShareOf(text.Part);
        return 1;
    }

    /// <summary>How much of a thing that gives way whole showed, in this frame; whole if it did not give way.</summary>
    internal float ShownShare(GivesWayWhole group) => _frame == Time.Frame ? GroupShareOf(group) : 1;

    private float GroupShareOf(GivesWayWhole? group)
    {
        if (group is not null)
            foreach (var (seen, share) in _groups)
                if (seen == group)
                    return share;
        return 1;
    }

    /// <summary>
    /// Fades the world's graphics, as the walk has placed them for a camera, in the order of drawing, if the camera draws
    /// to the window. Belongs after the camera has moved and the screen has been laid out.
    /// </summary>
    /// <param name="screen">The screen's graphics, as they have just been gathered to be drawn; walked here if none.</param>
    internal void Apply(List<PlacedGraphic> world, Camera camera, List<PlacedGraphic>? screen)
    {
        (_frame, _world) = (Time.Frame, world);
        _texts.Clear();
        _partShares.Clear();
        _groups.Clear();
        if (camera.Target is not null)
            return;
        FindTexts(world, camera);
        foreach (var group in GivesWayWhole.Active)
            if (CanvasWalk.IsInView(group, camera, out _))
                _groups.Add((group, 1));
        if (_texts.Count == 0 && _groups.Count == 0)
            return;
        var fading = FadingShare * MathF.Min(Screen.Width, Screen.Height);
        FindObstacles(screen ?? (_screenWalk ??= new CanvasWalk(skipsInvisible: true)).OnScreen(sorted: false), fading);
        YieldGroupsToScreen(camera, fading);
        YieldToScreen(fading);
        YieldToNearer(fading);
        var placed = CollectionsMarshal.AsSpan(world);
        foreach (var text in _texts)
            placed[text.Index].Alpha *= text.Share;
        if (_partShares.Count == 0)
            return;
        foreach (ref var graphic in placed)
            if (graphic.Part is { } part && _partShares.TryGetValue(part, out var share))
                graphic.Alpha *= share;
    }

    /// <summary>The texts among them, in the order that they are seen drawn: the occluded canvases go first.</summary>
    private void FindTexts(List<PlacedGraphic> world, Camera camera)
    {
        _texts.Clear();
        _boards.Clear();
        var seen = new OnScreen(camera);
        for (var i = 0; i < world.Count; i++)
        {
            var placed = world[i];
            if (placed.Graphic is Label label)
            {
                var rect = label.Text.Length > 0 ? seen.Of(label) : default;
                if (rect.Width > 0)
                    _texts.Add(
                        new WorldText(i, placed.Root, placed.Part, rect, placed.Alpha * label.Alpha, placed.IsOccluded)
                        {
                            Group = label.Group,
                        }
                    );
            }
            else if (
                placed.Graphic is not (UiEmitter or Image { IsCutOut: true })
                && Seen.AlphaOf(placed.Graphic, placed.Alpha) is var alpha and >= Seen.LeastAlpha
            )
            {
                var rect = seen.Of(placed.Graphic);
                if (rect.Width > 0 && rect.Height > 0)
                    _boards.Add(new WorldText(i, placed.Root, placed.Part, rect, alpha, placed.IsOccluded));
            }
        }
        _texts.Sort(InDrawingOrder);
        _boards.Sort(InDrawingOrder);
    }

    private static int InDrawingOrder(WorldText a, WorldText b) =>
        a.IsOccluded != b.IsOccluded ? (a.IsOccluded ? -1 : 1) : a.Index - b.Index;

    private static bool IsDrawnAfter(in WorldText later, in WorldText earlier) => InDrawingOrder(later, earlier) > 0;

    /// <summary>The screen's graphics that are seen on the window, veils and particles aside, sorted into bands.</summary>
    private void FindObstacles(List<PlacedGraphic> screen, float fading)
    {
        _obstacles.Clear();
        var whole = new Rect(default, Screen.Size);
        foreach (var placed in screen)
        {
            if (placed.Graphic is UiEmitter || Seen.AlphaOf(placed.Graphic, placed.Alpha) < Seen.LeastAlpha)
                continue;
            var rect = Seen.ClippedRect(placed);
            if (rect.Width > 0 && rect.Height > 0 && rect.Overlaps(whole) && !Seen.IsVeil(placed, rect))
                _obstacles.Add(rect);
        }
        Array.Clear(_bandStarts);
        foreach (var obstacle in _obstacles)
        {
            var (low, high) = BandsOf(obstacle.Expanded(fading));
            for (var band = low; band <= high; band++)
                _bandStarts[band + 1]++;
        }
        for (var band = 0; band < Bands; band++)
            _bandStarts[band + 1] += _bandStarts[band];
        _bandStarts.AsSpan(0, Bands).CopyTo(_bandEnds);
        CollectionsMarshal.SetCount(_banded, _bandStarts[Bands]);
        var banded = CollectionsMarshal.AsSpan(_banded);
        for (var i = 0; i < _obstacles.Count; i++)
        {
            var (low, high) = BandsOf(_obstacles[i].Expanded(fading));
            for (var band = low; band <= high; band++)
                banded[_bandEnds[band]++] = i;
        }
    }

    /// <summary>The first and the last band that a rect reaches into; those of the window's edge for one beyond it.</summary>
    private static (int Low, int High) BandsOf(Rect rect)
    {
        var height = Screen.Height / Bands;
        return (
            Math.Clamp((int)(rect.YMin / height), 0, Bands - 1),
            Math.Clamp((int)(rect.YMax / height), 0, Bands - 1)
        );
    }

    /// <summary>Fades each thing that gives way whole as near as any part of it comes to the screen's graphics.</summary>
    private void YieldGroupsToScreen(Camera camera, float fading)
    {
        var seen = new OnScreen(camera);
        foreach (ref var entry in CollectionsMarshal.AsSpan(_groups))
            if (entry.Group.Outline(seen) is { Width: > 0 } outline)
                entry.Share = Smooth(GapToScreen(outline, float.MaxValue) / fading);
    }

    /// <summary>
    /// Fades each part, or a text on its own, as near as its texts come to the screen's graphics or the window's edge,
    /// and as much as the thing that gives way whole that it belongs to.
    /// </summary>
    private void YieldToScreen(float fading)
    {
        foreach (ref var text in CollectionsMarshal.AsSpan(_texts))
        {
            var gap = GapToScreen(text.Rect, MathF.Max(InsideWindow(text.Rect), 0));
            var whole = GroupShareOf(text.Group);
            if (gap >= fading && whole >= 1)
                continue;
            var share = MathF.Min(Smooth(gap / fading), whole);
            if (text.Part is { } part)
                _partShares[part] = MathF.Min(share, _partShares.GetValueOrDefault(part, 1));
            else
                text.Share = MathF.Min(text.Share, share);
        }
    }

    /// <summary>How near a rect comes to the screen's graphics in the bands that it lies across, up to a gap.</summary>
    private float GapToScreen(Rect rect, float gap)
    {
        var banded = CollectionsMarshal.AsSpan(_banded);
        var (low, high) = BandsOf(rect);
        for (var band = low; band <= high; band++)
            foreach (var obstacle in banded[_bandStarts[band].._bandStarts[band + 1]])
                gap = MathF.Min(gap, rect.GapTo(_obstacles[obstacle]));
        return gap;
    }

    /// <summary>
    /// Fades each text, with its part, as near as a text or a graphic of another thing comes that is drawn after it, and
    /// as much as that one shows: one fainter than the least that is seen is given way to only in part. From the nearest
    /// back, so that a text that has given way itself is no longer in the way.
    /// </summary>
    private void YieldToNearer(float fading)
    {
        var texts = CollectionsMarshal.AsSpan(_texts);
        var boards = CollectionsMarshal.AsSpan(_boards);
        // Both are in the order of drawing, so the boards drawn after a text are those from one on.
        var laterBoards = boards.Length;
        for (var i = texts.Length - 1; i >= 0; i--)
        {
            ref var text = ref texts[i];
            var most = 0f;
            for (var j = i + 1; j < texts.Length; j++)
            {
                ref readonly var nearer = ref texts[j];
                // The words of one balloon give way together, not to each other.
                if (nearer.Root != text.Root && (text.Group is null || nearer.Group != text.Group))
                    most = MathF.Max(most, Yielded(text, nearer, nearer.Share, fading));
            }
            // A board, disc or dial of another thing drawn over it, as the dial of a reload before a sign.
            while (laterBoards > 0 && IsDrawnAfter(boards[laterBoards - 1], text))
                laterBoards--;
            foreach (ref readonly var board in boards[laterBoards..])
                if (board.Root != text.Root)
                    most = MathF.Max(most, Yielded(text, board, 1, fading));
            if (most <= 0)
                continue;
            if (text.Part is { } part)
                _partShares[part] = MathF.Min(1 - most, _partShares.GetValueOrDefault(part, 1));
            else
                text.Share *= 1 - most;
        }
    }

    /// <summary>How much a text gives way to another thing drawn after it, which shows so much of its own.</summary>
    private float Yielded(in WorldText text, in WorldText nearer, float share, float fading)
    {
        var gap = text.Rect.GapTo(nearer.Rect);
        if (gap >= fading)
            return 0;
        var shown = nearer.Alpha * share * PartShareOf(nearer.Part);
        return (1 - Smooth(gap / fading)) * Maths.Clamp01(shown / Seen.LeastAlpha);
    }

    /// <summary>How far the rect lies inside the window's nearest edge; less than nothing where the edge cuts it.</summary>
    private static float InsideWindow(Rect rect) =>
        MathF.Min(MathF.Min(rect.XMin, Screen.Width - rect.XMax), MathF.Min(rect.YMin, Screen.Height - rect.YMax));

    private float PartShareOf(Transform? part) =>
        part is not null && _partShares.TryGetValue(part, out var share) ? share : 1;

    private static float Smooth(float share)
    {
        share = Maths.Clamp01(share);
        return share * share * (3 - 2 * share);
    }

    /// <summary>A text seen in the world: where it is in the list of drawing, what it lies in, and how much it shows.</summary>
    private record struct WorldText(
        int Index,
        Transform? Root,
        Transform? Part,
        Rect Rect,
        float Alpha,
        bool IsOccluded
    )
    {
        public float Share = 1;

        /// <summary>The thing that it gives way whole with, if any.</summary>
        public GivesWayWhole? Group;
    }
}
