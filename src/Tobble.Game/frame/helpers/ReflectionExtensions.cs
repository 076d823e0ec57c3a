/*
 * Looks up fields, properties, methods and constructors by name or signature, then reads or calls
 * them. The lookups by name go through Find, which walks Lineage from the type itself towards
 * object and takes the first match, so a member of a derived type hides one of the same name
 * further up. A missing member gives null, just as a member whose value is null does.
 */
using System.Reflection;

namespace Tobble.Helpers;

/// <summary>Reaches members by name, private and inherited ones included. Given a type, it reaches static ones.</summary>
public static class ReflectionExtensions
{
    /// <summary>
    /// Reflection does not return a base type's private members when asked through a derived type,
    /// so each level is searched for its own members alone.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Interfaces come first, then base types from the nearest up to object. Skip(1) drops the type
    /// itself.
    /// </summary>
    public static IEnumerable<Type> GetParentTypes(this Type? type, bool includeInterfaces = true) =>
        type is null ? [] : [.. includeInterfaces ? type.GetInterfaces() : [], .. Lineage(type).Skip(1)];

    public static FieldInfo? GetFieldRecursive(this Type type, string name, bool isStatic) =>
        Find(type, level => level.GetField(name, Flags(isStatic)));

    public static PropertyInfo? GetPropertyRecursive(this Type type, string name, bool isStatic) =>
        Find(type, level => level.GetProperty(name, Flags(isStatic)));

    public static object? FetchField(this Type type, string name) =>
        type.GetFieldRecursive(name, isStatic: true)?.GetValue(null);

    public static object? FetchField(object target, string name) =>
        target.GetType().GetFieldRecursive(name, isStatic: false)?.GetValue(target);

    public static object? FetchProperty(this Type type, string name) =>
        type.GetPropertyRecursive(name, isStatic: true)?.GetValue(null);

    public static object? FetchProperty(object target, string name) =>
        target.GetType().GetPropertyRecursive(name, isStatic: false)?.GetValue(target);

    /// <summary>
    /// The lookup is by name alone, so two static overloads declared on the same level make
    /// GetMethod throw AmbiguousMatchException.
    /// </summary>
    public static object? CallMethod(this Type type, string name, params object?[] arguments) =>
        Find(type, level => level.GetMethod(name, Flags(isStatic: true)))?.Invoke(null, arguments);

    public static object? CallMethod(object target, string name, params object?[] arguments) =>
        Find(target.GetType(), level => level.GetMethod(name, Flags(isStatic: false)))?.Invoke(target, arguments);

    /// <summary>
    /// The constructor is chosen by the runtime types of the values, so none may be null; the
    /// overload with explicit parameter types can pass nulls.
    /// </summary>
    public static object? CreateInstance(this Type type, params object[] values) =>
        type.CreateInstance(Type.GetTypeArray(values), values);

    public static object? CreateInstance(this Type type, Type[] parameterTypes, object?[] values) =>
        type.GetConstructor(Flags(isStatic: false), parameterTypes)?.Invoke(values);

    private static BindingFlags Flags(bool isStatic) =>
        Declared | (isStatic ? BindingFlags.Static : BindingFlags.Instance);

    private static T? Find<T>(Type type, Func<Type, T?> memberOf)
        where T : MemberInfo => Lineage(type).Select(memberOf).FirstOrDefault(member => member is not null);

    private static IEnumerable<Type> Lineage(Type? type)
    {
        for (; type is not null; type = type.BaseType)
            yield return type;
    }
}
