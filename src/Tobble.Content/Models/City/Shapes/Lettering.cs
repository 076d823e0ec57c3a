/*
 * Turns text into flat quads, one for each segment of a letter's strokes. Write places a scaled
 * frame for each character, looks its strokes up in Glyphs, and hands pairs of grid points from
 * PointOf to Segment. Everything below Write works in grid units, so only the frame knows the real
 * height. A character without an entry in Glyphs, such as a lowercase letter, makes the lookup
 * throw.
 */
namespace Tobble.Content;

/// <summary>Capitals and digits of flat strokes, for signs and markings on models.</summary>
public static class Lettering
{
    /// <summary>
    /// Grid units from one letter's start to the next; less the width of 4, this leaves 2.2 between
    /// them.
    /// </summary>
    private const float Advance = 6.2f;
    private const float GridWidth = 4;
    private const float GridHeight = 6;
    private const float Stroke = 1.35f;

    /// <summary>Strokes are parted by spaces, and each is a run of x and y digits on a grid of 4 by 6.</summary>
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "000516364540 0242",
        ['B'] = "00063645443303 3342413000",
        ['C'] = "4536160501103041",
        ['D'] = "00062644422000",
        ['E'] = "46060040 0333",
        ['F'] = "460600 0333",
        ['G'] = "45361605011030414323",
        ['H'] = "0006 4046 0343",
        ['I'] = "2026 1030 1636",
        ['J'] = "4641301001",
        ['K'] = "0006 461340 0313",
        ['L'] = "060040",
        ['M'] = "0006234640",
        ['N'] = "00064046",
        ['O'] = "100105163645413010",
        ['P'] = "00063645433202",
        ['Q'] = "100105163645413010 2240",
        ['R'] = "00063645443303 2340",
        ['S'] = "453616050413334241301001",
        ['T'] = "0646 2620",
        ['U'] = "060110304146",
        ['V'] = "062046",
        ['W'] = "0600234046",
        ['X'] = "0046 0640",
        ['Y'] = "062346 2320",
        ['Z'] = "06460040",
        ['0'] = "100105163645413010",
        ['1'] = "152620 1030",
        ['2'] = "05163645440040",
        ['3'] = "05163645443323 334241301001",
        ['4'] = "060242 3630",
        ['5'] = "460604344341301001",
        ['6'] = "36160501103041423303",
        ['7'] = "064610",
        ['8'] = "13040516364544331302011030414233",
        ['9'] = "10304145361605041343",
        ['$'] = "4515041333423101 2620",
        [' '] = "",
    };

    /// <summary>
    /// Measures between the centre lines of the outermost strokes, so ink can reach half a Stroke
    /// further on each side. Three letters at height 0.58 give (2 * 6.2 + 4) * 0.58 / 6, about
    /// 1.59.
    /// </summary>
    public static float WidthOf(string text, float height) =>
        ((text.Length - 1) * Advance + GridWidth) * height / GridHeight;

    /// <summary>Writes a centred line that stands facing +z.</summary>
    public static void Write(this MeshBuilder b, string text, Vector3 center, float height, Paint paint)
    {
        var unit = height / GridHeight;
        for (var i = 0; i < text.Length; i++)
        {
            // Seen from +z, the reader's right is -x.
            using var place = b.At(
                center + new Vector3(WidthOf(text, height) / 2 - i * Advance * unit, -height / 2, 0),
                scale: unit
            );
            // A space holds one empty stroke, which draws nothing but still uses up its advance.
            // The inner loop moves one point at a time, so each point ends one segment and starts
            // the next.
            foreach (var stroke in Glyphs[text[i]].Split(' '))
                for (var at = 0; at + 3 < stroke.Length; at += 2)
                    Segment(b, PointOf(stroke, at), PointOf(stroke, at + 2), paint);
        }
    }

    /// <summary>
    /// Subtracting the digit from '0' makes x negative, so letters grow towards -x. The pair "45"
    /// becomes (-4, 5).
    /// </summary>
    private static Vector3 PointOf(string stroke, int at) => new('0' - stroke[at], stroke[at + 1] - '0', 0);

    private static void Segment(MeshBuilder b, Vector3 from, Vector3 to, Paint paint)
    {
        // Half a stroke's width along the segment. Turned a quarter round it gives the sideways
        // offset, and a fraction of it lengthens both ends so that joined segments overlap at
        // corners. Upright and level segments have a zero component and get the longer extension,
        // 0.54 against about 0.2 for slanted ones.
        var heading = (to - from).Normalized() * Stroke / 2;
        var (side, overshoot) = (
            new Vector3(-heading.Y, heading.X, 0),
            heading * (heading.X * heading.Y == 0 ? 0.8f : 0.3f)
        );
        b.Face(paint, from - overshoot - side, to + overshoot - side, to + overshoot + side, from - overshoot + side);
    }
}
