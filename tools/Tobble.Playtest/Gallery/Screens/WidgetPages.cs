/*
 * Builds gallery pages out of a page name, an action that puts something on the screen, and the
 * seconds that follow it. The delays are short, so that fades, popups and moving numbers are
 * caught part of the way through. The widget page is the only one that lays out its own canvas:
 * ShowWidgets builds the whole tree, adds it to the scene, plays a frame and only then gives the
 * widgets their values.
 */
using static Tobble.Playtest.Shortcuts;

namespace Tobble.Playtest;

/// <summary>The working widgets in all their looks, and the fades half way.</summary>
public static class WidgetPages
{
    public static GamePage All => GamePage.After("widgets", ShowWidgets, 0.45f);
    public static GamePage Busy =>
        GamePage.After("widgets-busy", () => Windows.OpenProcessingPopup("One moment..."), 0.3f);
    public static GamePage SimpleFade => GamePage.After("widgets-fade-simple", () => FadeManager.SimpleFadeIn(), 0.45f);
    public static GamePage LogoFade => GamePage.After("widgets-fade-logo", () => FadeManager.LogoFadeIn(), 0.43f);

    public static GamePage FreezeFade =>
        GamePage.After(
            "widgets-fade-freeze",
            () => Windows.OpenPanelWithFade<WeaponInventoryPanel>(effect: FadeEffect.FreezeScreen),
            0.1f
        );

    public static GamePage FlyingIcons =>
        GamePage.After(
            "widgets-flying",
            () => UIFlyToTargetManager.instance.Spawn(Player.Transform, CurrencyType.SoftCurrency, 900),
            0.55f
        );

    private static void ShowWidgets()
    {
        var canvas = Ui.ScreenCanvas("Widgets", UiOrder.Busy);
        canvas.Panel(Tone.Frame, 0, 0).Inset(-4);
        var grid = canvas.Safe().Grid(2, new Vector2(440, 150), 40);
        // Rows close enough that all eight fit the 1440 units of height that a wide window shows.
        (grid.ChildAlignment, grid.Spacing) = (Anchor.MiddleCenter, new Vector2(40, 18));

        // Four buttons a set, six single cells and the emblem row make fifteen cells, so two
        // columns need eight rows: 8 × 150 + 7 × 18 = 1326 units. A ninth row would take 1494 and
        // no longer fit.
        var (normal, greyed) = (Buttons(grid), Buttons(grid));
        var gauge = Cell(400, 60).Gauge(Tone.Green, trails: true);
        var balance = Cell(300, 74).CurrencyPill(CurrencyType.Medal);
        var bubble = Cell(170, 70).Bubble();
        var numbers = Cell(0, 0).FloatingNumbers(Fonts.Green);
        var savings = InventoryCards.SavingsButton(Cell(400, 130));
        var missing = InventoryCards.MissingBubble(grid.Node("Cell").Node("Place").At(0, -130, 0));
        var emblems = grid.Row(6);
        // ToList creates the emblems here. Left lazy, they would first appear in the loop that
        // sets their levels, after the canvas has joined the scene and had its frame.
        var ranks = Enumerable.Range(0, 3).Select(_ => emblems.Node("Emblem").Sized(140).Emblem()).ToList();
        Scene.Add(canvas.SceneObject);

        Play.Frames(1);
        Array.ForEach(greyed, button => button.isInteractable = false);
        Array.ForEach([normal[1], greyed[1]], button => button.SetCurrencyInstant(2500));
        normal[0].ShowNotification("3");
        gauge.Fill(0.4f, instant: false);
        balance.SetValueInstant(12400);
        bubble.ShowBubble(true, 25);
        numbers.ShowNumber(120, CurrencyType.SoftCurrency);
        savings.Init(Arsenal.Pistol);
        // Half the price is paid in before UpdateStatus, so that the button has some savings
        // towards the pistol to show.
        GameDatas.current.AddCurrency(Arsenal.Pistol.Currency, Arsenal.Pistol.GetCurrentPrice() / 2);
        savings.UpdateStatus();
        missing.ShowWindow(CurrencyType.SoftCurrency, 75, (RectTransform)missing.Transform.Parent!);
        // The levels come out as 2, 14 and 26, far enough apart to compare the emblems.
        foreach (var (index, emblem) in ranks.Index())
            emblem.SetLevel(index * 12 + 2);

        // The grid lays out the outer node, which leaves the inner one free to keep the size asked
        // for.
        RectTransform Cell(float width, float height) => grid.Node("Cell").Node("Place").Sized(width, height);
    }

    /// <summary>
    /// ShowWidgets picks buttons by their place in this array: 0 gets the notification and 1 the
    /// price, so a new button belongs at the end.
    /// </summary>
    private static TobbleButton[] Buttons(GridLayout grid) =>
        [
            grid.Button("Plain", Tone.Blue, "CLAIM").WithBadge(),
            grid.PriceButton("Price", Tone.Green, title: "BUY"),
            grid.VideoButton("Video", "DOUBLE", firstIsFree: true, Tone.Gold),
            grid.TextButton("Quiet", "No thanks"),
        ];
}
