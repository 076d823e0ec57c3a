/*
 * Links each kind of destination to the event that reports the arrival. Only a world can count as
 * reached from the start.
 */
namespace Tobble.Mission;

/// <summary>Reach a world, a character, a place, a heist or its drill.</summary>
public sealed class GoToMissionInfo() : MissionInfo(VerbType.GoTo)
{
    public override MissionEvent? CountedEvent =>
        contextType switch
        {
            ContextType.World => GameManager.onChangingWorldMissionEvent,
            ContextType.InteractableCharacter => InteractableCharacter.onInteractMissionEvent,
            ContextType.Location => LocationTarget.onMissionEventLocationEntered,
            ContextType.SubWorld => SubWorldPortal.onEnterSubWorldMissionEvent,
            ContextType.Drill => Vault.onStartDrillMissionEvent,
            _ => null,
        };

    /// <summary>
    /// Gives 1 when the context's world has the scene name saved as the current world; a context
    /// with no world gives 0.
    /// </summary>
    public override ulong MissionStartProgress() =>
        OneIf(GetCurrentContext<WorldContext>()?.world is { } world && world.sceneName == Save.game.currentWorld);
}
