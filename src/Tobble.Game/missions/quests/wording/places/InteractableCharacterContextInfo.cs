/*
 * Looks up the words by the character's type. Another kind of context, or a type with no entry,
 * gives null, so callers must allow for it.
 */
namespace Tobble.Mission;

/// <summary>The words and icons for each kind of quest character.</summary>
public sealed class InteractableCharacterContextInfo : ContextInfo
{
    public SerializableDictionary<
        InteractableCharacter.SideQuestInteractableCharacterType,
        ContextConfig
    > interactableCharacterContextConfigs = [];

    public override ContextConfig? ConfigFor(Context? context) =>
        context is InteractableCharacterContext held
            ? interactableCharacterContextConfigs.GetValueOrDefault(held.type)
            : null;
}
