/*
 * Lays out styled characters as placed letters and finds a font size for the room. Set parses the
 * text, then BreakLines alternates EndOfLine, which picks where a line stops, with AddLine, which
 * places its letters and grows the extent. Places and extent are in units of the font size, so
 * Size multiplies by it.
 */
namespace Tobble.Engine;

/// <summary>A text broken into lines. Places are worked out for a font size of 1, and only when the request changes.</summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.22f;
    private const float ShrinkStep = 0.94f;
    private const float SmallestShare = 0.3f;

    private readonly List<StyledCharacter> _characters = [];
    private TextRequest _request;
    private Vector2 _extent;

    public List<PlacedLetter> Letters { get; } = [];

    /// <summary>After shrinking.</summary>
    public float FontSize { get; private set; }

    public int CharacterCount => _characters.Count;

    public Vector2 Size => _extent * FontSize;

    public void Set(TextRequest request)
    {
        if (request == _request)
            return;
        (_request, FontSize) = (request, request.FontSize);
        RichText.Parse(request.Text, request.FontSize, _characters);
        BreakLines();
        if (!request.Shrinks || request.Room.X <= 0)
            return;
        // A smaller font leaves more units of room across, so words can move up a line and the
        // breaks are redone at each step. The loop ends after at most 20 steps, at about 0.29 of
        // the requested size, even if the text is still too high.
        while (request.Wraps && Size.Y > request.Room.Y + 0.01f && FontSize > request.FontSize * SmallestShare)
        {
            FontSize *= ShrinkStep;
            BreakLines();
        }
        // Handles what is still too wide, such as an unwrapped line or one long word, with no
        // lower limit: 12 units in a room of 360 give 30. The tiny divisor keeps blank text from
        // dividing by zero.
        FontSize = MathF.Min(FontSize, request.Room.X / MathF.Max(_extent.X, 1e-6f));
    }

    private void BreakLines()
    {
        Letters.Clear();
        _extent = default;
        var room = _request is { Wraps: true, Room.X: > 0 } ? _request.Room.X / FontSize + 1e-3f : float.MaxValue;
        for (var start = 0; start < _characters.Count; )
        {
            var end = EndOfLine(start, room);
            AddLine(start, end);
            start = end;
        }
    }

    /// <summary>A line keeps the space or break that ends it. A word wider than the room stays whole.</summary>
    private int EndOfLine(int start, float room)
    {
        // A space never triggers the break, so one that overhangs stays on its line.
        var (width, lastGap) = (0f, -1);
        for (var i = start; i < _characters.Count; i++)
        {
            if (_characters[i].Value == '\n')
                return i + 1;
            width += AdvanceOf(_characters[i]);
            if (_characters[i].Value == ' ')
                lastGap = i;
            else if (width > room && lastGap >= 0)
                return lastGap + 1;
        }
        return _characters.Count;
    }

    private void AddLine(int start, int end)
    {
        float pen = 0,
            width = 0,
            scale = 0;
        for (var i = start; i < end; i++)
        {
            pen += AdvanceOf(_characters[i]);
            if (!char.IsWhiteSpace(_characters[i].Value))
                (width, scale) = (pen, MathF.Max(scale, _characters[i].Scale));
        }
        scale = scale > 0 ? scale : 1;
        // Centres capitals in the line's height: at scale 1 the baseline lies 0.9735 below the
        // line's top, leaving 0.2465 free on either side.
        var place = new Vector2(0, -_extent.Y - scale * (LineHeight + Typeface.CapHeight) / 2);
        for (var i = start; i < end; place.X += AdvanceOf(_characters[i++]))
            Letters.Add(new PlacedLetter(_characters[i], place, width));
        _extent = new Vector2(MathF.Max(_extent.X, width), _extent.Y + scale * LineHeight);
    }

    private float AdvanceOf(StyledCharacter character) =>
        (Typeface.AdvanceOf(character.Value) + _request.Font.WeightOf(character) * 1.2f) * character.Scale;
}
