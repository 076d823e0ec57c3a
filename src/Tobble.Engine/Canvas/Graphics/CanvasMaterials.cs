namespace Tobble.Engine;

/// <summary>The special ways in which a graphic can be drawn.</summary>
public static class CanvasMaterials
{
    public static Material Grey { get; } = new() { Name = "UI grey" };

    /// <summary>Adds light to what is behind.</summary>
    public static Material Glow { get; } = new() { Name = "UI glow" };

    /// <summary>The shape of a sprite in the graphic's own colour.</summary>
    public static Material Silhouette { get; } = new() { Name = "UI silhouette" };

    internal static CanvasEffect EffectOf(Material? material) =>
        material == Grey ? CanvasEffect.Grey
        : material == Glow ? CanvasEffect.Glow
        : material == Silhouette ? CanvasEffect.Silhouette
        : CanvasEffect.None;
}
