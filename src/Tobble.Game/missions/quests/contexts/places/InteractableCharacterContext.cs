/*
 * Names a character by number, with a fixed wording that does not depend on which one it is.
 */
namespace Tobble.Mission;

/// <summary>A character to talk to.</summary>
public sealed class InteractableCharacterContext : QuantifiableContext
{
    public InteractableCharacter.SideQuestInteractableCharacterType type;
    public int id;

    public override ContextType Kind => ContextType.InteractableCharacter;

    public override string ContextWording() => "le G";

    /// <summary>
    /// The id alone decides; type plays no part in the match.
    /// </summary>
    public override bool IsContextMatching(GenericContext held) =>
        held.GetCurrentContext<InteractableCharacterContext>() is { } other && other.id == id;
}
