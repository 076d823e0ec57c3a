/*
 * Picks by reflection the fields that the JSON and NRBF code read and write, and caches them per
 * type. The cached array is shared, so callers must leave it unchanged.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tobble.Engine;

/// <summary>Which fields of a type are stored: the public and the marked ones, in declaration order.</summary>
internal static class SavedFields
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ByType = [];

    /// <summary>
    /// Fields of base types come first; the null base of object ends the recursion. Reflection
    /// promises no order, so the metadata tokens supply it.
    /// </summary>
    public static FieldInfo[] Of(Type? type) =>
        type is null
            ? []
            : ByType.GetOrAdd(
                type,
                static type =>
                    [
                        .. Of(type.BaseType),
                        .. type.GetFields(Declared).Where(IsSaved).OrderBy(field => field.MetadataToken),
                    ]
            );

    private static bool IsSaved(FieldInfo field) =>
        (field.IsPublic || field.IsDefined(typeof(SavedAttribute)))
        && !field.FieldType.IsAssignableTo(typeof(Delegate));
}
