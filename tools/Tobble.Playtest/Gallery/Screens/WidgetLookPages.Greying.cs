/*
 * Fills two charts whose cells show a button twice, normal on the left and greyed on the right.
 * GreyedLooks takes one way of greying to a cell, and ThemeLooks one colour preset. Both take a
 * place from the cell function that Chart hands them and end in NormalAndGreyed, which runs the
 * builder once for each side and switches the second button off.
 */
using ColorType = Tobble.UI.ColorChangerPreset.ColorType;

namespace Tobble.Playtest;

public static partial class WidgetLookPages
{
    private static void GreyedLooks(Func<string, RectTransform> cell)
    {
        Pair("Video button", place => place.VideoButton("Video", "x2", textSize: 44));
        Pair("Icon button", place => place.IconButton("Settings", Tone.Purple, Icons.Gear).Sized(120));
        Pair("Close button", place => place.CloseButton("Close").Sized(120));
        Part("Rounded image", button => button.GraphicContainer.Card(Tone.Gold).Greys());
        Part("Font", button => button.GraphicContainer.Text("Aa", 96, Fonts.Gold).Greys());
        Part("Grey material", button => Picture(button).Greys());
        Part(
            "Grey tint",
            button =>
                button.Add(new BlackVeilableGreyScaleImage { m_image = Picture(button), UseCustomColorWhenBV = true })
        );
        Part(
            "Two colours",
            button =>
                button.Add(
                    new BlackVeilableCustomColor
                    {
                        m_image = button.GraphicContainer.Box(Color.White, 30),
                        m_activeColor = Tone.Green.Middle,
                    }
                )
        );
        Part(
            "Only while greyed",
            button =>
                button.Add(
                    new BlackVeilbableComponentToggler
                    {
                        m_component = Picture(button).Icon(Icons.Lock).Sized(80),
                        m_activeOnlyOnBlackVeil = true,
                    }
                )
        );
        Pair(
            "Veil object",
            place =>
            {
                var button = place.Button("Veiled", Tone.Blue, "GO", textSize: 44);
                // Emptied so that no component greys the button and the look comes from the object
                // below alone. That box starts inactive, for the veil to switch on.
                button.m_blackVeilAddon!.m_blackVeilableArray = [];
                button.m_blackVeilAddon.m_blackVeilGOArray =
                [
                    button.GraphicContainer.Box(Ui.VeilColor, 31).Inactive().SceneObject,
                ];
                return button;
            }
        );

        static Image Picture(TobbleButton button) => button.GraphicContainer.Icon(Icons.Medal).Sized(130);

        void Pair(string caption, Func<RectTransform, TobbleButton> build) => NormalAndGreyed(cell(caption), build);

        // Tries a single component on a plain button, where Pair alone takes a button with
        // whatever greying it brings.
        void Part(string caption, Func<TobbleButton, ABlackVeilableComponent> build) =>
            Pair(
                caption,
                place =>
                {
                    var button = place.Button(caption);
                    // Replaces the button's own list instead of adding to it, so that the greying
                    // in this cell is the work of the one component.
                    button.m_blackVeilAddon!.m_blackVeilableArray = [build(button)];
                    return button;
                }
            );
    }

    private static void ThemeLooks(Func<string, RectTransform> cell)
    {
        // A preset added to Themes gets its cell by itself. Each public property there must be
        // static and hold a ColorChangerPreset, since it is read without an instance and cast.
        foreach (
            var preset in typeof(Themes)
                .GetProperties()
                .Select(property => (ColorChangerPreset)property.GetValue(null)!)
        )
            NormalAndGreyed(
                cell(preset.Name),
                place =>
                {
                    var button = place.Button(preset.Name);
                    // The veil is given the same theme that the face and the icon follow, so that
                    // greying the button reaches them too.
                    var theme = button.m_blackVeilAddon!.m_colorChangerManager = button.Theme(preset);
                    var face = button.GraphicContainer.Face(Tone.White).Following(theme);
                    face.Icon(Icons.Spark).At(0, 6, 80).Following(theme, ColorType.DarkColor2);
                    // The shadow's changer is put on the theme's list by hand, and it takes over
                    // the shadow that the face already has.
                    theme.list.Add(
                        face.Add(
                            new SoftShadowColorChanger
                            {
                                m_softShadow = face.Require<SoftShadow>(),
                                m_colorType = ColorType.LightColor1,
                                m_hiddenInBlackVeil = true,
                            }
                        )
                    );
                    // Comes after the last addition, as a part that joined the list later would
                    // miss this pass.
                    theme.UpdateColors();
                    return button;
                }
            );
    }

    private static void NormalAndGreyed(RectTransform place, Func<RectTransform, TobbleButton> build)
    {
        // Two places 190 wide, centred 105 to each side, leave a gap of 20 and span 400, which
        // fits the 420 that a cell 450 wide offers.
        build(place.Node("Normal").At(-105, 0, 190, 125));
        // Switched off once it is fully built, so that the veil finds its parts in place.
        build(place.Node("Greyed").At(105, 0, 190, 125)).isInteractable = false;
    }
}
