/*
 * Identifies a side quest by its data and counts as 1.
 */
namespace Tobble.Mission;

/// <summary>A side quest.</summary>
public sealed class SideQuestContext : Context
{
    public SideQuestData? questData;

    public override ContextType Kind => ContextType.SideQuest;

    public override string ContextWording() =>
        "a " + ContextInfoLibrairy.Find<SideQuestContextInfo>(Kind)?.sideQuestContextConfig?.wording;

    /// <summary>
    /// Compares names, not instances, so separate data objects with one name match. Missing data on
    /// both sides also matches.
    /// </summary>
    public override bool IsContextMatching(GenericContext held) =>
        held.GetCurrentContext<SideQuestContext>() is { } other && questData?.Name == other.questData?.Name;
}
