/*
 * Builds the popup that celebrates a weapon's new level and wires its parts into the popup's
 * fields. Build lays out the column and its closer packing for wide windows; Weapon, Level and
 * Stats each fill one place in it and store the texts, images and animations in the popup. The
 * figures start as 1, 0 and +0.
 */
namespace Tobble.Content;

/// <summary>The celebration of a weapon's new level.</summary>
internal static class WeaponUpgradeScreen
{
    public static DisplayWeaponUpgradePopup Build()
    {
        // The whole backdrop is the close button, which is what the hint to tap relies on. The
        // charge curve below climbs to 0.5 in the first 0.3 of its time, creeps to 0.65 by 0.85,
        // then covers the last 0.35 in the final 0.15.
        var (popup, back, safe) = Widgets.Popup<DisplayWeaponUpgradePopup>(Color.Hex("14123AFC"));
        (popup.m_closeButton, popup.m_debugInitValue) = (back.Button("WeaponUpgradeTapBtn"), Arsenal.Pistol);
        (popup.m_textGreenColor, popup.m_chargeScaleCurve) = (
            Tone.Green.Top,
            Curve.Through((0, 0), (0.3f, 0.5f), (0.85f, 0.65f), (1, 1))
        );

        var show = safe.Node("Show").Pops(from: 0.7f).ShownWith(popup);
        // A wide window is shorter than the column of title, weapon, level, stats and hint: it is packed closer.
        Weapon(popup, show.Node("Weapon").At(0, 230, 640).WhenWide(it => it.At(0, 200, 580)));
        popup.m_titleText = show.Node("Title")
            .At(0, 650, 760, 150)
            .WhenWide(it => it.At(0, 590, 760, 150))
            .Ribbon("", Tone.Blue);
        Level(popup, show.Node("Level").At(0, -200, 520, 150));
        // The stats hang from safe and not from show, so the pop of the rest doesn't scale them;
        // they have a slide of their own.
        Stats(popup, safe.Node("Stats").At(0, -440, 780, 200).WhenWide(it => it.At(0, -420, 780, 200)));

        // The node fades and the text inside it breathes, so each animation has an object to
        // itself.
        var hint = show.Node("Hint").At(0, -740, 800, 80).WhenWide(it => it.At(0, -620, 800, 80));
        hint.Text("TAP TO CONTINUE", 52).Breathing();
        popup.m_tapToContinueRTV = hint.Fades();
        return popup;
    }

    private static void Weapon(DisplayWeaponUpgradePopup popup, RectTransform place)
    {
        popup.m_rayGlowImg = place.Rays().Sized(1700);
        place.Glow(Tone.Gold.Bottom.WithAlpha(0.7f)).Sized(1000);
        var picture = place.Node("Picture");
        (popup.m_weaponIconStrokeImg, popup.m_weaponIconImg) = picture.Outlined();
        popup.m_weaponRectTfmAnim = picture.Bounces(0.3f);
        popup.m_chargingGlow = place.Glow(Color.White).Sized(1300);
        popup.m_scrollShineGO = place.Sparkles(720, 520, rate: 7).SceneObject;

        // The sparks have no speed of their own: Pull, rising from 0 to 1, draws them out of the
        // 1300-wide area to the target.
        var inwards = new UiFlight
        {
            Size = (30, 64),
            Speed = (0, 0),
            Area = new Vector2(1300),
            Pull = Curve.EaseInOut(0, 0, 1, 1),
            AlphaOverLife = Curve.Through((0, 0), (0.3f, 1), (1, 1)),
        };
        // Emission ends half a second before the charge does, which leaves the last sparks time to
        // arrive. m_chargeDuration is read once here, so a later change to it doesn't reach the
        // emitter.
        var absorb = popup.m_absorbPI = place.Emitter(Icons.Spark, inwards, 0.45f, 0.6f);
        (absorb.Rate, absorb.Duration, absorb.Target) = (45, popup.m_chargeDuration - 0.5f, place);
        popup.m_burstPI = place.Confetti();
    }

    private static void Level(DisplayWeaponUpgradePopup popup, RectTransform place)
    {
        var row = place.Face(Tone.Gold, 48).Row(22).Inset(0, 0, 0, 12);
        row.Text("LEVEL", 60).Sized(0, 90).FitWidth();
        popup.m_lvlText = row.Text("1", 96).Sized(0, 110).FitWidth();
        popup.m_arrowNotifGO = row.Icon(Icons.Upgrade).Sized(88).SceneObject;
        (popup.m_lvlContainerRectTfmAnim, popup.m_lvlRectTfmAnim) = (
            place.Bounces(0.15f),
            popup.m_lvlText.Bounces(0.6f)
        );
    }

    private static void Stats(DisplayWeaponUpgradePopup popup, RectTransform place)
    {
        popup.m_statsRTV = place.Slides(new Vector2(0, -80));
        var plate = place.Face(Tone.Paper, 44, gloss: 0);
        plate.Icon(Icons.Target).At(Anchor.MiddleLeft, 104, 6, 130);
        plate.Prose("DAMAGE A SECOND", 32, Anchor.MiddleLeft).At(40, 54, 460, 44).Tinted(Ui.Brown);
        popup.m_currentStatsCounter = plate
            .Text("0", 84, alignment: Anchor.MiddleLeft)
            .At(-40, -16, 300, 100)
            .Counter();
        popup.m_addedStatsText = plate.Text("+0", 68, Fonts.Green).At(245, -14, 240, 90);
        popup.m_addedStatsRTV = popup.m_addedStatsText.Pops();
    }
}
