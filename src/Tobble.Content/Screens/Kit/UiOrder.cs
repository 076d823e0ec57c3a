namespace Tobble.Content;

/// <summary>What is drawn over what on the screen.</summary>
public static class UiOrder
{
    /// <summary>The gifts that drift over the street, under every counter and card.</summary>
    public const int Offers = 5;

    /// <summary>Bands across the whole street, which the HUD's counters and buttons lie over.</summary>
    public const int Bands = 8;

    public const int Hud = 10;

    /// <summary>Overlays of play, which full-screen panels cover.</summary>
    public const int HudOverlay = 15;

    public const int Panel = 20;

    /// <summary>
    /// The balances, the quest currencies among them, stay over full-screen panels, which spend them, and go dim under a
    /// popup's veil with everything else, also where they show with a popup, as the quest currencies do with a heist's
    /// result; rewards still fly over the veil to them.
    /// </summary>
    public const int Counters = 25;

    public const int Popup = 30;

    /// <summary>The boss's entrance, over the whole HUD and any popup.</summary>
    public const int BossIntro = 40;

    public const int FlyingIcons = 60;
    public const int Tutorial = 100;
    public const int Busy = 150;
    public const int Fade = 200;
    public const int Ad = 250;
    public const int Loading = 300;
    public const int Consent = 310;
}
