/*
 * Turns the laid-out letters of the block into textured quads from the glyph atlas. Draw selects
 * the shader and texture first, then runs DrawLetters over the same letters once for the outlines,
 * if there are any, and once for the faces.
 */
namespace Tobble.Engine;

public sealed partial class Label
{
    internal override void Draw(CanvasDrawList list)
    {
        if (Text.Length == 0)
            return;
        list.Use(CanvasShader.Text, GlyphAtlas.Texture, Material);
        // Every outline goes first, so that none covers the letter before it.
        if (Font.Outline > 0)
            DrawLetters(list, outlines: true);
        DrawLetters(list, outlines: false);
    }

    private void DrawLetters(CanvasDrawList list, bool outlines)
    {
        var (block, alignment) = (Block, Alignment.ToPoint());
        // The top of the block: in a rect 100 high, a block of 40 at an alignment of 0.5 starts at
        // 50 + 20 = 70 and ends at 30.
        var origin = Rect.Min + Rect.Size * alignment + new Vector2(0, block.Size.Y * (1 - alignment.Y));
        for (var i = 0; i < Math.Min(block.Letters.Count, VisibleCharacters); i++)
        {
            var (character, position, lineWidth) = block.Letters[i];
            if (char.IsWhiteSpace(character.Value))
                continue;
            var (box, uv) = GlyphAtlas.Find(character.Value);
            // Each line shifts by its own width: at 0.5, one 4 wide moves 2 left, before scaling
            // by the font size.
            var pen = origin + (position - new Vector2(lineWidth * alignment.X, 0)) * block.FontSize;
            var size = block.FontSize * character.Scale;
            var swell = Font.WeightOf(character) + (outlines ? Font.Outline : 0);
            var vertex = new CanvasVertex
            {
                Style = new Vector4(swell, outlines ? Font.Drop : 0, box.YMin, box.YMax) * Typeface.Em,
            };
            var tint = character.Color is { } own ? own.WithAlpha(own.A * Alpha) : Color;
            // Alpha counts twice, so at 0.5 the outline keeps a quarter of its opacity.
            var line = Font.OutlineColor.WithAlpha(Font.OutlineColor.A * Alpha * Alpha);
            var (bottom, top) = outlines ? (line, line) : (tint * Font.Bottom, tint * Font.Top);
            vertex.Edge = top.ToVector();
            list.AddQuad(new Rect(pen + box.Min * size, box.Size * size), uv, bottom, vertex);
        }
    }
}
