/*
 * Reads the nullable annotations of authored fields by reflection and reports those that hold null
 * against their declaration. Faults takes each surveyed object, keeps the fields that IsAuthored
 * accepts, and lets HasGap compare the value with the declared type, down into collections.
 */
using System.Collections;
using System.Reflection;

namespace Tobble.Scenario.Tests;

/// <summary>An authored field that is not declared nullable must be set, and so must each of its entries.</summary>
internal sealed class RequiredReferences : Lint
{
    /// <summary>
    /// Kept for all fields because it caches what it reads; it is not thread-safe, so the faults
    /// must not be enumerated in parallel.
    /// </summary>
    private readonly NullabilityInfoContext _nullability = new();

    public override IEnumerable<string> Faults(Survey content) =>
        from thing in content.All<object>()
        from field in Survey.FieldsOf(thing.GetType())
        where IsAuthored(field) && HasGap(field.GetValue(thing), _nullability.Create(field))
        select $"{content.PlaceOf(thing)}: {field.Name} is not set";

    /// <summary>
    /// The fence has its array, but with a null entry, which shows that entries are tested as well
    /// as the field itself.
    /// </summary>
    public override IEnumerable<(Survey, string)> Samples(Survey content) =>
        [
            (content.With(new ItemToggler()), "m_objectTransform"),
            (content.With(new BossFence { m_poles = [null!] }), "m_poles"),
            (content.With(new GameManager()), nameof(GameManager.WorldAsset)),
            (content.With(new SingleEntitySpawner()), nameof(SpawnableEntity.archetype)),
        ];

    /// <summary>Run-time state is private, or behind a property that only its owner sets.</summary>
    private static bool IsAuthored(FieldInfo field) =>
        field.IsPublic
        || field.IsAssembly
        || (
            field.Name.StartsWith('<')
            && field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')])?.SetMethod is { IsPublic: true }
        );

    /// <summary>
    /// Recurses with the entry's own annotation, so a list of lists is tested at each depth. Only
    /// the values of a map are tested, not its keys, and an empty collection has no gap.
    /// </summary>
    private static bool HasGap(object? value, NullabilityInfo declared) =>
        value switch
        {
            null => declared.ReadState == NullabilityState.NotNull,
            IDictionary map when declared.GenericTypeArguments is [_, var entry] => map
                .Values.Cast<object>()
                .Any(item => HasGap(item, entry)),
            IList list when (declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault()) is { } entry =>
                list.Cast<object>().Any(item => HasGap(item, entry)),
            _ => false,
        };
}
