namespace Tobble.Content;

/// <summary>The garage and the clothes shop.</summary>
internal static class ShopScreens
{
    private const float ListWidth = 880;

    /// <summary>Between two columns of a list in a wide window.</summary>
    private const float ColumnGap = 24;

    /// <summary>Holds two columns of the widest cells, a zone of the clothes shop, and fits a window of 11:10.</summary>
    private const float WideSheetWidth = 2 * ListWidth + ColumnGap + 96;

    /// <summary>The most that a wide sheet may be high and still clear the counters above it and the window's foot.</summary>
    private const float WideSheetHeight = 1290;

    /// <summary>Above and below the list, on its sheet.</summary>
    private const float ListTop = 58;
    private const float ListFoot = 14;

    /// <summary>What a dialog's sheet is higher than its list: the paper's margins in the frame, and the list's in the paper.</summary>
    private const float SheetChrome = 75 + ListTop + ListFoot;
    private const float OutfitHeight = 380;
    private const float OutfitGap = 18;
    private const int ZoneTop = 84;
    private const int ZoneFoot = 24;
    private static readonly Vector2 CarSize = new(ListWidth - 20, 250);

    /// <summary>A zone of the clothes shop, two outfits to a row, as high as the most outfits that a city holds.</summary>
    private static Vector2 ZoneSize
    {
        get
        {
            var rows = (Worlds.OutfitsPerCity + 1) / 2;
            return new(ListWidth, ZoneTop + rows * (OutfitHeight + OutfitGap) - OutfitGap + ZoneFoot);
        }
    }

    private static readonly Color Silhouette = Color.Hex("7A7FB0");

    public static CarShopPopup Cars()
    {
        var (popup, _, safe) = Widgets.Popup<CarShopPopup>();
        popup.m_scroll = safe.Shelves(popup, "GARAGE", Tone.Orange, CarSize, spacing: 22);
        (popup.m_btnParent, popup.m_btnTemplate) = (popup.m_scroll.Content, Car());
        return popup;
    }

    public static ClothShopPopup Clothes()
    {
        var (popup, _, safe) = Widgets.Popup<ClothShopPopup>();
        (popup.m_zoneParent, popup.m_shopZoneTemplate) = (
            safe.Shelves(popup, "CLOTHES", Tone.Purple, ZoneSize, spacing: 0).Content,
            Zone()
        );
        return popup;
    }

    /// <summary>
    /// A tall dialog with a scrolling list of cells in it: one column in a tall window, and in a wide one as many as its
    /// wider sheet holds, so that more of the list shows at once. A shade at the foot tells that the list goes on. The
    /// wide sheet is as high as whole rows of cells make it, at most <see cref="WideSheetHeight"/>, and its list comes
    /// to rest a row at a time, so that it never stops on a cut row; a sign at its foot says that more rows follow.
    /// </summary>
    public static ScrollView Shelves(
        this RectTransform safe,
        AUIPopup popup,
        string title,
        Tone tone,
        Vector2 cell,
        float spacing
    )
    {
        var padding = new Padding(0, 0, 24, 30);
        // Rows that stand apart rest with half their gap above and below them, so that the rows before and after them,
        // their outlines and soft shadows, stay out of the view.
        var widePadding = spacing > 0 ? padding with { Top = Gap(padding.Top), Bottom = Gap(padding.Bottom) } : padding;
        var pitch = cell.Y + spacing;
        var room = WideSheetHeight - SheetChrome - widePadding.Top - widePadding.Bottom + spacing;
        var wideHeight =
            SheetChrome + widePadding.Top + MathF.Floor(room / pitch) * pitch - spacing + widePadding.Bottom;
        var list = safe.Node("Dialog")
            .At(0, -90, 990, 1540)
            .WhenWide(dialog => dialog.At(0, -95, WideSheetWidth, wideHeight))
            .Scaled(0.92f)
            .Dialog(popup, title, tone)
            .Node("List")
            .Inset(6, 6, ListTop, ListFoot);
        var scroll = list.Scroll();
        var grid = scroll
            .Content.FitHeight()
            .Add(
                new GridLayout
                {
                    CellSize = cell,
                    Spacing = new Vector2(ColumnGap, spacing),
                    Padding = padding,
                    ChildAlignment = Anchor.UpperCenter,
                    AlignsLastRow = true,
                }
            );
        var shade = scroll.Viewport.Shade(Tone.Paper.Bottom, fromTop: false).BottomBand(0, 150);
        shade.TakesHits = false;
        var sign = list.Node("More below").At(Anchor.LowerCenter, 0, -14, 96);
        sign.Face(Tone.Gold, Ui.Round, lip: 10).Icon(Icons.ArrowDown).At(0, -3, 58);
        var foot = scroll.Viewport.Add(
            new ScrollFoot
            {
                Scroll = scroll,
                Shade = shade,
                Sign = sign.Add(new CanvasGroup { TakesHits = false }),
            }
        );
        list.Add(
            new WholeRows
            {
                Foot = foot,
                Grid = grid,
                Pitch = pitch,
                Padding = (padding, widePadding),
            }
        );
        return scroll;

        int Gap(int margin) => Math.Min(margin, (int)(spacing / 2));
    }

    private static CarUIItem Car()
    {
        var item = Item<CarUIItem>(CarSize, out var face);
        face.Icon(Icons.Glow).At(Anchor.MiddleLeft, 200, 8, 360, 250).Faded(0.7f).PreserveAspect = false;
        (item.m_iconOutlineImg, item.m_iconImg) = face.Node("Picture").At(Anchor.MiddleLeft, 200, 10, 320).Outlined();
        item.m_nameText = face.Text("", 52).At(Anchor.UpperRight, -240, -58, 420, 66);
        item.m_grayscaleMat = CanvasMaterials.Grey;

        var action = face.Node("Action").At(Anchor.LowerRight, -240, 92, 360, 116);
        item.m_equipButton = action.Button("CarRideBtn", Tone.Green, "RIDE", Icons.Key, 48);
        item.m_unlockButton = action.PriceButton("CarBuyBtn", Tone.Gold, textSize: 48);
        item.m_levelLockGO = LevelLock(item, action.Node("Lock").Inset(10, 10, 14, 14), 44);
        item.m_activeGOArrayWhenEquiped = [action.Text("YOUR RIDE", 48).SceneObject];
        item.m_newItemNotifGO = face.NewBadge();
        item.m_onPurchasePS = item.Confetti(40);
        return item;
    }

    private static ShopUIZone Zone()
    {
        var outfit = Outfit();
        var back = Ui.Root("Zone")
            .Sized(ListWidth, 0)
            .FitHeight()
            .Add(
                new RoundedImage
                {
                    Color = Tone.Sand.Top,
                    Radius = 36,
                    TakesHits = false,
                }
            )
            .With(new WholePiece());
        back.Add(
            new GridLayout
            {
                Columns = 2,
                CellSize = outfit.Rect().Size,
                Spacing = new Vector2(OutfitGap),
                Padding = new Padding(0, 0, ZoneTop, ZoneFoot),
                ChildAlignment = Anchor.UpperCenter,
                AlignsLastRow = true,
            }
        );
        return back.Add(
            new ShopUIZone
            {
                m_backGraphic = back,
                m_zoneNameText = back.Text("", 44, Fonts.Body).Tinted(Ui.Brown).TopBand(14, 60, 20).Floating(),
                m_itemTemplate = outfit,
            }
        );
    }

    private static ClothUIItem Outfit()
    {
        var item = Item<ClothUIItem>(new Vector2(400, OutfitHeight), out var face);
        face.Icon(Icons.Glow).At(0, 30, 260).Faded(0.7f);
        item.m_iconImg = face.Icon(null).At(0, 16, 226);
        item.m_nameText = face.Text("", 38).TopBand(14, 50, 16);

        var action = face.Node("Action").At(Anchor.LowerCenter, 0, 76, 280, 92);
        item.m_equipButton = action.Button("ClothWearBtn", Tone.Green, "WEAR", textSize: 40);
        item.m_activeGOArrayWhenLocked = [LevelLock(item, action.Node("Lock"), 32)];
        var worn = action.Pill();
        worn.Stat(Icons.Check, 36, "WORN");
        item.m_activeGOArrayWhenEquiped = [worn.SceneObject];
        return item;
    }

    private static T Item<T>(Vector2 size, out RoundedImage face)
        where T : ShopUIItem, new()
    {
        var item = Ui.Root(typeof(T).Name)
            .Sized(size.X, size.Y)
            .Add(
                new T
                {
                    m_defaultColorPreset = Themes.Blue,
                    m_equipedColorPreset = Themes.Gold,
                    m_lockedIconColor = Silhouette,
                }
            );
        item.m_colorChanger = item.Theme(Themes.Blue);
        face = item.Face(Tone.Blue, 36, lip: 18).Following(item.m_colorChanger).With(new WholePiece());
        item.m_rectAnimation = face.Bounces(0.08f);
        return item;
    }

    private static SceneObject LevelLock(ShopUIItem item, RectTransform place, float textSize)
    {
        var row = place.Pill().Row(10);
        row.Stat(Icons.Lock, textSize, "Level");
        item.m_levelText = row.Text("1", textSize, Fonts.Gold).Sized(0, textSize * 1.3f).FitWidth();
        return place.SceneObject;
    }
}
