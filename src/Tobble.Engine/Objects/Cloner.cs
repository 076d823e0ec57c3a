/*
 * Copies an object graph while keeping its inner references together. Copy starts from a single
 * object, CopyHierarchy from a scene object with its components and children. Both lead through
 * the compiled copiers of CopyPlan, which call back into MapValue and Map for what a field refers
 * to. The table of copies made so far is shared by the whole run, so a Cloner serves one copy
 * only.
 */
using System.Runtime.CompilerServices;

namespace Tobble.Engine;

/// <summary>
/// One deep copy in progress. Embedded records and collections are duplicated, references into the copied hierarchy
/// are re-pointed, and assets and outside objects are shared.
/// </summary>
public sealed class Cloner
{
    /// <summary>
    /// Compares by reference, since two equal records must still become two copies.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private bool _dropsListeners;

    internal Cloner() { }

    /// <summary>Copies a data asset or a plain record. Assets that it refers to are shared.</summary>
    public static T Copy<T>(T original)
        where T : class
    {
        if (original is SceneObject or Component)
            throw new ArgumentException("Scene objects are copied with Scene.Instantiate.", nameof(original));
        // Goes straight to the plan rather than through Map, which would hand back an asset as
        // shared instead of copying it.
        return (T)CopyPlan.For(original.GetType()).Copy(original, new Cloner());
    }

    /// <summary>Compiles the copiers of an assembly's components before anything is spawned.</summary>
    public static void Prepare(System.Reflection.Assembly assembly) =>
        Preparation.Start(() =>
        {
            foreach (var type in assembly.GetTypes())
                if (type is { IsAbstract: false, IsGenericType: false } && type.IsSubclassOf(typeof(Component)))
                    CopyPlan.For(type).Compile();
        });

    /// <summary>Copies a hierarchy into a dormant one.</summary>
    internal SceneObject CopyHierarchy(SceneObject root)
    {
        var components = new List<Component>();
        // The whole shape is made before any field is filled, so a reference to a component
        // further down already finds its copy.
        var copy = CopyShape(root, components);
        foreach (var component in components)
        {
            // Whoever subscribed to a running component subscribed to that one, not to its copies.
            _dropsListeners = component.IsCreated;
            CopyPlan.For(component.GetType()).CopyFields(component, _copies[component], this);
        }
        return copy;
    }

    /// <summary>
    /// Must be called before the fields of the copy are filled, or an object that refers back to
    /// itself would be copied without end.
    /// </summary>
    internal void Remember(object original, object copy) => _copies[original] = copy;

    internal object? Map(object? original)
    {
        if (original is null or string)
            return original;
        // Comes before the question of sharing: scene objects and components count as shared, and
        // only those found here are re-pointed to their copies.
        if (_copies.TryGetValue(original, out var copy))
            return copy;
        if (original is Delegate callback)
            return _dropsListeners ? null : Rebind(callback);
        var plan = CopyPlan.For(original.GetType());
        return plan.IsShared ? original : plan.Copy(original, this);
    }

    internal T MapValue<T>(T value)
    {
        if (!typeof(T).IsValueType)
            return (T)Map(value)!;
        // A struct without references is complete once passed by value. Others have their
        // references mapped inside this local value, so the original is untouched.
        if (RuntimeHelpers.IsReferenceOrContainsReferences<T>())
            StructCopier<T>.MapFields(ref value, this);
        return value;
    }

    private SceneObject CopyShape(SceneObject original, List<Component> components)
    {
        var copy = new SceneObject(original.Name, (Transform)Blank(original.Transform))
        {
            Layer = original.Layer,
            Tag = original.Tag,
        };
        copy.SetActive(original.ActiveSelf);
        _copies[original] = copy;
        // Starts at 1 because the transform has already gone to the constructor.
        for (var i = 1; i < original.Components.Count; i++)
            copy.Attach(Blank(original.Components[i]));
        for (var i = 0; i < original.Transform.ChildCount; i++)
            CopyShape(original.Transform.GetChild(i).SceneObject, components).Transform.Link(copy.Transform);
        return copy;

        Component Blank(Component component)
        {
            var blank = (Component)CopyPlan.For(component.GetType()).Create();
            // Keyed by the original, so CopyHierarchy can find the blank again when it fills the
            // fields.
            _copies[component] = blank;
            components.Add(component);
            return blank;
        }
    }

    private Delegate? Rebind(Delegate callback)
    {
        Delegate? rebound = null;
        // Each subscriber is judged alone, since one delegate may hold both targets that are
        // copied and targets that are not.
        foreach (var single in Delegate.EnumerateInvocationList(callback))
        {
            var target = single.Target;
            var follows = target is EngineObject || (target is not null && _copies.ContainsKey(target));
            // Closures are copied as well, because their captured variables may refer into the
            // hierarchy. A static method has no target and is kept as it is.
            var mapped = follows || IsClosure(target) ? Map(target) : target;
            rebound = Delegate.Combine(
                rebound,
                ReferenceEquals(mapped, target) ? single : single.Method.CreateDelegate(single.GetType(), mapped)
            );
        }
        return rebound;
    }

    /// <summary>
    /// C# keeps captured variables in classes whose names begin this way.
    /// </summary>
    private static bool IsClosure(object? target) =>
        target is not null && target.GetType().Name.StartsWith("<>c__DisplayClass", StringComparison.Ordinal);
}
