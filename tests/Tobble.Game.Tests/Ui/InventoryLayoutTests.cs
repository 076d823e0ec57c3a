/*
 * Checks the inventory panels by geometry: the tests open a panel in a game with a prepared save,
 * resize the window, let a few frames pass, and compare rectangles. Cards, views and buttons are
 * measured in window pixels with y running upwards, while figures on the stage are projected
 * through the main camera and measured as shares of the picture, from 0 to 1. One panel stays open
 * through all the window shapes of a test, so each resize must also undo the layout before it.
 * Rectangles have to be read again after every resize or scroll, because they do not follow the
 * cards.
 */
using static Tobble.Game.Tests.Shopper;
using static Tobble.Game.Tests.Stagehand;

namespace Tobble.Game.Tests;

/// <summary>The cards of an inventory panel, scrolled, against the header over them and the window round them.</summary>
public class InventoryLayoutTests
{
    /// <summary>
    /// The tall shape comes first, so a loop over these also takes the open panel from a tall
    /// layout to a wide one.
    /// </summary>
    private static readonly (int Width, int Height)[] Windows = [(540, 960), .. WideWindows];

    [Theory]
    [InlineData(nameof(WeaponInventoryPanel), false)]
    [InlineData(nameof(WeaponInventoryPanel), true)]
    [InlineData(nameof(CharacterInventoryPanel), false)]
    [InlineData(nameof(CharacterInventoryPanel), true)]
    public void AtRestNoCardIsCutAndAWideWindowsRowsHoldMoreInTheirOwnOrder(string shown, bool forGang) =>
        Sandbox.Run(() =>
        {
            Enter(mission: 0, editSave: WithWeaponsAndMembers);
            var panel = (InventoryPanel)OpenPanelNamed(shown);
            Play.Seconds(1);
            if (forGang)
                Play.Click(panel.m_inventoryViewSwitch.Button);
            // Single relies on the view switch leaving exactly one list active.
            var list = panel.m_inventoryBtnList.Single(list => list.SceneObject.ActiveSelf);
            // An unfolded card is drawn over the others, and must keep its own place as the rows change length.
            var unfolded = list.BtnList.Single(card => card.Index == 1);
            unfolded.Unfold();
            foreach (var (width, height) in Windows)
            {
                Screen.Resize(width, height);
                Play.Frames(3);
                var at = $"{width} x {height}";
                var view = ScreenRect(panel.m_contentScrollRect.Viewport);
                // The view's top edge is not tested here, only its foot and sides.
                Assert.True(
                    view.Min.Y >= 0 && view.Max.X <= width && view.Min.X >= 0,
                    $"{at}: the cards' view leaves the window"
                );
                // Cards are sorted by Index because unfolding one moves it among its siblings, so
                // the order of children is not the order of places.
                var cards = list.BtnList.OrderBy(card => card.Index).Select(card => ScreenRect(card.Rect())).ToList();
                foreach (var (card, index) in cards.Select((card, index) => (card, index)))
                    Assert.True(
                        card.Min.Y >= view.Min.Y - 0.5f && card.Max.Y <= view.Max.Y + 0.5f
                            || card.Max.Y <= view.Min.Y
                            || card.Min.Y >= view.Max.Y,
                        $"{at}: card {index}, from {card.Min.Y:0} to {card.Max.Y:0} px up, is cut by its view's edge at {view.Min.Y:0} or {view.Max.Y:0}"
                    );

                var perRow = list.GridLayout.PerRow;
                Assert.True(
                    Screen.IsWide ? perRow > 3 : perRow == 3,
                    $"{at}: {perRow} cards to a row, in a view {view.Width:0} px wide"
                );
                // The division rounds up: 7 cards at 3 to a row make (7 + 2) / 3 = 3 rows, of
                // which a tall window must show the first 2 and a wide one the first. A list with
                // fewer rows is held only to those it has.
                var rows = Math.Min(Screen.IsWide ? 1 : 2, (cards.Count + perRow - 1) / perRow);
                Assert.All(
                    cards.Take(rows * perRow),
                    card => Assert.True(view.Contains(card.Center), $"{at}: a card of the first rows is out of view")
                );
                for (var index = 1; index < cards.Count; index++)
                {
                    var (before, card) = (cards[index - 1], cards[index]);
                    // The first card of a row must lie below the card before it and further left.
                    // Any other shares its neighbour's top edge and starts to the right of it.
                    // With 3 to a row, card 3 opens the second row and card 4 follows it.
                    Assert.True(
                        index % perRow == 0
                            ? card.Max.Y < before.Min.Y && card.Min.X < before.Min.X
                            : MathF.Abs(card.Max.Y - before.Max.Y) < 0.5f && card.Min.X > before.Max.X,
                        $"{at}: card {index} does not follow card {index - 1} in a row of {perRow}"
                    );
                }
                // Labels are judged by the extent of their letters, and only when the middle of
                // those letters is in view, so texts scrolled away do not count.
                foreach (
                    var label in list.GetAllInChildren<Label>().Where(label => view.Contains(Letters(label).Center))
                )
                    Assert.True(
                        Letters(label).Min.X >= 0 && Letters(label).Max.X <= width,
                        $"{at}: \"{label.Text}\" runs off the window's side"
                    );
                Assert.True(unfolded.IsUnfolded, $"{at}: the unfolded card was folded");
                // The last sibling is the one drawn over the others, so the unfolded card must
                // still be last after the layout has changed.
                Assert.Equal(unfolded.Transform.Parent!.ChildCount - 1, unfolded.Transform.SiblingIndex);
            }
        });

    [Fact]
    public void ACardScrolledToLiesWholeInViewAndTheStageFillsTheRoomAboveThePanelInEveryWindow() =>
        Sandbox.Run(() =>
        {
            Enter(mission: 0, editSave: WithWeaponsAndMembers);
            var panel = (InventoryPanel)OpenPanelNamed(nameof(WeaponInventoryPanel));
            Play.Seconds(1);
            var back = (RectTransform)panel.Transform.FindDeep("Back")!;
            foreach (var (width, height) in Windows)
            {
                Screen.Resize(width, height);
                Play.Frames(3);
                var at = $"{width} x {height}";
                var stage = Camera.Main!.PixelRect;
                // The stage's picture must start within a pixel of the panel's top edge and reach
                // the top of the window, leaving neither a gap nor an overlap.
                Assert.True(
                    MathF.Abs(stage.Min.Y - ScreenRect(back).Max.Y) < 1 && stage.Max.Y >= height - 0.5f,
                    $"{at}: the stage is filmed from {stage.Min.Y:0} px up, and the panel reaches {ScreenRect(back).Max.Y:0}"
                );
                foreach (var card in panel.m_inventoryBtnList[0].BtnList)
                {
                    // Only one frame follows, so the scroll must arrive at once and not glide to
                    // the card.
                    panel.SnapScrollToAsset(card.UpgradeAsset);
                    Play.Frames(1);
                    var (place, view) = (ScreenRect(card.Rect()), ScreenRect(panel.m_contentScrollRect.Viewport));
                    Assert.True(
                        place.Min.Y >= view.Min.Y - 0.5f && place.Max.Y <= view.Max.Y + 0.5f,
                        $"{at}: {card.UpgradeAsset.saveKey}, card {card.Index}, is not whole in view once scrolled to"
                    );
                }
            }
        });

    /// <summary>
    /// A wide window's view holds one row. Scrolled to a card, dragged part of the way to the next row and let go, or
    /// turned by the wheel, it comes to rest on a row, and shows nothing of another: not the frame of a held weapon in
    /// the row above, nor the badge of a new one in the row below.
    /// </summary>
    [Fact]
    public void AWideWindowsViewRestsOnOneRowAndShowsNothingOfTheOthers() =>
        Sandbox.Run(() =>
        {
            Enter(
                mission: 0,
                editSave: save =>
                {
                    WithWeaponsAndMembers(save);
                    // The same weapon is unlocked by the helper above, so its card is both in the
                    // list and marked as new.
                    save.player.newItemList = [Arsenal.Uzi.saveKey];
                }
            );
            var panel = (WeaponInventoryPanel)OpenPanelNamed(nameof(WeaponInventoryPanel));
            Play.Seconds(1);
            var list = panel.m_inventoryBtnList[0];
            var scroll = panel.m_contentScrollRect;
            foreach (var (width, height) in new[] { (1280, 720), (1920, 1080) })
            {
                Screen.Resize(width, height);
                Play.Frames(3);
                var perRow = list.GridLayout.PerRow;
                var rows = (list.BtnList.Count + perRow - 1) / perRow;
                // With a single row there would be no other row to show by mistake, and the checks
                // below would prove nothing.
                Assert.True(rows > 1, $"{width} x {height}: the cards make {rows} row of {perRow}");
                foreach (var row in Enumerable.Range(0, rows))
                {
                    // Integer division turns a card's index into its row, so this scrolls to the
                    // first card of each row in turn.
                    panel.SnapScrollToAsset(list.BtnList.First(card => card.Index / perRow == row).UpgradeAsset);
                    Play.Frames(2);
                    AssertShowsOnly(row, $"{width} x {height}, scrolled to row {row}");
                }

                panel.SnapScrollToAsset(list.BtnList.First(card => card.Index == 0).UpgradeAsset);
                Play.Frames(2);
                // Let go before halfway, the list must fall back to row 0; past halfway, it must
                // go on to row 1.
                foreach (var (share, row) in new[] { (0.3f, 0), (0.7f, 1) })
                {
                    // Between two cards, held still before it is let go, so that it is not flicked on.
                    var (first, second) = (Place(0), Place(1));
                    var from = new Vector2((first.Max.X + second.Min.X) / 2, first.Center.Y);
                    Play.Press(from);
                    // The drag is measured against the view's height, which is about one row. In a
                    // view 200 px high the two drags are 60 and 140 px, upwards, which pulls the
                    // next row into sight.
                    Play.Drag(from + new Vector2(0, ScreenRect(scroll.Viewport).Height * share), frames: 12);
                    Play.Frames(20);
                    Play.Release();
                    Play.Seconds(1.5f);
                    AssertShowsOnly(row, $"{width} x {height}, let go {share:0%} of the way to row 1");
                    // Returns to row 0, so that the next drag, and the wheel after the last one,
                    // start from the same place.
                    panel.SnapScrollToAsset(list.BtnList.First(card => card.Index == 0).UpgradeAsset);
                    Play.Frames(2);
                }

                // A negative y turns the list down, and one turn must move it by exactly one row.
                scroll.OnScroll(new PointerEvent(default, new Vector2(0, -1)));
                Play.Seconds(1.5f);
                AssertShowsOnly(1, $"{width} x {height}, after a turn of the wheel down");
                scroll.OnScroll(new PointerEvent(default, new Vector2(0, 1)));
                Play.Seconds(1.5f);
                AssertShowsOnly(0, $"{width} x {height}, after a turn of the wheel back up");
            }

            // Measured at each call, because the cards' places change with the window and the
            // scroll.
            Rect Place(int index) => ScreenRect(list.BtnList.Single(card => card.Index == index).Rect());

            // Looks at every visible graphic of a card and not at the card's own rectangle, since
            // a frame or badge can reach beyond it into the view. The view is read at the call, so
            // the list must have come to rest before.
            void AssertShowsOnly(int row, string at)
            {
                var view = ScreenRect(scroll.Viewport);
                foreach (var card in list.BtnList)
                {
                    // Graphics that are inactive or almost transparent are passed over, as they
                    // would not be seen.
                    var drawn = card.GetAllInChildren<Graphic>()
                        .Where(graphic => graphic.IsActiveAndEnabled && graphic.Color.A > 0.05f)
                        .Select(graphic => ScreenRect(graphic.RectTransform))
                        .ToList();
                    // At 4 cards to a row, card 6 belongs to row 6 / 4 = 1. Cards of the wanted
                    // row must be whole in view, and those of the others wholly outside it, give
                    // or take half a pixel.
                    if (card.Index / list.GridLayout.PerRow == row)
                        Assert.True(
                            drawn.All(place => place.Min.Y >= view.Min.Y - 0.5f && place.Max.Y <= view.Max.Y + 0.5f),
                            $"{at}: {card.UpgradeAsset.saveKey}, of that row, is not whole in view"
                        );
                    else
                        Assert.True(
                            drawn.All(place => place.Max.Y <= view.Min.Y + 0.5f || place.Min.Y >= view.Max.Y - 0.5f),
                            $"{at}: {card.UpgradeAsset.saveKey}, card {card.Index}, shows in the view"
                        );
                }
            }
        });

    /// <summary>
    /// The arrow over the chosen member, at the top of its bob, stays under the sign on the wall behind the sofa, as the
    /// gang's camera sees them, whoever is chosen and in every shape of window.
    /// </summary>
    [Fact]
    public void TheArrowOverTheChosenMemberStaysUnderTheSignOnTheWall() =>
        Sandbox.Run(() =>
        {
            Enter(
                mission: 0,
                editSave: save =>
                {
                    // Every slot is unlocked and armed, so that each member can be chosen in turn
                    // below.
                    for (var slot = 0; slot < save.helper.slots.Length; slot++)
                        save.helper.slots[slot] = new() { isUnlocked = true, weaponEquiped = Arsenal.Pistol.saveKey };
                }
            );
            var panel = (InventoryPanel)OpenPanelNamed(nameof(CharacterInventoryPanel));
            Play.Seconds(1);
            Play.Click(panel.m_inventoryViewSwitch.Button);
            Play.Seconds(1.5f);
            foreach (var (width, height) in new[] { (540, 960) }.Concat(WideWindows))
            {
                Screen.Resize(width, height);
                Play.Frames(3);
                foreach (var member in HelperInventory.AllHelperInventory.Values)
                {
                    member.Select(instant: true);
                    Play.Frames(2);
                    var arrow = member.m_selectionArrow;
                    // The arrow is set by hand to the highest point of its bob. No frame is played
                    // between this and the measurement, as the animation could move it away again.
                    arrow.Transform.LocalPosition = Vectors.Up * (BackRoom.ArrowHeight + member.m_arrowAnimAmplitude);
                    var drawn = new DrawList();
                    drawn.Collect(Camera.Main!.View, [arrow.Require<MeshRenderer>()]);
                    // The highest projected point of the arrow, as a share of the picture's
                    // height.
                    var top = Box(Projected(drawn)).YMax;
                    // Despite its name, foot holds the camera's matrix from world to clip space;
                    // the sign's point is transformed with it next.
                    var foot = Camera.Main.View.WorldToClip;
                    var sign = Vector4.Transform(
                        new Vector4(member.Transform.Parent!.TransformPoint(BackRoom.SignFoot), 1),
                        foot
                    );
                    // Dividing by W gives a height from -1 to 1, which is then brought to the 0 to
                    // 1 scale of the arrow's top: 0.5 becomes 0.75.
                    var signFoot = (sign.Y / sign.W + 1) / 2;
                    Assert.True(
                        top < signFoot,
                        $"{width} x {height}: the arrow over member {member.ID} reaches {top:0.000} up the picture, over the sign's foot at {signFoot:0.000}"
                    );
                }
            }
        });

    /// <summary>
    /// The gang sit side by side on the stage, each holding a weapon, the long ones among them: seen through the
    /// stage's camera of a wide window, no member or held weapon reaches into the next seat's or out of the picture.
    /// </summary>
    [Fact]
    public void InAWideWindowTheGangSitClearOfOneAnotherAndTheirWeaponsInThePicture() =>
        Sandbox.Run(() =>
        {
            // One weapon for each slot, in seat order, with a minigun at both ends, where a weapon
            // could leave the picture.
            string[] held =
            [
                Arsenal.Minigun.saveKey,
                Arsenal.RocketLauncher.saveKey,
                Arsenal.Sniper.saveKey,
                Arsenal.Minigun.saveKey,
            ];
            Enter(
                mission: 0,
                editSave: save =>
                {
                    foreach (var (slot, weapon) in held.Index())
                        save.helper.slots[slot] = new() { isUnlocked = true, weaponEquiped = weapon };
                }
            );
            var panel = (InventoryPanel)OpenPanelNamed(nameof(CharacterInventoryPanel));
            Play.Seconds(1);
            Play.Click(panel.m_inventoryViewSwitch.Button);
            Play.Seconds(1.5f);
            foreach (var (width, height) in WideWindows)
            {
                Screen.Resize(width, height);
                Play.Frames(3);
                var at = $"{width} x {height}";
                var seen = Enumerable
                    .Range(0, held.Length)
                    .Select(slot =>
                    {
                        var drawn = new DrawList();
                        // Only the active meshes under the member's Figure are collected, so
                        // nothing else on the stage widens the box.
                        drawn.Collect(
                            Camera.Main!.View,
                            [
                                .. HelperInventory
                                    .AllHelperInventory[slot]
                                    .Transform.FindDeep("Figure")!
                                    .SceneObject.GetAllInChildren<MeshRenderer>()
                                    .Where(part => part.IsActiveAndEnabled),
                            ]
                        );
                        // A member drawn without a weapon would be narrower and could pass the
                        // checks below for the wrong reason.
                        Assert.True(drawn.Meshes.Length > 1, $"{at}: member {slot} is shown without a weapon");
                        return Box(Projected(drawn));
                    })
                    .ToList();
                Assert.All(
                    seen,
                    (place, slot) =>
                        Assert.True(
                            place.XMin >= 0 && place.XMax <= 1,
                            $"{at}: member {slot}, from {place.XMin:0.00} to {place.XMax:0.00}, leaves the picture"
                        )
                );
                // Seats run from left to right in slot order, so it is enough to compare each
                // member with the one before.
                for (var slot = 1; slot < seen.Count; slot++)
                    Assert.True(
                        seen[slot - 1].XMax < seen[slot].XMin,
                        $"{at}: member {slot - 1} reaches {seen[slot - 1].XMax:0.000} across the picture, and member {slot}, beside him, from {seen[slot].XMin:0.000}"
                    );
            }
        });

    /// <summary>
    /// Edits the save so that the weapon list has several cards and the gang two members. It arms
    /// the player and both members, so held weapons appear among the cards too.
    /// </summary>
    private static void WithWeaponsAndMembers(GameDatas save)
    {
        save.player.unlockedWeaponList.AddRange([Arsenal.Shotgun.saveKey, Arsenal.Pistol.saveKey, Arsenal.Uzi.saveKey]);
        save.player.weaponEquiped = Arsenal.Shotgun.saveKey;
        save.helper.slots[0] = new() { isUnlocked = true, weaponEquiped = Arsenal.Pistol.saveKey };
        save.helper.slots[1] = new() { isUnlocked = true, weaponEquiped = GameDatas.DefaultWeaponKey };
    }

    [Theory]
    [InlineData(nameof(CharacterInventoryPanel))]
    [InlineData(nameof(WeaponInventoryPanel))]
    public void TheCardsScrollOutOfSightBeforeTheyReachTheHeadersButtonsEvenWhenOneIsTapped(string shown) =>
        Sandbox.Run(() =>
        {
            Enter(mission: 0);
            var panel = (InventoryPanel)OpenPanelNamed(shown);
            Play.Seconds(1);
            foreach (var (width, height) in new[] { (540, 960), (1280, 720), (2560, 1080) })
            {
                Screen.Resize(width, height);
                Play.Frames(2);
                // A tapped button swells for a moment, and one that calls for attention breathes; at their fullest they
                // must still keep off the cards.
                var buttons = new[] { panel.m_closeBtn, panel.m_inventoryViewSwitch.m_switchButton };
                foreach (var button in buttons)
                {
                    // The breathing loop and the punch are started together, and anew for each
                    // window, so that the frames below include the moments when both enlarge the
                    // button.
                    button.VFXAddon!.rectTransformAnimation!.SetScaleLoopActive(true);
                    button.VFXAddon.rectTransformAnimation.DoPunchScale();
                }
                for (var frame = 0; frame < 50; frame++)
                {
                    Play.Frames(1);
                    // The top of the whole scroll area is the limit, whether or not a card is
                    // there at that moment.
                    var cards = ScreenRect(panel.m_contentScrollRect.Rect());
                    foreach (var button in buttons)
                    {
                        // With y running upwards, the smallest Min.Y among the button's images is
                        // how far down it reaches in this frame.
                        var lowest = button
                            .GetAllInChildren<RoundedImage>()
                            .Min(image => ScreenRect(image.RectTransform).Min.Y);
                        Assert.True(
                            lowest >= cards.Max.Y,
                            $"{width} x {height}, frame {frame}: {button.SceneObject.Name} reaches {cards.Max.Y - lowest:0.#} px down into the cards"
                        );
                    }
                }
            }
        });
}
