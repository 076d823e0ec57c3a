namespace Tobble.Desktop;

/// <summary>The game's global shading values. At their defaults they leave the look as the daylight has it.</summary>
internal readonly record struct ShadingGlobals(
    Vector4 Grade,
    Vector4 Ramp,
    float ShadeStrength,
    Color ShadeTint,
    Color Sky,
    Color Ground
)
{
    private const float PlainShadowIntensity = 0.3f;
    private const float BandWidth = 0.2f;
    private const float AmbientShare = 0.3f;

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
            ShaderGlobals.GetColor("Global_Shadow_Color"),
            ShaderGlobals.GetColor("Global_Sky_Color"),
            ShaderGlobals.GetColor("Global_Ground_Color")
        );
    }

    /// <summary>Where the sun does not reach, what faces up is lit by the sky.</summary>
    public Vector4 GroundShade(Daylight light) => Deepen(light.GroundShade, Sky);

    /// <summary>Where the sun does not reach, what stands is lit by the ground.</summary>
    public Vector4 WallShade(Daylight light) => Deepen(light.WallShade, Ground);

    /// <summary>An ambient colour that was never set is clear, and so changes nothing.</summary>
    private Vector4 Deepen(Color shade, Color ambient) =>
        Vector4.Lerp(
            Vector4.One,
            Vector4.Lerp(shade.ToVector(), ambient.ToVector(), AmbientShare * ambient.A),
            ShadeStrength
        )
        + ShadeTint.ToVector() * PlainShadowIntensity * ShadeStrength;
}
