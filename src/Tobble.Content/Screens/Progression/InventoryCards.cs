/*
 * Builds the cards that InventoryScreens puts in its grids, along with a bubble for missing money
 * and a savings button. Stat, Helper and Weapon each start from Card, which makes the shared body,
 * initialises it with the upgrade and passes back an empty stat strip for them to fill. Weapon
 * then adds the equip button, the badges for its holder and the frame of a held weapon. Draw order
 * follows the order in which parts are added, so moving a line can put one part over another.
 */
namespace Tobble.Content;

/// <summary>The cards of the inventory panels, and the small widgets that go with them.</summary>
public static class InventoryCards
{
    /// <summary>
    /// Also the cell size of the inventory grids. At 300 wide with gaps of 46, three cards take 992
    /// of a 1040 wide grid and a fourth does not fit. InventoryScreens counts the height of 380 as
    /// a plain number in its wide sheet, so change both together.
    /// </summary>
    internal static Vector2 Size => new(300, 380);

    /// <summary>A bubble that says how much money is missing.</summary>
    public static CurrencyMissingWindow MissingBubble(RectTransform parent)
    {
        // The root has no size, so the bubble is centred on the point where the root is put.
        var root = parent.Node("Missing").Sized(0);
        var window = root.Pill(Tone.White).Sized(260, 84);
        // The height curve covers 0.8 of its range in the first 0.4 of its run, so it moves fast
        // and then settles, while the alpha goes smoothly from 0 to 1.
        return root.Add(
            new CurrencyMissingWindow
            {
                m_rectTfm = root,
                m_windowRectTfm = window.Rect(),
                m_windowCanvasGroup = window.Add(new CanvasGroup()),
                m_currencyCounter = window.Amount(CurrencyType.SoftCurrency, 44),
                m_yPosCurve = Curve.Through((0, 0), (0.4f, 0.8f), (1, 1)),
                m_alphaCurve = Curve.EaseInOut(0, 0, 1, 1),
                m_yMaxOffset = 70,
                m_duration = 0.6f,
                m_spawnOffset = new Vector2(0, 60),
            }
        );
    }

    /// <summary>An upgrade button, filling a place, with a gauge of how much has been saved up.</summary>
    public static InventoryWeaponUpgradeBtn SavingsButton(RectTransform place)
    {
        var button = place.Button("WeaponSavingsBtn");
        var track = button
            .GraphicContainer.Face(Tone.Green, 34)
            .GreyedWith(button)
            .Panel(Tone.Night, Ui.Round, 0)
            .Inset(22, 22, 22, 34);
        // Added before the amount, so that the number stays readable over the gold.
        var fill = track.Bar(Tone.Gold, margin: 0);
        return place.Add(
            new InventoryWeaponUpgradeBtn
            {
                m_btn = button,
                m_gaugeInnerRectTfmArray = [fill.Rect()],
                m_currencyDisplay = track.Amount(CurrencyType.SoftCurrency, 40),
            }
        );
    }

    internal static InventoryPlayerBtn Stat(Component list, UpgradeAsset upgrade, Tone tone, Sprite icon)
    {
        var card = Card<InventoryPlayerBtn>(list, upgrade, tone, out var stats);
        card.m_statText = stats.Stat(icon, 42);
        // Scales the icon's parent so that the outline shrinks with the icon, from 210 to 168
        // units.
        card.m_iconImg.Transform.Parent!.LocalScale = new Vector3(0.8f);
        return card;
    }

    /// <summary>
    /// The slot is the helper's position in the cast's list and becomes the card's helper ID, so
    /// reordering the cast changes which ID a card carries. The helper must have a level upgrade,
    /// as Card reads its save key at once.
    /// </summary>
    internal static InventoryHelperBtn Helper(Component list, HelperArchetype helper, int slot)
    {
        var card = Card<InventoryHelperBtn>(list, helper.levelUpgrade!, Tone.Blue, out var stats);
        (card.m_helperID, card.m_archetype) = (slot, helper);
        (card.m_healthText, card.m_offlineEarningText) = (stats.Stat(Icons.Heart, 30), stats.Stat(Icons.Cash, 30));

        return card;
    }

    internal static InventoryWeaponBtn Weapon(Component list, WeaponData weapon)
    {
        // The card's colours come from the weapon's rarity, where the other kinds are given a
        // fixed tone.
        var colors = weapon.rarityInfo.colorPreset;
        var card = Card<InventoryWeaponBtn>(
            list,
            weapon,
            new Tone(colors.lightColor1, colors.mainColor),
            out var stats
        );
        card.m_dpsText = stats.Stat(Icons.Target, 42);
        // Low, between the level's star and the upgrade arrow and just over the stats, clear of the weapon's picture.
        card.m_equipBtn = card.Button("InventoryEquipBtn", Tone.Gold, "EQUIP", textSize: 34).At(0, -54, 168, 68);

        var face = card.m_btn.GraphicContainer;
        card.m_newNotifGO = face.NewBadge();
        // This disc and the next one, for a gang member, are put in the same place, so one at most
        // should be on show.
        card.m_youLabel = Holder(face, out var you).SceneObject;
        you.Sprite = Icons.Player;
        card.m_helperLabelIconDisplay = Portrait(Holder(face, out var member), member);
        card.m_gangLabel = card.m_helperLabelIconDisplay.SceneObject;
        // Needs the upgrade button and the outline that Card has made.
        EquippedBack(card);
        return card;
    }

    /// <summary>
    /// An empty slot that fills up the last row: sunk into the sheet, darkest at the top, inked round like a card, with the
    /// shape of a gun pressed into it, so that it reads as a place for more and not as a card that failed to draw.
    /// </summary>
    internal static InventoryFakeBtn Blank(Component list)
    {
        // Given no size here, as the grid's cell sets it.
        var place = list.Panel(new Tone("1F2557", "2C3479"), 30, 5).Named("Blank");
        place.Box(Color.Hex("3A45947A"), 24).Inset(14, 14, 14, 14).Named("Floor");
        var shape = place.Icon(Icons.Gun).Sized(170).Tinted(Color.Hex("141A45A6"));
        return place.Add(new InventoryFakeBtn { iconImage = shape });
    }

    /// <summary>
    /// The type parameter picks the button class, while the body is the same for each kind. Init
    /// runs before this returns, so it can't count on fields that the callers fill afterwards, such
    /// as the stat texts.
    /// </summary>
    private static T Card<T>(Component list, UpgradeAsset upgrade, Tone tone, out RowLayout stats)
        where T : InventoryBtn, new()
    {
        var card = list.Node(upgrade.saveKey).Sized(Size.X, Size.Y).Add(new T());
        // Added first, so that it lies behind the button and shows as a rim around it. It starts
        // switched off.
        card.m_selectedOutlineRoundedImage = card.Box(Color.White, 35).Named("Selected").Inactive();
        card.m_selectedOutlineRectTfm = card.m_selectedOutlineRoundedImage.Rect();

        var button = card.m_btn = card.Button("InventoryCardBtn");
        button.m_pressedScale = new Vector3(0.94f);
        button.m_clickBounceScale = new Vector3(1.04f);
        var face = button.GraphicContainer.Face(tone, 30, lip: 20).GreyedWith(button);
        card.m_cardBackGlow = face.Icon(Icons.Glow).At(0, 16, 290).GreyedWith(button);
        face.Icon(Icons.Glow).At(0, 16, 250).Faded(0.55f);
        (card.m_iconOutlineImg, card.m_iconImg) = face.Node("Picture").At(0, 18, 210).Outlined();
        // Gives the picture its own dark colour under the veil in place of the usual one.
        card.m_iconImg.Add(
            new BlackVeilableGreyScaleImage
            {
                m_image = card.m_iconImg,
                m_useCustomColorWhenBV = true,
                m_customBVColor = Color.Hex("3A3E66"),
            }
        );
        card.m_displayedName = face.Text("", 38).TopBand(20, 50, 22).GreyedWith(button);
        stats = face.StatStrip(34);
        Badges(card, face);
        // Comes after the face's parts and the badges, since it can collect only what exists by
        // then. Put new parts that must be veiled above this line.
        button.m_blackVeilAddon!.FillBlackVeilArrays();

        card.m_upgradeBtn = card.PriceButton("InventoryUpgradeBtn", Tone.Green, upgrade.Currency, textSize: 46)
            .At(Anchor.LowerCenter, 0, -20, Size.X, 96);
        card.m_upgradeBtn.GraphicContainer.Icon(Icons.Upgrade).At(Anchor.MiddleLeft, 36, 4, 50);
        card.Init(upgrade);
        return card;
    }

    private static void Badges(InventoryBtn card, RoundedImage face)
    {
        var level = face.Node("Level").At(Anchor.LowerLeft, 22, 146, 76);
        // The negative inset lets the star reach 6 units past its node on each side, 88 across
        // instead of 76.
        level.Icon(Icons.Star).Inset(-6);
        card.m_levelText = level.Text("1", 34).Inset(14, 14, 6, 0);
        card.m_upgradableGO = face.Icon(Icons.Upgrade)
            .At(Anchor.LowerRight, -22, 148, 72)
            .Breathing(1.18f, 0.9f)
            .SceneObject;

        var veil = card.m_btn.m_blackVeilAddon!;
        // The lock starts hidden and belongs to the veiled look, and the level badge is the part
        // to switch off under the veil, so the two trade places.
        veil.m_blackVeilGOArray = [face.Icon(Icons.Lock).At(0, 14, 104).Inactive().SceneObject];
        (veil.m_activeGOArray, veil.m_disableActiveGOArrayWhenBV) = ([level.SceneObject], true);
    }

    /// <summary>The frame behind a weapon that is held, with a strip below the card that says so while the card is folded.</summary>
    private static void EquippedBack(InventoryWeaponBtn card)
    {
        // Reaches 16 units past the card on three sides and 68 below it. The strip takes 8 to 66
        // of those 68, so it clears the card's lower edge by 2.
        var outline = card.m_equipedBackOutlineImg = card.Box(Color.White, 42)
            .Named("Equipped")
            .Inset(-16, -16, -16, -68)
            .Inactive();
        // Moves the frame, which was added last, to just above the selection outline at index 0
        // and behind the button.
        outline.Transform.SiblingIndex = 1;
        card.m_equipedOutlineRectTfm = outline.Rect();
        card.m_equipedBackImg = outline.Box(Color.White, 37).Inset(5);
        // Runs in the same order as the outline colours below, green and then slate, so that one
        // index gives a matching pair.
        card.m_equipedBackColorArray = [Tone.Green.Bottom, Tone.Slate.Bottom];
        card.m_equipedBackOutlineColorArray = [Tone.Green.Top, Tone.Slate.Top];

        var strip = outline.Row(10).BottomBand(8, 58);
        var disc = strip.Panel(Tone.Blue, Ui.Round, 4).Sized(58);
        card.m_helperEquipedIconDisplay = Portrait(disc, disc.Icon(null).Inset(3));
        strip.Text("EQUIPPED", 34).Sized(0, 50).FitWidth();
        // The upgrade button covers the strip's place when it unfolds, so the component sits on
        // that button's object and is given the strip to displace.
        card.m_upgradeBtn.SceneObject.Add(new Displaces { Piece = strip.SceneObject });
    }

    /// <summary>A disc on the card that shows who holds a weapon which is not held in this view.</summary>
    private static RoundedImage Holder(RectTransform face, out Image portrait)
    {
        var disc = face.Panel(Tone.White, Ui.Round, 4.5f).At(Anchor.UpperLeft, 18, -120, 88);
        // Starts without a sprite: Weapon sets the player's picture itself, and the gang member's
        // goes to a HelperIconDisplay.
        portrait = disc.Icon(null).Inset(6);
        return disc;
    }

    /// <summary>
    /// Expects a portrait that lies on the same disc, so that the disc's bounce carries the picture
    /// along. The arrow at its left edge starts hidden.
    /// </summary>
    private static HelperIconDisplay Portrait(RoundedImage disc, Image portrait) =>
        disc.Add(
            new HelperIconDisplay
            {
                m_helperImg = portrait,
                m_colorAnimArray = [disc.Blinks()],
                m_rtfmAnim = disc.Bounces(0.4f),
                m_currentTriangleGO = disc.Icon(Icons.ArrowRight)
                    .At(Anchor.MiddleLeft, -18, 0, 38)
                    .Inactive()
                    .SceneObject,
            }
        );
}
