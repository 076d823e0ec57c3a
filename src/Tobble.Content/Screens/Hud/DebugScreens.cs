/*
 * Builds the frame counter, a grid of test buttons, a debug popup and a cheat menu. AddTo puts the
 * first two on a play panel, the grid only in cheat mode, and hands the panel the grid's last
 * button. The popup and the menu are built apart from that and returned with their fields filled
 * in.
 */
namespace Tobble.Content;

/// <summary>The frame counter, and the buttons and screens that are only for testing.</summary>
internal static class DebugScreens
{
    public static void AddTo(GamePanel panel, RectTransform content)
    {
        var counter = content
            .Node("Frame counter")
            .Pin(Anchor.LowerLeft, HudScreens.Margin, HudScreens.Margin, 200, 50);
        counter.Add(new FPSCounter { m_fpsCounterText = counter.Text("", 36, alignment: Anchor.MiddleLeft) });
        // One config with cheats enabled is enough; with none, no grid is built and m_debug stays
        // as it was.
        if (Assets.FindAll<GameConfig>().Exists(config => config.app.enableCheatMode))
            panel.m_debug = Buttons(content);
    }

    public static DebugPopup Popup()
    {
        var (popup, _, safe) = Widgets.Popup<DebugPopup>();
        safe.Node("Dialog").Sized(860, 520).Dialog(popup, "DEBUG", Tone.Slate).Icon(Icons.Wrench).Sized(200);
        return popup;
    }

    public static CheatMenuTopCanvas CheatMenu()
    {
        var (menu, safe) = Widgets.TopCanvas<CheatMenuTopCanvas>(visibleAtStart: false);
        var paper = safe.Node("Menu").Sized(700, 900).Sheet();
        menu.m_viewTfm = paper.Column(16).Inset(40).Rect();
        menu.m_closeBtn = paper.CloseButton("CheatCloseBtn").At(Anchor.UpperRight, 0, 0, 112);
        menu.m_cheatBtnTemplate = Ui.Root("Cheat").Button("CheatBtn", Tone.Blue, "Cheat").Sized(480, 120);
        return menu;
    }

    /// <summary>Returns the last of them.</summary>
    private static TobbleButton Buttons(RectTransform content)
    {
        // Eight buttons in rows of four make two rows: 2 * 84 + 12 = 180, the band's height, so a
        // ninth would need a taller band.
        var grid = content.Grid(4, new Vector2(200, 84), 12).BottomBand(80, 180);
        Button("Car").Add(new CarDebugBtn());
        Button("Gang").Add(new GangDebugBtn());
        Button("Lose").Add(new LoseDebugBtn());
        Button("Win").Add(new WinDebugBtn());
        Button("Main").Add(new MainPanelDebugBtn());
        var talk = Button("Talk");
        talk.Add(new DialogueDebugBtn { m_btn = talk, m_dialogueData = DialogueScreen.Sample });
        var coins = grid.PriceButton("CoinDebugBtn", Tone.Slate, textSize: 34);
        coins.Add(
            new SpawnCoinDebugBtn
            {
                m_btn = coins,
                m_quantity = 5000,
                m_currencyType = CurrencyType.SoftCurrency,
            }
        );
        return Button("Debug");

        // Each call adds to the grid, so the order of calls is the order of the buttons.
        TobbleButton Button(string title) => grid.Button($"{title}DebugBtn", Tone.Slate, title, textSize: 34);
    }
}
