namespace Tobble.Mission;

/// <summary>The words and icons for side quests.</summary>
public sealed class SideQuestContextInfo : ContextInfo
{
    public ContextConfig? sideQuestContextConfig;

    public override ContextConfig? ConfigFor(Context? context) => sideQuestContextConfig;
}
