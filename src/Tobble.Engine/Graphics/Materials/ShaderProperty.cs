namespace Tobble.Engine;

/// <summary>A value that the shaders read from a material, by name.</summary>
public readonly record struct ShaderProperty(string Name, ShaderPropertyType Type, Vector4 Default)
{
    public const string Tint = "_Color";
    public const string Opacity = "_Opacity";

    /// <summary>Added to the colour: 0 leaves it, 1 is white.</summary>
    public const string Brightness = "_Brightness";

    public const string Saturation = "_Saturation";
    public const string Contrast = "_Contrast";

    /// <summary>The strength of a glow in the highlight colour along the rim.</summary>
    public const string Power = "_Power";

    /// <summary>How far the whole surface is washed with the highlight colour.</summary>
    public const string HighlightValue = "_HighlightValue";

    public const string HighlightColor = "_HighlightColor";

    /// <summary>Of the ink line, in metres; 0 draws none.</summary>
    public const string OutlineWidth = "_OutlineWidth";

    public static IReadOnlyList<ShaderProperty> All { get; } =
    [
        new(Tint, ShaderPropertyType.Color, Vector4.One),
        new(Opacity, ShaderPropertyType.Range, Vector4.One),
        new(Brightness, ShaderPropertyType.Float, Vector4.Zero),
        new(Saturation, ShaderPropertyType.Float, Vector4.One),
        new(Contrast, ShaderPropertyType.Float, Vector4.One),
        new(Power, ShaderPropertyType.Float, Vector4.Zero),
        new(HighlightValue, ShaderPropertyType.Range, Vector4.Zero),
        new(HighlightColor, ShaderPropertyType.Color, new Vector4(1, 0.86f, 0.35f, 1)),
        new(OutlineWidth, ShaderPropertyType.Float, Vector4.Zero),
    ];
}
