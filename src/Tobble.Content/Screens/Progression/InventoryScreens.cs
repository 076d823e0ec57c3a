namespace Tobble.Content;

/// <summary>The two panels of cards that fill the screen below the inventory stage.</summary>
internal static class InventoryScreens
{
    /// <summary>The share of the screen's height that the panel takes; the stage has the rest.</summary>
    public const float Share = 0.56f;

    /// <summary>
    /// The same in a wide window, of the 1440 units of height that one of 4:3 or wider shows: the header and one row of
    /// cards, which a wide window has room for more of.
    /// </summary>
    public const float WideShare = WideSheetHeight / 1440;

    private const float HeaderHeight = 106;

    /// <summary>Room under the last row for the buttons of an unfolded card.</summary>
    private const float FootRoom = 60;

    /// <summary>The header and the cards' padding above the row, the row and the frame of a held weapon below it.</summary>
    private const float WideSheetHeight = HeaderHeight - 10 + 56 + 380 + 90;

    private const float WideSideMargin = 80;

    /// <summary>Enough blanks to fill the last row of the widest window's grid.</summary>
    private const int MostBlanks = 15;

    public static CharacterInventoryPanel Characters()
    {
        var panel = Panel<CharacterInventoryPanel>("UPGRADES");
        var (stats, gang) = (List(panel, rows: 2), List(panel, rows: 2));
        stats.m_btnList =
        [
            InventoryCards.Stat(stats, Upgrades.Health, Tone.Red, Icons.Heart),
            InventoryCards.Stat(stats, Upgrades.Critical, Tone.Orange, Icons.Critical),
        ];
        gang.m_btnList = [.. Cast.Helpers.Select((helper, slot) => InventoryCards.Helper(gang, helper, slot))];
        // Below the hand that a tutorial points at a price with, or beside the two cards in a wide window, which has no
        // room below them, and narrow enough for one that is hardly wider than high.
        var hint = stats.Text("Tap a card, then its price, to get stronger", 40).Faded(0.55f);
        hint.Wraps = true;
        hint.TopBand(740, 60).WhenWide(it => it.Pin(Anchor.UpperCenter, 600, -140, 460, 150)).Floating();
        foreach (var list in panel.m_inventoryBtnList)
        {
            // These cards never change places, and the list that is not on show could not lay itself out in time.
            list.GridLayout.AlignsLastRow = true;
            Layouts.Rebuild(list.Rect());
            list.SetLayoutGroupState(false);
            list.BtnList.ForEach(card => card.UpdateIndex());
        }

        return panel;
    }

    public static WeaponInventoryPanel Weapons()
    {
        var panel = Panel<WeaponInventoryPanel>("WEAPONS");
        var weapons = Arsenal.All.Where(weapon => weapon.showInWeaponShop).ToList();
        var list = List(panel, rows: (weapons.Count + InventoryPanel.CardsPerRow - 1) / InventoryPanel.CardsPerRow);
        list.m_btnList = [.. weapons.Select(weapon => InventoryCards.Weapon(list, weapon))];

        while (list.Transform.ChildCount % InventoryPanel.CardsPerRow != 0)
            list.m_fakeBtnList.Add(InventoryCards.Blank(list));
        // A wide window's rows are longer, and take the blanks that they need of these.
        while (list.m_fakeBtnList.Count < MostBlanks)
            list.m_fakeBtnList.Add(InventoryCards.Blank(list).Inactive());

        var held = panel
            .m_inventoryViewSwitch.m_switchPlayer.Transform.Panel(Tone.White, Ui.Round, 4.5f)
            .At(Anchor.UpperRight, 6, 14, 84)
            .Icon(null)
            .Inset(8);
        held.Add(new WeaponDisplay { m_weaponImage = held });
        return panel;
    }

    private static T Panel<T>(string title)
        where T : InventoryPanel, new()
    {
        var (panel, back, safe) = Widgets.Panel<T>();
        panel.m_wideSideMargin = WideSideMargin;
        back.AnchorMax = new Vector2(1, Share);
        back.WhenWide(it =>
        {
            it.AnchorMax = new Vector2(1, WideShare);
            return it;
        });
        back.Backdrop(new Tone("3A4A9E", "232862")).Wallpaper(alpha: 0.07f);
        var rail = back.Panel(Tone.Frame, 0).TopBand(-10, HeaderHeight, -20).Shadowed();
        (rail.Lip, rail.Gloss) = (10, 0.2f);

        // In a window between 1:1 and 4:3, which shows more height, the sheet keeps to the top of the backdrop and to the
        // height of one row, so that the next row does not peep in under it.
        var sheet = safe.Node("Sheet");
        sheet.AnchorMax = new Vector2(1, Share);
        sheet.WhenWide(it =>
        {
            (it.AnchorMin, it.AnchorMax, it.Pivot, it.AnchoredPosition, it.SizeDelta) = (
                new Vector2(0, WideShare),
                new Vector2(1, WideShare),
                new Vector2(0.5f, 1),
                default,
                new Vector2(0, WideSheetHeight)
            );
            return it;
        });
        var scroll = panel.m_contentScrollRect = sheet
            .Node("Cards")
            .Inset(0, 0, HeaderHeight - 10, 0)
            .Slides(new Vector2(0, -260))
            .ShownWith(panel)
            .Scroll();
        scroll.Content.Add(new ColumnLayout { ChildAlignment = Anchor.UpperCenter });
        panel.m_contentSizeFitter = scroll.Content.Add(new SizeFitter { FitsHeight = true });

        sheet.Text(title, 62, Fonts.Title).At(Anchor.UpperCenter, 0, -28, 420, 80);
        panel.m_closeBtn = sheet.CloseButton($"{panel.Name}CloseBtn").At(Anchor.UpperRight, -90, -18, 124);
        panel.m_inventoryViewSwitch = Switch(sheet, $"{panel.Name}SwitchBtn");
        return panel;
    }

    private static InventoryViewSwitch Switch(RectTransform sheet, string name)
    {
        var button = sheet.Button(name).At(Anchor.UpperLeft, 162, -18, 280, 124);
        var face = button.GraphicContainer.Face(Tone.Gold, 40);
        face.Icon(Icons.Swap).At(Anchor.MiddleLeft, 56, 6, 68);
        return sheet.Add(
            new InventoryViewSwitch
            {
                m_switchButton = button,
                m_switchPlayer = Side("YOU"),
                m_switchHelper = Side("GANG"),
            }
        );

        SceneObject Side(string text) => face.Text(text, 50).Inset(96, 20, 0, 14).SceneObject;
    }

    private static InventoryBtnList List(InventoryPanel panel, int rows)
    {
        var cell = InventoryCards.Size;
        // As many columns as its width holds: three in a tall window.
        var grid = panel
            .m_contentScrollRect.Content.Grid(0, cell, 0)
            .Sized(1040, rows * InventoryPanel.RowHeight + FootRoom);
        (grid.Spacing, grid.Padding) = (new Vector2(46, InventoryPanel.RowHeight - cell.Y), new Padding(0, 0, 56, 0));
        var list = grid.Add(new InventoryBtnList { m_gridLayoutGroup = grid, m_footRoom = FootRoom });
        panel.m_inventoryBtnList = [.. panel.m_inventoryBtnList, list];
        return list;
    }
}
