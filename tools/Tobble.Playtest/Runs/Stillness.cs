namespace Tobble.Playtest;

/// <summary>
/// Whether the screen has come to rest, as a player would see it before acting: nothing is on its way in or out,
/// no reward is in flight or still being counted on a balance, and the screen on top offers something to tap. A moment
/// caught before that shows a frame or two of an animation, which says nothing about the screen.
/// </summary>
internal static class Stillness
{
    /// <summary>What still moves, or none when the screen is at rest.</summary>
    /// <param name="countingToo">
    /// Whether a balance still counting keeps the screen from rest. Only a picture needs the finished amount, so as to
    /// show one balance rather than a number between two; the checks do without it.
    /// </param>
    public static string? Unrest(bool countingToo = true)
    {
        if (FadeManager.isFading)
            return "a fade";
        if (LoadingManager.state == LoadingState.Loaded && Scene.Find<LoadingManager>() != null)
            return "the loading screen fading out";
        var top =
            UIManager.instance == null
                ? null
                : UIManager.instance.activePopup as AUIWindow ?? UIManager.instance.currentPanel;
        // A screen may take clicks before its entrance has played and laid out what there is to tap.
        if (top is not null && !(top.CanClick && top.GetAllInChildren<Selectable>().Exists(Play.CanClick)))
            return $"{top.Name} offers nothing to tap yet";
        if (top is not null && Tween.AnyEndingAbout(about => PlaceOf(about)?.IsChildOf(top.Transform) == true))
            return $"{top.Name} still plays its entrance";
        if (Scene.FindAll<ARectTransformVisibility>().Find(static shift => shift.IsPlaying) is { } moving)
            return $"{moving.Name} on its way";
        if (
            UIFlyToTargetManager.instance != null
            && UIFlyToTargetManager.instance.GetInChildren<UiEmitter>() is { } flight
        )
            return $"{flight.Name} in flight";
        // A balance still counting up what has landed shows neither the amount before nor the one after.
        if (
            countingToo
            && Scene.FindAll<CounterDisplay>().Find(static counter => counter.TextTweenIsPlaying) is { } counting
        )
            return $"{counting.Name} still counting";
        return null;
    }

    private static Transform? PlaceOf(object thing) =>
        thing switch
        {
            Component component when component != null => component.Transform,
            SceneObject sceneObject when sceneObject != null => sceneObject.Transform,
            _ => null,
        };
}
