/*
 * Derives a full set of colours and gradients from a tone, and ties graphics to the set that a
 * widget uses. Theme comes first, as it puts the manager with its preset on the widget's root;
 * each Following call then adds a changer to a graphic, lists it with that manager and colours it
 * at once. The ready-made presets are shared static objects, so a change to one reaches every
 * widget that was given it.
 */
using static Tobble.UI.ColorChangerPreset;

namespace Tobble.Content;

/// <summary>The colour themes, each worked out from one tone, and the wiring that makes graphics follow one.</summary>
public static class Themes
{
    /// <summary>
    /// Must stay above the presets below: static initialisers run in the order they are written,
    /// and Of would otherwise store null as their veil preset. It comes from Shades, not Of, as it
    /// is itself the veil.
    /// </summary>
    private static readonly ColorChangerPreset Greyed = Shades("Greyed", new Tone("B9BED4", "7C82A0"));

    public static ColorChangerPreset Green { get; } = Of("Green", Tone.Green);
    public static ColorChangerPreset Blue { get; } = Of("Blue", Tone.Blue);
    public static ColorChangerPreset Gold { get; } = Of("Gold", Tone.Gold);
    public static ColorChangerPreset Red { get; } = Of("Red", Tone.Red);
    public static ColorChangerPreset Purple { get; } = Of("Purple", Tone.Purple);
    public static ColorChangerPreset Orange { get; } = Of("Orange", Tone.Orange);
    public static ColorChangerPreset Slate { get; } = Of("Slate", Tone.Slate);
    public static ColorChangerPreset Grey { get; } = Of("Grey", Tone.Grey);

    public static ColorChangerPreset Of(string name, Tone tone)
    {
        var preset = Shades(name, tone);
        // The same Greyed object goes into every preset made here, so all themes share one greyed
        // look.
        preset.blackVeilColorPreset = Greyed;
        return preset;
    }

    /// <summary>Makes an object the root of a themed widget.</summary>
    public static ColorChangerManager Theme(this Component root, ColorChangerPreset preset) =>
        root.Add(new ColorChangerManager { colorPreset = preset });

    /// <summary>Makes a face take its gradient from the theme, starting now.</summary>
    public static RoundedImage Following(
        this RoundedImage face,
        ColorChangerManager theme,
        GradientType gradient = GradientType.MidGradient
    )
    {
        // Only the switch changes; the gradient's other settings are carried over by the copy.
        face.Gradient = face.Gradient with { Enabled = true };
        Enlist(
            theme,
            face.Add(
                new RoundedImageColorChanger
                {
                    m_roundedImg = face,
                    m_preserveAlpha = true,
                    m_outlineColorType = ColorType.BtnOutlineColor,
                    m_changeGradientColor = true,
                    m_changeCornerGradientColors = false,
                    m_gradientType = gradient,
                }
            )
        );
        return face;
    }

    /// <summary>Makes a graphic take one colour from the theme, starting now. It keeps its alpha.</summary>
    public static T Following<T>(this T graphic, ColorChangerManager theme, ColorType color)
        where T : Graphic
    {
        Enlist(
            theme,
            graphic.Add(
                new GraphicColorChanger
                {
                    m_img = graphic,
                    m_colorType = color,
                    m_preserveAlpha = true,
                }
            )
        );
        return graphic;
    }

    /// <summary>
    /// Needs the theme's preset to be set already, since the changer is coloured from it here,
    /// without waiting for a later change of theme.
    /// </summary>
    private static void Enlist(ColorChangerManager theme, AColorChanger changer)
    {
        theme.list.Add(changer);
        changer.UpdateColors(theme.colorPreset);
    }

    /// <summary>
    /// The light colours climb from the tone's middle to beyond its top, and the dark ones sink
    /// from its bottom towards the ink. Titles, icons and outlines are the same for every tone.
    /// </summary>
    private static ColorChangerPreset Shades(string name, Tone tone)
    {
        return new ColorChangerPreset
        {
            Name = name,
            mainColor = tone.Bottom,
            lightColor0 = tone.Middle,
            lightColor1 = tone.Top,
            lightColor2 = tone.Top.Lighter(0.4f),
            darkColor0 = Dark(0.2f),
            darkColor1 = Dark(0.4f),
            darkColor2 = Dark(0.6f),
            darkColor3 = Dark(0.8f),
            titleColor = Color.White,
            btnOutlineColor = Ui.Ink,
            iconColor = Color.White,
            iconOutlineColor = Ui.Ink,
            lightGradient = Gradient.Of(tone.Top.Lighter(0.55f), tone.Middle),
            midGradient = Gradient.Of(tone.Top, tone.Bottom),
            darkGradient = Gradient.Of(Dark(0.2f), Dark(0.6f)),
        };

        // Amount is the share of the way to the ink: a channel of 200 in the tone and 50 in the
        // ink gives 170 at 0.2 and 80 at 0.8.
        Color Dark(float amount) => Color.Lerp(tone.Bottom, Ui.Ink, amount);
    }
}
