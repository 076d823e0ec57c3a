/*
 * Computes the star outline that OfferModels.CaseMedals thickens through MeshBuilder.Prism.
 */
namespace Tobble.Content;

/// <summary>Flat shapes for <see cref="MeshBuilder.Prism"/>.</summary>
public static class Outlines
{
    /// <summary>
    /// Corners step 36 degrees counterclockwise from (0, radius); odd ones reach 0.48 of it.
    /// </summary>
    public static (float X, float Y)[] Star(float radius) =>
        [
            .. Enumerable
                .Range(0, 10)
                .Select(i => (Reach: i % 2 == 0 ? radius : radius * 0.48f, Angle: i * MathF.PI / 5))
                .Select(tip => (-MathF.Sin(tip.Angle) * tip.Reach, MathF.Cos(tip.Angle) * tip.Reach)),
        ];
}
