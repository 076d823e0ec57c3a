using static Tobble.Content.HudScreens;

namespace Tobble.Content;

/// <summary>The counters of everything that the player owns, down the top and the sides of the screen.</summary>
internal static class BalanceOverlays
{
    private static readonly Vector2 EntrySize = new(160, 58);

    /// <summary>The height that an entry of a column takes: its pill and a narrow gap, so that a long column of
    /// counters hides little of the street.</summary>
    private const float EntryRoom = 70;

    /// <summary>A highlighted quest counter is scaled up, and takes more.</summary>
    private const float HighlightedRoom = 88;

    public static CurrencyTopCanvas Cash() =>
        Balance<CurrencyTopCanvas>(CurrencyType.SoftCurrency, right: 294, width: 276);

    public static MedalTopCanvas Medals() => Balance<MedalTopCanvas>(CurrencyType.Medal, right: Margin, width: 226);

    public static CurrencyListTopCanvas Loot()
    {
        var (overlay, safe) = Widgets.TopCanvas<CurrencyListTopCanvas>(new Vector2(220, 0));
        overlay.m_currentCurrencyToDisplayList =
        [
            CurrencyType.Phone,
            CurrencyType.Wallet,
            CurrencyType.Watch,
            CurrencyType.Purse,
        ];
        overlay.m_currencyDisplayHandlerParent = StreetOnly(safe)
            .Column(0, Anchor.UpperRight)
            .Pin(Anchor.UpperRight, -Margin, -410, EntrySize.X, 400)
            .Rect();

        var slot = Ui.Root("Loot entry").Sized(EntrySize.X, 0);
        var room = new LayoutPreferedSizeRTV
        {
            m_layoutElement = slot.Add(new LayoutElement()),
            m_hiddenPreferedSize = EntrySize.WithY(0),
            m_visiblePreferedSize = EntrySize.WithY(EntryRoom),
        };
        overlay.m_currencyHandlerTemplate = slot.Add(
            new CurrencyDisplayHandler
            {
                m_rtv = slot.Animates(room),
                m_currencyDisplay = slot.Node("Pill").Sized(EntrySize.X, EntrySize.Y).CurrencyPill(CurrencyType.Phone),
            }
        );
        return overlay;
    }

    public static QuestCurrencyTopCanvas QuestLoot()
    {
        var (overlay, safe) = Widgets.TopCanvas<QuestCurrencyTopCanvas>(new Vector2(-240, 0), order: UiOrder.Counters);
        // With a heist's result, whose loot flies to it, the column stands below the sheet and beside its buttons,
        // dim under the veil with the other balances, rather than under the sheet's border: first laid out there, and
        // that place kept aside.
        var column = safe.Column(0, Anchor.UpperLeft).Pin(Anchor.UpperLeft, Margin + 22, -1480, EntrySize.X, 300);
        overlay.Add(
            new StandsAside
            {
                Piece = column.Rect(),
                Aside = Placement.Of(column.Rect()),
                For = () => UIManager.instance.activePopup is SubWorldResultPopup { CanvasEnabled: true },
            }
        );
        // Below a side job's card, which lies under the mission's.
        column.Pin(Anchor.UpperLeft, Margin + 22, -620, EntrySize.X, 300);
        // The road's gauge runs down the same side, with an emblem at each level, while the road comes and goes; a
        // bag's cards, which show what it gave, lie across it.
        overlay.Add(
            new GivesWayToScreens
            {
                Piece = column.SceneObject,
                To = () =>
                    UIManager.instance.GetPanel<ExpRoadPanel>() is { CanvasEnabled: true }
                    || UIManager.instance.GetPanel<OpeningLootBoxPanel>() is { CanvasEnabled: true },
            }
        );
        foreach (var currency in new[] { CurrencyType.Airpod, CurrencyType.Necklace, CurrencyType.GoldenIngot })
        {
            var slot = column.Node($"{currency}").Sized(EntrySize.X, 0);
            var pill = slot.Node("Pill").Sized(EntrySize.X, EntrySize.Y);
            var states = new CompleteRTV { posesArray = [Room(0), Room(EntryRoom), Room(HighlightedRoom)] };
            overlay.m_currencyDisplayDictionary[currency] = slot.Add(
                new HighlightableCurrencyDisplayHandler
                {
                    currencytype = currency,
                    m_rtv = slot.Animates(states),
                    m_highlightScaleRtv = pill.Add(
                        new ScaleRTV
                        {
                            m_rectTfm = pill,
                            m_specifyHiddenScale = true,
                            m_hiddenScale = Vector3.One,
                            m_specifyVisibleScale = true,
                            m_visibleScale = new Vector3(1.2f),
                        }
                    ),
                    m_currencyDisplay = pill.CurrencyPill(currency),
                }
            );
        }
        return overlay;

        static CompleteRTV.RectTfmSnapInfo Room(float height) =>
            new()
            {
                isVisible = height > 0,
                animateAnchorPos = false,
                animateSizeDelta = true,
                sizeDelta = EntrySize.WithY(height),
                animateAlpha = true,
                alpha = height > 0 ? 1 : 0,
            };
    }

    public static LootBoxTopCanvas Bags()
    {
        var (overlay, safe) = Widgets.TopCanvas<LootBoxTopCanvas>(new Vector2(220, 0));
        var place = StreetOnly(safe).Node("Bags").Pin(Anchor.UpperRight, -Margin, -276, EntrySize.X, EntrySize.Y);
        overlay.m_counter = SmallPill(place, Icons.OutlineOf(Icons.Bags[0]), out overlay.m_bagOutlineImg)
            .Counter(isExact: true);
        overlay.m_bagImg = overlay.m_bagOutlineImg.Icon(Icons.Bags[0]);
        overlay.m_lootBoxPS = safe.Emitter(
            Icons.Bags[0],
            new UiFlight
            {
                Size = (170, 170),
                Speed = (500, 500),
                Direction = (90, 90),
            },
            0.9f,
            0.9f
        );
        overlay.m_lootBoxPS.SetBurst(0, 0, 1);
        overlay.m_lootBoxPS.Backing = overlay.m_lootBoxPSWhiteChild = overlay.m_lootBoxPS.Emitter(
            null,
            new UiFlight(),
            0,
            0
        );
        return overlay;
    }

    /// <summary>A pill like those of the currencies, for any icon. Returns its label.</summary>
    public static Label SmallPill(RectTransform place, Sprite sprite, out Image icon)
    {
        place.Pill();
        icon = place.Icon(sprite).At(Anchor.MiddleLeft, 14, 2, 84);
        return place.Text("0", 40).Inset(58, 14, 0, 3);
    }

    private static T Balance<T>(CurrencyType currency, float right, float width)
        where T : CurrencyTopCanvas, new()
    {
        var (overlay, safe) = Widgets.TopCanvas<T>(new Vector2(0, 150), order: UiOrder.Counters);
        var place = safe.Node("Balance").Pin(Anchor.UpperRight, -right, -42, width, 74);
        (overlay.currencyType, overlay.m_lerpDuration) = (currency, 1);
        overlay.m_currencyDisplay = place.CurrencyPill(currency);
        overlay.m_currencyDisplay.burstPI = overlay.m_currencyDisplay.iconRectTfm.Burst(60, 5);
        return overlay;
    }

    private static RectTransform StreetOnly(RectTransform safe)
    {
        var place = safe.Node("Street only");
        return place.With(new HiddenInInventory { Visibility = place.Fades() });
    }
}
