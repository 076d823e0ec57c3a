namespace Tobble.UI;

/// <summary>What the tutorials of the screens share.</summary>
internal static class ScreenTutorial
{
    /// <summary>The context of the main quest's current mission, if it is of that verb and kind.</summary>
    public static T? CurrentContext<T>(VerbType verb)
        where T : Context =>
        MainQuestManager.instance?.MainQuestController?.currentMission?.missionInfo.ContextFor<T>(verb);

    public static T? ContextFor<T>(this MissionInfo mission, VerbType verb)
        where T : Context => mission.verb == verb ? mission.GetCurrentContext<T>() : null;

    /// <summary>A step that waits for a button to be clicked, and leaves the player nothing else to do.</summary>
    public static Step Click(string id, TobbleButton button, RectTransform? highlighted = null) =>
        TbTask.CreateTask(button).SetDescriptionID(id).PointingAt(button, highlighted);

    public static Step PointingAt(this Step step, TobbleButton button, RectTransform? highlighted = null) =>
        step.SetHighlightedUIContent(true, highlighted ?? button.rectTransform)
            .SetModal()
            .SetHandHotSpot(button.rectTransform);
}
