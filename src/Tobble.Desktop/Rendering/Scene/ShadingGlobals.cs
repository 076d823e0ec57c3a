namespace Tobble.Desktop;

/// <summary>The game's global shading values. At their defaults they leave the look as the daylight has it.</summary>
internal readonly record struct ShadingGlobals(Vector4 Grade, Vector4 Ramp, float ShadeStrength, Color ShadeTint)
{
    private const float PlainShadowIntensity = 0.3f;
    private const float BandWidth = 0.2f;

    public static ShadingGlobals Read()
    {
        var threshold = ShaderGlobals.GetFloat("Global_RampThreshold", 0);
        return new ShadingGlobals(
            new Vector4(
                ShaderGlobals.GetFloat("Global_Saturation", 1),
                ShaderGlobals.GetFloat("Global_Contrast", 1),
                ShaderGlobals.GetFloat("Global_Brightness", 0),
                ShaderGlobals.GetFloat("Global_Gamma", 1)
            ),
            new Vector4(
                threshold,
                threshold + MathF.Max(BandWidth * ShaderGlobals.GetFloat("Global_RampSmooth", 1), 1e-3f),
                ShaderGlobals.GetFloat("Global_CastedShadowIntensity", 1),
                0
            ),
            ShaderGlobals.GetFloat("Global_ShadowIntensity", PlainShadowIntensity) / PlainShadowIntensity,
            ShaderGlobals.GetColor("Global_Shadow_Color")
        );
    }

    public Vector4 Deepen(Color shade) =>
        Vector4.Lerp(Vector4.One, shade.ToVector(), ShadeStrength)
        + ShadeTint.ToVector() * PlainShadowIntensity * ShadeStrength;
}
