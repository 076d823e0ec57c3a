namespace Tobble.Engine;

/// <summary>A finish of the one typeface. Lengths are shares of the font size.</summary>
public sealed class Font : Asset
{
    public static Font Plain { get; } = new() { Name = "Plain" };

    /// <summary>How much fatter than the typeface the strokes are.</summary>
    public float Weight { get; init; } = 0.012f;

    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far the outline is drawn out downwards.</summary>
    public float Drop { get; init; }

    public Color Top { get; init; } = Color.White;

    public Color Bottom { get; init; } = Color.White;

    internal float WeightOf(StyledCharacter character) => Weight + (character.IsBold ? 0.015f : 0);
}
