/*
 * Keeps the sky, ground and shadow colours and the shadow and grading numbers, and mirrors them
 * into global shader values. Each setter stores the new value and passes it on in one expression,
 * and Init sends the eight numbers once so that the shader matches the stored state. The shader
 * values are global, so if several of these assets are used, the last one to write a value wins.
 */
namespace Tobble;

/// <summary>The global values of the toon shading. Setting one shows at once.</summary>
public partial class ShadingSettingsInfo : DataAsset
{
    /// <summary>
    /// Until a colour is set through its property, the getter returns this value while the shader
    /// may be using another.
    /// </summary>
    private Color skyColor = new(0.5f, 0.8f, 0.9f);
    private Color groundColor = new(0.7f, 0.3f, 0.2f);
    private Color shadowColor = Color.Black;
    /// <summary>
    /// Writing to a field directly does not reach the shader, so changes have to go through the
    /// property.
    /// </summary>
    private float shadowRampThreshold;
    private float shadowRampSmooth = 1;
    private float castedShadowIntensity = 1;
    private float shadowIntensity = 0.3f;
    private float contrast = 1;
    private float brightness;
    private float saturation = 1;
    private float gamma = 1;

    public Color SkyColor
    {
        get => skyColor;
        // The assignment yields the value just stored, so the field and the shader receive the
        // same one. The name has to match the one the shader declares.
        set => ShaderGlobals.SetColor("Global_Sky_Color", skyColor = value);
    }
    public Color GroundColor
    {
        get => groundColor;
        set => ShaderGlobals.SetColor("Global_Ground_Color", groundColor = value);
    }
    public Color ShadowColor
    {
        get => shadowColor;
        set => ShaderGlobals.SetColor("Global_Shadow_Color", shadowColor = value);
    }
    public float ShadowRampThreshold
    {
        get => shadowRampThreshold;
        // Passed on as given, without clamping to a range.
        set => ShaderGlobals.SetFloat("Global_RampThreshold", shadowRampThreshold = value);
    }
    public float ShadowRampSmooth
    {
        get => shadowRampSmooth;
        set => ShaderGlobals.SetFloat("Global_RampSmooth", shadowRampSmooth = value);
    }
    public float CastedShadowIntensity
    {
        get => castedShadowIntensity;
        set => ShaderGlobals.SetFloat("Global_CastedShadowIntensity", castedShadowIntensity = value);
    }
    public float ShadowIntensity
    {
        get => shadowIntensity;
        set => ShaderGlobals.SetFloat("Global_ShadowIntensity", shadowIntensity = value);
    }
    public float Contrast
    {
        get => contrast;
        set => ShaderGlobals.SetFloat("Global_Contrast", contrast = value);
    }
    public float Brightness
    {
        get => brightness;
        set => ShaderGlobals.SetFloat("Global_Brightness", brightness = value);
    }
    public float Saturation
    {
        get => saturation;
        set => ShaderGlobals.SetFloat("Global_Saturation", saturation = value);
    }
    public float Gamma
    {
        get => gamma;
        set => ShaderGlobals.SetFloat("Global_Gamma", gamma = value);
    }

    /// <summary>Pushes the numbers. The colours stay the shader's own until one is set.</summary>
    public void Init()
    {
        // Assigning a field to its own property looks idle, but the setter is what sends the
        // number to the shader.
        ShadowRampThreshold = shadowRampThreshold;
        ShadowRampSmooth = shadowRampSmooth;
        CastedShadowIntensity = castedShadowIntensity;
        ShadowIntensity = shadowIntensity;
        Contrast = contrast;
        Brightness = brightness;
        Saturation = saturation;
        Gamma = gamma;
    }
}
