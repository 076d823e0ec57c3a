namespace Tobble.Content;

/// <summary>The start-up modules of tasks and missions.</summary>
internal static class QuestModules
{
    public static LoadingElement Tasks => StartupModules.Module("Making a list", TaskHost);
    public static LoadingElement Missions => StartupModules.Module("Picking the marks", _ => new MissionManager());

    public static LoadingElement MainQuest
    {
        get
        {
            var module = StartupModules.Module("Planning the job", _ => new MainQuestManager());

            // Titles are worded through the settings, which are in force only once start-up has begun.
            module.onLoadingStarted += Quests.WordTitles;
            return module;
        }
    }

    private static TaskManager TaskHost(SceneObject module)
    {
        var overlay = TutorialOverlay.Build();
        module.AddChild(overlay.Transform.Root.SceneObject);
        return new TaskManager
        {
            m_taskTutorialUI = overlay,
            m_arrowInstanceTemplate = Guides.Arrows(),
            m_directionalLine = Guides.Line(module),
        };
    }
}
