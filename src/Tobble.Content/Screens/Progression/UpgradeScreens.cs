/*
 * Builds the upgrades popup and the cars popup out of the same kind of card. Stats hands its popup
 * finished lines, while Cars hands over the cars, a template line and the parent for the lines. A
 * line starts in Line, which adds the display to its place and gives back the face that the rest
 * is laid on; Levels and Stat then add to it. All three register their parts through Element,
 * which appends them to the line's m_upgradeDisplayElementList, so the order of calls is the order
 * of that list.
 */
namespace Tobble.Content;

/// <summary>The two popups that list upgrades as lines: the player's and the gang's, and the cars'.</summary>
internal static class UpgradeScreens
{
    private const int Dots = 5;
    private static readonly Vector2 LineSize = new(860, 270);

    public static UpgradePopup Stats()
    {
        var (popup, _, safe) = Widgets.Popup<UpgradePopup>();
        var list = safe.Shelves(popup, "UPGRADES", Tone.Green, LineSize, spacing: 22).Content;
        // The lines are made while the array is filled, so this order is also the order in which
        // their nodes join the list: health, critical, then the helpers as Cast.Helpers has them.
        popup.m_upgradeDisplayArray =
        [
            Health(list),
            Critical(list),
            .. Cast.Helpers.Select(helper => Member(list, helper)),
        ];
        return popup;
    }

    public static UpgradeVehiculePopup Cars()
    {
        var (popup, _, safe) = Widgets.Popup<UpgradeVehiculePopup>();
        // No car line is put in the list here: the popup gets the parent, the cars whose
        // showInShop is set, and a template on a root of its own.
        popup.m_lineParent = safe.Shelves(popup, "CARS", Tone.Orange, LineSize, spacing: 22).Content;
        (popup.m_vehiculeDataArray, popup.m_vehiculeLineTemplate) = (
            [.. Garage.All.Where(car => car.showInShop)],
            CarLine()
        );
        return popup;
    }

    private static UpgradeDisplay Health(RectTransform list)
    {
        // The asset has to be set in the initializer, as Levels reads the currency of the buttons
        // from it.
        var line = Line(
            list.Node("Health"),
            new UpgradeDisplay { m_upgradeAsset = Upgrades.Health },
            Tone.Red,
            out var face
        );
        Levels(line, face, byColor: true);
        Stat(line, face, Icons.Heart, new EntityHealthByUpgradeStatsDisplay { archetype = Cast.Player });
        return line;
    }

    private static UpgradeDisplay Critical(RectTransform list)
    {
        var line = Line(
            list.Node("Critical"),
            new UpgradeDisplay { m_upgradeAsset = Upgrades.Critical },
            Tone.Orange,
            out var face
        );
        Levels(line, face, byColor: false);
        // This stat shows words instead of figures, so the texts that Stat made are filled in by
        // hand.
        var stat = Stat(line, face, Icons.Critical, new UpgradeStatsDisplay());
        (stat.m_currentText.Text, stat.m_nextText!.Text) = ("Often", "More");
        return line;
    }

    private static GangUpgradeDisplay Member(RectTransform list, HelperArchetype helper)
    {
        var line = Line(
            list.Node(helper.Name),
            new GangUpgradeDisplay { m_upgradeAsset = helper.levelUpgrade, m_onUpgradeColor = Tone.Green.Top },
            Tone.Blue,
            out var face
        );
        // The line's own fields point at parts that Levels and Stat make, so they are set last.
        // The bounces taken with ! are not null by then, because Element has assigned them.
        var (level, buttons) = Levels(line, face, byColor: true);
        var stat = Stat(line, face, Icons.Heart, new EntityHealthByUpgradeStatsDisplay { archetype = helper });
        (line.m_UpgradeButton, line.m_rectAnimation) = (buttons.m_upgradeBtn, face.Bounces(0.05f));
        (line.m_currentLevelText, line.m_currentLevelRectAnim) = (level.m_text, level.m_rectAnimation!);
        (line.m_damageText, line.m_damageRectAnim) = (stat.m_currentText, stat.m_rectAnimation!);
        return line;
    }

    private static UpgradeVehiculeLineDisplay CarLine()
    {
        var line = Line(
            Ui.Root("Car"),
            new UpgradeVehiculeLineDisplay { m_initAtCreate = false },
            Tone.Blue,
            out var face
        );
        // GetInChildren finds the icon display that Line has just added, so this must follow Line.
        line.m_blackVeilArray = [face.Greys(), face.GetInChildren<UpgradeIconDisplay>()!.m_iconImg.Greys()];
        var ring = line.Box(Tone.Gold.Top, 36);
        ring.RingWidth = 12;
        (line.m_containerRTV, line.m_equippedRTV) = (
            ring.Fades(),
            face.Icon(Icons.Check).At(Anchor.UpperLeft, 40, -40, 90).Pops()
        );

        var owned = face.Node("Owned");
        // This node holds the level, the dots and the buttons, and the ride button is its sibling
        // under Owned. Hiding m_UpgradeBtnGroupGO therefore takes away the whole upgrade part and
        // leaves RIDE, while hiding m_unlockedGO takes both.
        var upgrades = owned.Node("Upgrades");
        Levels(line, upgrades, byColor: false);
        (line.m_unlockedGO, line.m_UpgradeBtnGroupGO) = (owned.SceneObject, upgrades.SceneObject);
        line.m_equipBtn = owned
            .Button("VehicleEquipBtn", Tone.Gold, "RIDE", textSize: 40)
            .At(Anchor.LowerLeft, 400, 72, 240, 88);

        var locked = face.Node("Locked").Inset(280, 30, 100, 36);
        line.m_lockedGO = locked.SceneObject;
        line.m_lockedText = locked.Text("", 42, alignment: Anchor.MiddleLeft);
        line.m_purchaseBtn = locked
            .PriceButton("VehiclePurchaseBtn", Tone.Green, title: "BUY", textSize: 46)
            .Pin(Anchor.MiddleRight, 0, 0, 400, 116);

        line.m_unlockPS = line.Confetti(40);
        // The flash starts inactive and plays its fade-out when activated, so switching
        // m_fullWhiteFxGO on is enough to run it.
        var flash = line.Box(Color.White, 36).Inactive().Blinks();
        (flash.autoPlayOnActivated, flash.onEnableAnimationType) = (true, GraphicColorAnimation.AnimationType.FadeOut);
        line.m_fullWhiteFxGO = flash.SceneObject;
        return line;
    }

    /// <summary>A card with the upgrade's picture and name.</summary>
    private static T Line<T>(RectTransform place, T line, Tone tone, out RoundedImage face)
        where T : UpgradeDisplay
    {
        face = place.Sized(LineSize.X, LineSize.Y).Add(line).Face(tone, 36, lip: 18).With(new WholePiece());
        face.Icon(Icons.Glow).At(Anchor.MiddleLeft, 140, 8, 260).Faded(0.7f);
        var picture = face.Node("Picture").At(Anchor.MiddleLeft, 140, 10, 196);
        var (outline, icon) = picture.Outlined();
        // The picture owns this element, so the bounce moves the picture and not the glow behind
        // it.
        Element(line, picture, new UpgradeIconDisplay { m_iconImg = icon, m_outlineImg = outline });
        var title = face.Text("", 48, alignment: Anchor.MiddleLeft).Pin(Anchor.UpperLeft, 280, -22, 380, 62);
        Element(line, title, new UpgradeTitleDisplay { m_text = title });
        return line;
    }

    /// <summary>The level, its row of dots, and the buttons that buy the next.</summary>
    private static (UpgradeLevelDisplay Level, UpgradeBtnGroup Buttons) Levels(
        UpgradeDisplay line,
        Component face,
        bool byColor
    )
    {
        var text = face.Text("", 46, Fonts.Gold).At(Anchor.UpperRight, -110, -54, 160, 62);
        var level = Element(line, text, new UpgradeLevelDisplay { m_text = text });

        var row = face.Row(8, Anchor.MiddleLeft).Pin(Anchor.UpperLeft, 280, -98, 280, 36);
        // Five dots 44 wide take 220 of the row's 280 units and leave 60 for the gaps; a sixth
        // would leave 16. The gauge and its dots must get the same byColor, because a dot carries
        // either a colour changer or a pair of panels.
        Element(
            line,
            row,
            new UpgradeDotGaugeDisplay
            {
                m_dotList = [.. Enumerable.Range(0, Dots).Select(_ => Dot(row.Node("Dot").Sized(44, 32), byColor))],
                m_useColorPreset = byColor,
                m_notFilledColorPreset = Themes.Slate,
                m_filledColorPreset = Themes.Gold,
            }
        );

        // A car line has no asset at this point, so its buttons fall back to soft currency.
        var currency = line.m_upgradeAsset?.Currency ?? CurrencyType.SoftCurrency;
        var place = face.Node("Buttons").Pin(Anchor.LowerRight, -24, 40, 270, 116);
        var buttons = Element(
            line,
            place,
            new UpgradeBtnGroup
            {
                m_upgradeBtn = place.PriceButton("UpgradeBuyBtn", Tone.Green, currency, textSize: 42),
                m_upgradeRVBtn = place
                    .VideoButton("UpgradeVideoBtn", "", tone: Tone.Purple, textSize: 38)
                    .WithPrice(currency, 34),
                m_maxedOutContainer = place.Text("MAX", 64, Fonts.Gold).SceneObject,
            }
        );
        // Element gives its element a bounce, so the group's can only be cleared after that call.
        buttons.m_rectAnimation = null;
        return (level, buttons);
    }

    private static UpgradeDot Dot(RectTransform place, bool byColor)
    {
        var dot = place.Add(new UpgradeDot { m_rectAnimation = place.Bounces(0.5f) });
        // By colour, one panel is repainted from its theme; otherwise two panels are made, slate
        // at index 0 for off and gold at index 1 for on.
        if (byColor)
            dot.m_colorChanger = place
                .Panel(Tone.Slate, 12, 4)
                .Following(place.Theme(Themes.Slate))
                .Require<AColorChanger>();
        else
            dot.m_offOnGoArray =
            [
                place.Panel(Tone.Slate, 12, 4).SceneObject,
                place.Panel(Tone.Gold, 12, 4).SceneObject,
            ];
        return dot;
    }

    private static T Stat<T>(UpgradeDisplay line, RoundedImage face, Sprite icon, T stat)
        where T : UpgradeStatsDisplay
    {
        var row = face.Row(6, Anchor.MiddleLeft).Pin(Anchor.LowerLeft, 276, 46, 280, 60);
        stat.m_currentText = row.Stat(icon, 32);
        stat.m_arrowGo = row.Icon(Icons.ArrowRight).Sized(32).SceneObject;
        stat.m_nextText = row.Text("", 32, Fonts.Green).Sized(0, 44).FitWidth();
        return Element(line, row, stat);
    }

    private static T Element<T>(UpgradeDisplay line, Component owner, T element)
        where T : AUpgradeElementDisplay
    {
        element.m_rectAnimation = owner.Bounces(0.15f);
        line.m_upgradeDisplayElementList.Add(owner.Add(element));
        return element;
    }
}
