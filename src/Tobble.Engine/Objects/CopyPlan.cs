/*
 * Decides once per class whether its instances are shared or copied, and how. Cloner asks For for
 * the plan, then either reads IsShared or calls Copy, which makes a blank, registers it, fills its
 * fields and lastly its elements. Components take a split path: Cloner calls Create for all of
 * them first and CopyFields afterwards. Constructor and field copier are compiled on first use, or
 * ahead of it by Compile.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tobble.Engine;

/// <summary>How instances of one class are copied, worked out once and compiled.</summary>
internal sealed class CopyPlan
{
    private static readonly ConcurrentDictionary<Type, CopyPlan> Plans = [];

    private readonly Type _type;
    private readonly Action<object, object, Cloner>? _copyElements;
    /// <summary>
    /// The dictionary or set class among the bases, whose own fields are not copied. A class
    /// derived from a dictionary still gets the fields it adds.
    /// </summary>
    private readonly Type? _hashedBase;

    private CopyPlan(Type type)
    {
        _type = type;
        // Value types count as shared because only boxed ones get this far: MapValue deals with
        // structs before it would call Map.
        IsShared =
            type.IsValueType
            || type.IsAssignableTo(typeof(EngineObject))
            || type.IsAssignableTo(typeof(MemberInfo))
            || type.IsAssignableTo(typeof(IEqualityComparer))
            || type == typeof(CultureInfo)
            || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Lazy<>))
            || type.IsDefined(typeof(SharedAttribute))
            || type.IsDefined(typeof(TransientAttribute));

        // Hashed collections are refilled, because re-pointed keys hash differently.
        if (type.IsSZArray)
            _copyElements = Helper(nameof(MapArray), type.GetElementType()!);
        else if ((_hashedBase = BaseOf(typeof(Dictionary<,>))) is not null)
            _copyElements = Helper(nameof(RefillDictionary), _hashedBase.GetGenericArguments());
        else if ((_hashedBase = BaseOf(typeof(HashSet<>))) is not null)
            _copyElements = Helper(nameof(RefillSet), _hashedBase.GetGenericArguments());
    }

    public bool IsShared { get; }

    private Func<object> Constructor => field ??= CopyEmitter.Constructor(_type);

    private Action<object, object, Cloner> FieldCopier => field ??= CopyEmitter.ClassCopier(_type, _hashedBase);

    /// <summary>
    /// Two threads may both build a plan for one class, but both receive the one that was stored.
    /// </summary>
    public static CopyPlan For(Type type) => Plans.GetOrAdd(type, static type => new CopyPlan(type));

    /// <summary>May run on any thread: at worst, a method is compiled twice.</summary>
    public void Compile() => _ = (Constructor, FieldCopier);

    public object Create() => Constructor();

    public void CopyFields(object original, object copy, Cloner cloner) => FieldCopier(original, copy, cloner);

    public object Copy(object original, Cloner cloner)
    {
        // An empty array has nothing that could change, so original and copy can use the same one.
        if (original is Array { Length: 0 })
            return original;
        var copy = original is Array array ? array.Clone() : Create();
        // Registered before it is filled, so that a cycle leading back to the original finds this
        // copy and ends.
        cloner.Remember(original, copy);
        // The clone of an array already holds its elements, and there are no fields to carry over.
        if (!_type.IsArray)
            CopyFields(original, copy, cloner);
        _copyElements?.Invoke(original, copy, cloner);
        return copy;
    }

    /// <summary>
    /// Gives the base with its type arguments filled in: for a class derived from
    /// Dictionary&lt;string, int&gt; that is Dictionary&lt;string, int&gt;, from which the helper
    /// takes its key and value types.
    /// </summary>
    private Type? BaseOf(Type definition)
    {
        for (var type = _type; type is not null; type = type.BaseType)
            if (type.IsGenericType && type.GetGenericTypeDefinition() == definition)
                return type;
        return null;
    }

    private static Action<object, object, Cloner> Helper(string name, params Type[] arguments) =>
        typeof(CopyPlan)
            .GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(arguments)
            .CreateDelegate<Action<object, object, Cloner>>();

    private static void MapArray<T>(object original, object copy, Cloner cloner)
    {
        // The clone of an array of numbers, say, is already complete. Otherwise its elements still
        // point at the originals and are replaced one by one.
        if (!RuntimeHelpers.IsReferenceOrContainsReferences<T>())
            return;
        var (from, to) = ((T[])original, (T[])copy);
        for (var i = 0; i < from.Length; i++)
            to[i] = cloner.MapValue(from[i]);
    }

    private static void RefillDictionary<TKey, TValue>(object original, object copy, Cloner cloner)
        where TKey : notnull
    {
        var target = (Dictionary<TKey, TValue>)copy;
        // The constructor of a derived class may have put in entries of its own, which the
        // original need not have.
        target.Clear();
        // Keys are mapped before they are inserted, so each is hashed as the object it has become.
        foreach (var (key, value) in (Dictionary<TKey, TValue>)original)
            target[cloner.MapValue(key)] = cloner.MapValue(value);
    }

    private static void RefillSet<T>(object original, object copy, Cloner cloner)
    {
        // Works as for dictionaries: emptied, then refilled with mapped items, so that each lands
        // where its new hash puts it.
        var target = (HashSet<T>)copy;
        target.Clear();
        foreach (var item in (HashSet<T>)original)
            target.Add(cloner.MapValue(item));
    }
}
