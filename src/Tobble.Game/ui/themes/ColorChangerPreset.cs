/*
 * Holds the colours and gradients that the colour changers read, and that authoring code writes
 * back. Every access first picks this preset or its greyed twin through Variant, then reaches the
 * field through Slot. Slot returns a reference, so one mapping from type to field serves both
 * reading and writing.
 */
namespace Tobble.UI;

/// <summary>A colour theme: fifteen named colours, three gradients, and its greyed twin.</summary>
public sealed class ColorChangerPreset : DataAsset
{
    public Color mainColor = Color.Black;
    public Color lightColor0 = Color.Black;
    public Color lightColor1 = Color.Black;
    public Color lightColor2 = Color.Black;
    public Color darkColor0 = Color.Black;
    public Color darkColor1 = Color.Black;
    public Color darkColor2 = Color.Black;
    public Color darkColor3 = Color.Black;
    public Color titleColor = Color.Black;
    public Color btnOutlineColor = Color.Black;
    public Color iconColor = Color.Black;
    public Color iconOutlineColor = Color.Black;
    public Color white = Color.White;
    public Color black = Color.Black;
    public Color blackAlpha = Color.Black.WithAlpha(0.5f);
    public Gradient lightGradient = new();
    public Gradient midGradient = new();
    public Gradient darkGradient = new();
    /// <summary>
    /// Only one step is followed: a twin's own blackVeilColorPreset is not consulted when colours
    /// are looked up through this preset.
    /// </summary>
    public ColorChangerPreset? blackVeilColorPreset;

    /// <summary>
    /// The order is part of the logic: IsEditable takes everything from MainColor up to, but not
    /// including, White as a range. A new editable colour must fall inside that range or be named
    /// there, and needs its own case in Slot.
    /// </summary>
    public enum ColorType
    {
        MainColor = 0,
        LightColor0 = 1,
        LightColor1 = 2,
        LightColor2 = 3,
        DarkColor0 = 4,
        DarkColor1 = 5,
        DarkColor2 = 6,
        DarkColor3 = 7,
        TitleColor = 8,
        BtnOutlineColor = 9,
        IconColor = 10,
        IconOutlineColor = 11,
        White = 12,
        Black = 13,
        BlackAlpha = 14,
        COUNT = 15,
    }

    public enum GradientType
    {
        MidGradient = 0,
        LightGradient = 1,
        DarkGradient = 2,
    }

    /// <summary>
    /// Falls back to plain white when the greyed twin is wanted but not set; Variant has then
    /// logged the error.
    /// </summary>
    public Color GetColor(ColorType type, bool isBlackVeil = false) =>
        Variant(isBlackVeil) is { } preset ? preset.Slot(type) : Color.White;

    /// <summary>
    /// A missing twin gives a new default gradient rather than null, so callers need no check.
    /// </summary>
    public Gradient GetGradient(GradientType type, bool isBlackVeil = false)
    {
        if (Variant(isBlackVeil) is { } preset)
            return preset.Slot(type);

        Log.Error("Error while getting Gradient");
        return new Gradient();
    }

    /// <summary>Authoring. White and black are never written.</summary>
    public void SaveColor(ColorType colorType, Color color, bool isBlackveil)
    {
        // The type is tested first, so a refused colour does not log a missing twin. With no twin,
        // the colour is dropped after the log.
        if (IsEditable(colorType) && Variant(isBlackveil) is { } preset)
            preset.Slot(colorType) = color;
    }

    public void SaveGradient(GradientType type, Gradient gradient, bool isBlackVeil)
    {
        if (Variant(isBlackVeil) is { } preset)
            preset.Slot(type) = gradient;
    }

    /// <summary>Authoring: makes the colours that were left transparent opaque.</summary>
    public void SetAlpha0to1()
    {
        // Writes through the reference, so red, green and blue stay as they were. Only an alpha of
        // exactly 0 changes: 0.5 stays 0.5. White and black are skipped here and then reset to
        // their constants, and the twin is left alone.
        foreach (var type in Enum.GetValues<ColorType>())
            if (IsEditable(type) && Slot(type).A == 0)
                Slot(type).A = 1;
        (white, black) = (Color.White, Color.Black);
    }

    /// <summary>
    /// IconOutlineColor (11) and BlackAlpha (14) pass; White (12), Black (13) and COUNT (15) do
    /// not. Enum.GetValues also yields COUNT, so SetAlpha0to1 relies on this to leave it out.
    /// </summary>
    private static bool IsEditable(ColorType type) =>
        type is (>= ColorType.MainColor and < ColorType.White) or ColorType.BlackAlpha;

    /// <summary>
    /// Null only when the greyed twin is asked for and missing; each caller picks its own fallback.
    /// </summary>
    private ColorChangerPreset? Variant(bool isBlackVeil)
    {
        if (isBlackVeil && blackVeilColorPreset == null)
            Log.Error($"No blackVeil Preset in the scriptable {Name}");
        return isBlackVeil ? blackVeilColorPreset : this;
    }

    /// <summary>
    /// Any value other than dark or light ends up at the middle gradient.
    /// </summary>
    private ref Gradient Slot(GradientType type) =>
        ref type == GradientType.DarkGradient
            ? ref darkGradient
            : ref type == GradientType.LightGradient ? ref lightGradient : ref midGradient;

    /// <summary>
    /// White, COUNT and undefined values all share the default branch and get the white field. A
    /// write through it would change white, which is why writers check IsEditable first.
    /// </summary>
    private ref Color Slot(ColorType type)
    {
        // csharpier-ignore
        switch (type)
        {
            case ColorType.MainColor: return ref mainColor;
            case ColorType.LightColor0: return ref lightColor0;
            case ColorType.LightColor1: return ref lightColor1;
            case ColorType.LightColor2: return ref lightColor2;
            case ColorType.DarkColor0: return ref darkColor0;
            case ColorType.DarkColor1: return ref darkColor1;
            case ColorType.DarkColor2: return ref darkColor2;
            case ColorType.DarkColor3: return ref darkColor3;
            case ColorType.TitleColor: return ref titleColor;
            case ColorType.BtnOutlineColor: return ref btnOutlineColor;
            case ColorType.IconColor: return ref iconColor;
            case ColorType.IconOutlineColor: return ref iconOutlineColor;
            case ColorType.Black: return ref black;
            case ColorType.BlackAlpha: return ref blackAlpha;
            default: return ref white;
        }
    }
}
