/*
 * Opens popups in the running game, mostly one to a page. Page&lt;T&gt; opens the popup by its
 * type, lets the caller fill it and then waits for it to play in. LevelUp and Settings call
 * GamePage.After themselves, because they need to change the save before the game boots. Consent
 * never enters the world: its popup comes up by itself after a bare start.
 */
using static Tobble.Playtest.Shortcuts;

namespace Tobble.Playtest;

/// <summary>The popups of play, over the first city.</summary>
public static class PopupPages
{
    public static GamePage Consent =>
        new(
            "popup-consent",
            () =>
            {
                // GDPRAccepted is not set here, unlike in HudPages.Intro, so the popup can be
                // waited for; one more second lets it play in.
                Boot.Start();
                Play.Until(() => Scene.Find<GDPRPopup>() != null);
                Play.Seconds(1);
            }
        );

    public static GamePage Death => Page<WastedPopup>("death", seconds: 4);

    public static GamePage Boss => Page<BossIntroPopup>("boss", popup => popup.Init(), 2.2f);

    public static GamePage LevelUp =>
        GamePage.After(
            "popup-level-up",
            () => Windows.OpenPopup<LevelUpPopup>(),
            2.5f,
            save => save.game.m_lastExpRoadLevel = 6
        );

    public static GamePage WhileAway =>
        Page<OfflineEarningMultiCurrencyPopup>("away", popup => popup.Init(Gains, "3"), 3.6f);

    public static GamePage WhileAwayCash => Page<OfflineEarningPopup>("away-cash", popup => popup.Init(Gains), 3.6f);

    public static GamePage Earnings => Page<MultiCurrencyEarningPopup>("earnings", popup => popup.Init(Gains), 3.6f);

    public static GamePage Settings =>
        GamePage.After(
            "popup-settings",
            () => Windows.OpenPopup<SettingsPopup>(),
            editSave: save => (save.app.musicVolume, save.app.sfxVolume) = (0, 0.7f)
        );

    /// <summary>
    /// The index counts from zero, so this presses the fourth star.
    /// </summary>
    public static GamePage Rating => Page<RatingPopup>("rating", popup => popup.m_starBtn[3].InvokeOnClick());

    public static GamePage Offline => Page<OfflinePopup>("offline");

    public static GamePage Debug => Page<DebugPopup>("debug");

    public static GamePage Dialogue =>
        Page<DialoguePopup>(
            "dialogue",
            popup =>
            {
                // The first line gets two seconds before the click, and the page's five seconds
                // then run for what follows it.
                popup.Init(DialogueScreen.Sample);
                Play.Seconds(2);
                popup.OnClickNext();
            },
            5
        );

    /// <summary>
    /// Builds a new dictionary at each read, so the pages don't share one.
    /// </summary>
    private static Dictionary<CurrencyType, ulong> Gains =>
        new() { [CurrencyType.SoftCurrency] = 1250, [CurrencyType.Medal] = 14 };

    /// <summary>
    /// The name gets its prefix here, so "death" is saved as "popup-death". The fill runs right
    /// after the opening, before the closing seconds are played.
    /// </summary>
    private static GamePage Page<T>(string name, Action<T>? fill = null, float seconds = 1)
        where T : AUIPopup =>
        GamePage.After(
            $"popup-{name}",
            () =>
            {
                var popup = Windows.OpenPopup<T>()!;
                fill?.Invoke(popup);
            },
            seconds
        );
}
