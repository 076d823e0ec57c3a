/*
 * Poses the loading screen by hand in an empty scene. Both pages go through Show, which builds the
 * screen, fixes its bar and texts and adds it to the scene; Failure then opens the error popup on
 * the screen that Show returns.
 */
namespace Tobble.Playtest;

/// <summary>The loading screen, half way and after a failure.</summary>
public static class LoadingPages
{
    public static GalleryPage Loading => new("loading", _ => Show()) { Seconds = 0.6f };

    public static GalleryPage Failure =>
        new(
            "loading-failure",
            _ =>
            {
                var screen = Show();
                screen.m_loadingFailText.Text = "Failed to connect to internet.";
                screen.m_loadingFailPopup.SetActive(true);
            }
        );

    private static LoadingManager Show()
    {
        var screen = LoadingScene.Build();
        // Switched off before it joins the scene, so that its own updates don't replace the pose
        // below.
        screen.Enabled = false;
        (screen.m_fillImage.FillAmount, screen.m_loadingText.Text, screen.m_versionDisplay.Text) = (
            0.6f,
            "Counting bullets...",
            "v" + App.Version
        );
        Scene.Add(screen.SceneObject);
        return screen;
    }
}
