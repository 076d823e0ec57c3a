namespace Tobble.Content;

/// <summary>The pictures that screens show of the small scenes in <see cref="PreviewStages"/>.</summary>
public static class Previews
{
    public static RenderTexture BossTexture { get; } = Square("Boss");
    public static RenderTexture PlayerTexture { get; } = Square("Player");
    public static RenderTexture BagTexture { get; } = Square("Loot bag");
    public static RenderTexture OfferTexture { get; } = Square("Offer");

    private static RenderTexture Square(string name) => new(768, 768) { Name = name };
}
