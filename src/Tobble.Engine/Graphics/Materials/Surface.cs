/*
 * Works out the final look of a material for one renderer when it is constructed, so later changes
 * to the material or the overrides do not reach it. Each value is looked up by name, first in the
 * overrides and then in the material. Grading then applies those stored values to a colour.
 */
namespace Tobble.Engine;

/// <summary>A material as one renderer shows it, with that renderer's overrides worked in.</summary>
public readonly struct Surface(Material material, MaterialOverrides? overrides = null)
{
    public Shading Shading { get; } = material.Shading;
    public bool IsOverlay { get; } = material.IsOverlay;

    /// <summary>
    /// Opacity scales only the alpha: a tint alpha of 0.5 at opacity 0.5 gives 0.25, which also
    /// stops the surface counting as solid.
    /// </summary>
    public Color Tint { get; init; } =
        Color.FromVector(
            Read(ShaderProperty.Tint, material, overrides)
                * new Vector4(1, 1, 1, Read(ShaderProperty.Opacity, material, overrides).X)
        );

    public Color HighlightColor { get; } = Color.FromVector(Read(ShaderProperty.HighlightColor, material, overrides));
    public float Highlight { get; } = Read(ShaderProperty.HighlightValue, material, overrides).X;
    public float Brightness { get; } = Read(ShaderProperty.Brightness, material, overrides).X;
    public float Saturation { get; } = Read(ShaderProperty.Saturation, material, overrides).X;
    public float Contrast { get; } = Read(ShaderProperty.Contrast, material, overrides).X;
    public float Power { get; } = Read(ShaderProperty.Power, material, overrides).X;
    public float OutlineWidth { get; } = Read(ShaderProperty.OutlineWidth, material, overrides).X;

    public bool IsSolid => Shading == Shading.Toon && Tint.A >= 1 && !IsOverlay;

    /// <summary>What the shaders make of a vertex's colour, for quads, which are coloured beforehand.</summary>
    public Color Grade(Color color)
    {
        color *= Tint;
        var graded = Vector4.Lerp(new Vector4(color.Luminance), color.ToVector(), Saturation);
        // Contrast spreads each channel about 0.5 before brightness is added: 0.7 at contrast 2
        // and brightness 0.1 becomes 1. The same sums spoil the alpha, so it is put back.
        return Color
            .FromVector((graded - new Vector4(0.5f)) * Contrast + new Vector4(0.5f + Brightness))
            .WithAlpha(color.A);
    }

    private static Vector4 Read(string name, Material material, MaterialOverrides? overrides) =>
        overrides is not null && overrides.TryGet(name, out var value) ? value : material.GetVector(name);
}
