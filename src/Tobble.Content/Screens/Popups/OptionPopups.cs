/*
 * Builds the settings, rating, offline and consent popups. Each opens a popup window, sets a
 * Dialog on a sized node in its safe area and stores the controls it makes in the popup's fields.
 * Settings makes its rows with Option and adds sliders to two of them with Volume; the others
 * place their parts directly on the paper.
 */
namespace Tobble.Content;

/// <summary>The popups that ask or tell the player something about the program itself.</summary>
internal static class OptionPopups
{
    public static SettingsPopup Settings()
    {
        var (popup, _, safe) = Widgets.Popup<SettingsPopup>();
        var place = safe.Node("Dialog").Sized(900, 790);
        var rows = place.Dialog(popup, "SETTINGS", Tone.Blue).Column(22).Inset(0, 0, 92, 0);
        // Dialog makes a cross only for an AClosablePopup, and stores it in m_closeButton. The
        // cross for m_closeBtn is therefore made here, at the same corner and size.
        popup.m_closeBtn = place.CloseButton("SettingsCloseBtn").At(Anchor.UpperRight, -14, 66, 112);
        (popup.m_onColorPreset, popup.m_offColorPreset) = (Themes.Green, Themes.Grey);

        // Option makes the row and hands back its button and theme; Volume then puts a slider and
        // its value into that same row.
        var music = Option(rows, "Music", Icons.Music, out popup.m_musicToggleBtn, out popup.m_musicColorChanger);
        popup.m_musicSlider = Volume(music, out popup.m_musicValue, out popup.m_musicValueCanvasGroup);
        var sound = Option(rows, "Sound", Icons.Sound, out popup.m_sfxToggleBtn, out popup.m_sfxColorChanger);
        popup.m_sfxSlider = Volume(sound, out popup.m_sfxValue, out popup.m_sfxValueCanvasGroup);

        var haptics = Option(
            rows,
            "Vibration",
            Icons.Vibration,
            out popup.m_hapticsToggleBtn,
            out popup.m_hapticsColorChanger
        );
        // The caption and the tick box take the space that the slider and its value have in the
        // other rows.
        haptics.Prose("On devices that have it", 32, Anchor.MiddleLeft).At(50, -30, 480, 50).Tinted(Ui.Brown);
        var box = haptics.Panel(Tone.Night, 20, 4.5f).At(Anchor.MiddleRight, -76, 0, 80).Solid();
        popup.m_hapticBtn = box.Add(new Toggle { Mark = box.Icon(Icons.Check).At(6, 8, 92) });
        return popup;
    }

    public static RatingPopup Rating()
    {
        var (popup, _, safe) = Widgets.Popup<RatingPopup>();
        var place = safe.Node("Dialog").Sized(900, 740);
        var paper = place.Dialog(popup, "HAVING FUN?", Tone.Purple);
        popup.m_closeBtn = place.CloseButton("RatingCloseBtn").At(Anchor.UpperRight, -14, 66, 112);
        paper.Prose($"How many stars would you give {App.ProductName}?", 44).TopBand(90, 120, 80);
        var row = paper.Row(2).TopBand(240, 150);
        // Star n sits at index n - 1, and the overlays below keep the same order. Five of 150 with
        // gaps of 2 take 758 of the paper's 840.
        popup.m_starBtn = [.. Enumerable.Range(1, 5).Select(stars => row.Button($"RatingStar{stars}Btn").Sized(150))];
        // Each full star is a child of its empty one, so hiding an overlay leaves the empty star
        // showing. The buttons must be made first, as the overlays are built from them.
        popup.m_starOverlayGO =
        [
            .. popup.m_starBtn.Select(star => star.GraphicContainer.Icon(Icons.StarEmpty).Icon(Icons.Star).SceneObject),
        ];
        popup.m_rateBtn = paper.Button("RatingRateBtn", Tone.Green, "RATE").At(Anchor.LowerCenter, 0, 130, 460, 156);
        return popup;
    }

    public static OfflinePopup Offline()
    {
        var (popup, _, safe) = Widgets.Popup<OfflinePopup>();
        var paper = safe.Node("Dialog").Sized(900, 800).Dialog(popup, "NO CONNECTION");
        paper.Icon(Icons.Offline).At(0, 170, 220);
        popup.m_messageText = paper.Prose("Check your internet connection to keep playing.", 44).At(0, -20, 680, 130);
        popup.m_continueBtn = paper
            .Button("OfflineContinueBtn", Tone.Green, "CONTINUE")
            .At(Anchor.LowerCenter, 0, 130, 500, 156);
        return popup;
    }

    public static GDPRPopup Consent()
    {
        var (popup, _, safe) = Widgets.Popup<GDPRPopup>(Ui.VeilColor.WithAlpha(0.6f), UiOrder.Consent);
        popup.Add(new CanvasScaler());
        // It stands over the loading screen, so in a wide window, which shows less height, it sits lower, under the
        // title.
        var place = safe.Node("Dialog").At(0, -130, 900, 880).WhenWide(it => it.At(0, -250, 900, 880));
        // The title starts empty, and its label is handed out so that the popup can set the words.
        var paper = place.Dialog(popup, "", out popup.m_titleText, Tone.Blue);
        // Dialog has just given the place its pop animator, so this lookup has to come after that
        // call.
        popup.m_rtv = place.Require<ARectTransformVisibility>();
        paper.Icon(Icons.Shield).At(0, 240, 160);
        popup.m_bodyText = paper.Prose("", 40).At(0, 65, 740, 170);
        popup.m_tosBtn = paper.Button("GDPRTermsBtn", Tone.Slate, "Terms", textSize: 34).At(-196, -95, 372, 100);
        popup.m_privacyBtn = paper.Button("GDPRPrivacyBtn", Tone.Slate, "Privacy", textSize: 34).At(196, -95, 372, 100);
        popup.m_acceptBtn = paper
            .Button("GDPRAcceptBtn", Tone.Green, "Accept", textSize: 64)
            .At(Anchor.LowerCenter, 0, 126, 520, 160);
        return popup;
    }

    private static RoundedImage Option(
        ColumnLayout rows,
        string name,
        Sprite icon,
        out TobbleButton toggle,
        out ColorChangerManager theme
    )
    {
        var row = rows.Panel(Tone.Sand, 36, 0).Named(name).Sized(770, 180);
        toggle = row.Button($"{name}ToggleBtn").At(Anchor.MiddleLeft, 96, 2, 136);
        // The button's face follows this theme, so a change of preset recolours it. It starts on
        // green, which Settings also gives as the preset for on.
        theme = toggle.Theme(Themes.Green);
        toggle.GraphicContainer.Face(Tone.Green, 34, lip: 10).Following(theme).Icon(icon).Inset(20, 20, 16, 24);
        row.Prose(name, 44, Anchor.MiddleLeft).At(-40, 38, 300, 60);
        return row;
    }

    private static Slider Volume(RoundedImage row, out Label value, out CanvasGroup valueGroup)
    {
        value = row.Prose("100%", 38, Anchor.MiddleRight).At(260, 40, 160, 60).Tinted(Ui.Brown);
        valueGroup = value.Add(new CanvasGroup());
        // The area that takes touches is 90 high, while the visible bar, inset by 25 above and
        // below, is 40.
        var area = row.HitArea("Slider").At(80, -34, 560, 90);
        var fill = area.Panel(Tone.Night, Ui.Round, 4.5f).Inset(10, 10, 25, 25).Bar(Tone.Gold, 0);
        // The travel is inset by 34, half the handle's 68, so at either end the handle stops flush
        // with the area instead of hanging over it. That leaves its centre 492 of the 560 to move
        // in.
        var handle = area.Node("Travel").Inset(34, 34, 0, 0).Face(Tone.White, Ui.Round, lip: 7, gloss: 0).Sized(68);
        return area.Add(new Slider { Fill = fill, Handle = handle.Rect() });
    }
}
