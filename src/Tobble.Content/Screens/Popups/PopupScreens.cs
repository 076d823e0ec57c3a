namespace Tobble.Content;

/// <summary>The popups of play.</summary>
public static class PopupScreens
{
    /// <summary>The template of the consent popup, which stands on a canvas of its own above the loading screen.</summary>
    public static GDPRPopup Consent => field ??= OptionPopups.Consent();

    /// <summary>Fresh, dormant popups for the screen manager.</summary>
    public static IEnumerable<SceneObject> All() =>
        new Component[]
        {
            FightPopups.Death(),
            FightPopups.BossIntro(),
            LevelUpScreen.Build(),
            EarningPopups.WhileAway(),
            EarningPopups.WhileAwayCash(),
            EarningPopups.Several(),
            OptionPopups.Settings(),
            OptionPopups.Rating(),
            OptionPopups.Offline(),
            DialogueScreen.Build(),
            DebugScreens.Popup(),
        }.Select(popup => popup.SceneObject);

    /// <summary>The path by which a clip on the owner's object finds an element.</summary>
    internal static string PathTo(this Component owner, Component element) =>
        element.Transform.Parent == owner.Transform
            ? element.Name
            : $"{owner.PathTo(element.Transform.Parent!)}/{element.Name}";
}
