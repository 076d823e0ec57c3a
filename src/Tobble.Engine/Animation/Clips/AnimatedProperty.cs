/*
 * Lets tracks handle whatever they animate as a Vector4, through a pair of delegates that read and
 * write it on a component. Transform values have fixed instances, while Of builds the rest by
 * reflection. OwnerOn finds the component to pass to Read and Write; Mix and Add combine values in
 * between, and compare instances to pick the arithmetic.
 */
using System.Reflection;

namespace Tobble.Engine;

/// <summary>Something that clips can animate on an object, read and written as up to four numbers.</summary>
internal sealed class AnimatedProperty(Type owner, Func<Component, Vector4> read, Action<Component, Vector4> write)
{
    /// <summary>
    /// Channel equality compares properties by reference, so one instance for each type and name
    /// lets the tracks of several clips share a slot in the controller.
    /// </summary>
    private static readonly Dictionary<(Type, string), AnimatedProperty> Named = [];

    public static AnimatedProperty Position { get; } =
        OfTransform(t => t.LocalPosition.AsVector4(), (t, value) => t.LocalPosition = value.AsVector3());

    /// <summary>The local position, counted from where the object was authored.</summary>
    public static AnimatedProperty Offset { get; } =
        OfTransform(t => t.LocalPosition.AsVector4(), (t, value) => t.LocalPosition = value.AsVector3());

    public static AnimatedProperty Rotation { get; } =
        OfTransform(t => t.LocalRotation.AsVector4(), (t, value) => t.LocalRotation = value.AsQuaternion());

    public static AnimatedProperty Scale { get; } =
        OfTransform(t => t.LocalScale.AsVector4(), (t, value) => t.LocalScale = value.AsVector3());

    /// <summary>
    /// Mixing can leave fractions, so the object is on only above one half: halfway from 0 to 1
    /// gives 0.5, which switches it off.
    /// </summary>
    public static AnimatedProperty Active { get; } =
        OfTransform(
            t => new Vector4(t.SceneObject.ActiveSelf ? 1 : 0),
            (t, value) => t.SceneObject.SetActive(value.X > 0.5f)
        );

    public Func<Component, Vector4> Read { get; } = read;
    public Action<Component, Vector4> Write { get; } = write;

    public static AnimatedProperty Of<TOwner, TValue>(
        string name,
        Func<TValue, Vector4> pack,
        Func<Vector4, TValue> unpack
    )
        where TOwner : Component
    {
        if (Named.TryGetValue((typeof(TOwner), name), out var known))
            return known;

        var property = typeof(TOwner).GetProperty(
            name,
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic
        );
        // The type must match exactly, because the delegates below convert nothing: an int
        // property is refused when TValue is float.
        if (property is not { GetMethod: { } getter, SetMethod: { } setter } || property.PropertyType != typeof(TValue))
            throw new ArgumentException(
                $"{typeof(TOwner).Name} has no writable {typeof(TValue).Name} {name}.",
                nameof(name)
            );

        // Typed delegates, made once for each property, spare every later read and write a
        // reflective call.
        var get = getter.CreateDelegate<Func<TOwner, TValue>>();
        var set = setter.CreateDelegate<Action<TOwner, TValue>>();
        return Named[(typeof(TOwner), name)] = new AnimatedProperty(
            typeof(TOwner),
            target => pack(get((TOwner)target)),
            (target, value) => set((TOwner)target, unpack(value))
        );
    }

    public Component? OwnerOn(Transform target)
    {
        foreach (var component in target.SceneObject.ComponentList)
            if (owner.IsInstanceOfType(component))
                return component;
        return null;
    }

    /// <summary>
    /// Quaternion.Lerp takes the shorter way round and normalises its result, neither of which
    /// Vector4.Lerp does, so a mixed rotation stays a unit quaternion.
    /// </summary>
    public Vector4 Mix(Vector4 from, Vector4 to, float weight) =>
        this == Rotation
            ? Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), weight).AsVector4()
            : Vector4.Lerp(from, to, weight);

    /// <summary>Lays a value of an additive layer over what the layers below gave.</summary>
    public Vector4 Add(Vector4 below, Vector4 value) =>
        this == Rotation ? (below.AsQuaternion() * value.AsQuaternion()).AsVector4()
        : this == Scale ? below * value
        : below + value;

    private static AnimatedProperty OfTransform(Func<Transform, Vector4> read, Action<Transform, Vector4> write) =>
        new(typeof(Transform), target => read(target.Transform), (target, value) => write(target.Transform, value));
}
