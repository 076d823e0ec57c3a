/*
 * Entering the volume starts a routine that waits, fades in, and opens the popup from the fade's
 * callback, provided the saved flag does not say that it was shown. The volume then switches
 * itself off either way, and OnBegin does the same at once when the flag is already set.
 */
namespace Tobble;

/// <summary>An unseen volume on the player's way that asks him, once, to rate the game.</summary>
public sealed class RatingPopupTrigger : Component
{
    private static bool WasShown => GameDatas.current.meta.ratingPopupWasShown;

    protected override void OnBegin()
    {
        if (WasShown)
            SceneObject.SetActive(false);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.BelongsToPlayer)
            return;
        // Run by GameManager, so that it does not hang on this object, which is deactivated just
        // below.
        if (!WasShown)
            GameManager.instance.StartRoutine(OpenRatingPopUpCR());
        SceneObject.SetActive(false);
    }

    private static IEnumerator<Wait> OpenRatingPopUpCR()
    {
        while (UIManager.instance.activePopup != null && CameraManager.instance.HasTargetsInQueue)
            yield return Wait.RealSeconds(0.2f);
        FadeManager.FadeIn(FadeEffect.FreezeScreen, 0, OpenPopup);
    }

    private static void OpenPopup()
    {
        UIManager.instance.OpenPopup<RatingPopup>();
        FadeManager.FadeOut(FadeEffect.FreezeScreen);
    }
}
