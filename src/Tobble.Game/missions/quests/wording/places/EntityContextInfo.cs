/*
 * Chooses the words for an enemy mission by whether it matches on archetype.
 */
namespace Tobble.Mission;

/// <summary>The words and icons for enemies, in general and by archetype.</summary>
public sealed class EntityContextInfo : ContextInfo
{
    public ContextConfig? defaultEntityContextConfigs;
    public SerializableDictionary<EntityArchetype, ContextConfig> entityContextConfigs = [];

    /// <summary>
    /// An archetype with no entry borrows the first entry in the dictionary, not the default, and
    /// gets null if the dictionary is empty.
    /// </summary>
    public override ContextConfig? ConfigFor(Context? context) =>
        context is EntityContext { entityArchetype: { } archetype } held
        && held.Tests(EntityContext.MatchingType.Archetype)
            ? entityContextConfigs.GetValueOrDefault(archetype) ?? entityContextConfigs.Values.FirstOrDefault()
            : defaultEntityContextConfigs;
}
