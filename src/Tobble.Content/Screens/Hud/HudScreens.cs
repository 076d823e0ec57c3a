namespace Tobble.Content;

/// <summary>The panels and overlays of play. Every call builds fresh, dormant ones.</summary>
public static class HudScreens
{
    /// <summary>The display key that the main quest's controller must have to be shown on its card.</summary>
    public const string MainQuestKey = "MainQuest";

    /// <summary>The gap between the edge of the safe area and what is pinned to it.</summary>
    internal const float Margin = 22;

    public static IEnumerable<SceneObject> All() =>
        new Component[]
        {
            PlayPanel.Build(),
            IntroPanel.Build(),
            ResultPanels.Main(),
            ResultPanels.Win(),
            BalanceOverlays.Cash(),
            BalanceOverlays.Medals(),
            BalanceOverlays.Loot(),
            BalanceOverlays.QuestLoot(),
            BalanceOverlays.Bags(),
            MissionCards.Main(),
            MissionCards.Side(),
            WantedStars.Banner(),
            Notices.CityName(),
            Notices.NewMember(),
            FlyingOffers.Overlay(),
            DebugScreens.CheatMenu(),
        }.Select(screen => screen.SceneObject);
}
