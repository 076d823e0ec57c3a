/*
 * Calls the methods that clip events name, on each created component of an object. Send asks
 * ReceiverOf for a component's method, which Find looks up by reflection once and Receivers then
 * remembers. Invoke makes the call and logs what it throws, so that the remaining components still
 * get the event.
 */
using System.Reflection;

namespace Tobble.Engine;

/// <summary>Delivers clip events to the components that have a method for them, public or not.</summary>
internal static class ClipEventSender
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A null is stored too, so a type without the method is searched only once.
    /// </summary>
    private static readonly Dictionary<(Type, string, bool), MethodInvoker?> Receivers = [];

    public static void Send(SceneObject target, ClipEvent clipEvent)
    {
        var components = target.ComponentList;
        for (var i = 0; i < components.Count; i++)
            if (components[i].IsCreated && ReceiverOf(components[i], clipEvent) is { } receiver)
                Invoke(receiver, components[i], clipEvent.Argument);
    }

    public static MethodInvoker? ReceiverOf(Component component, ClipEvent clipEvent)
    {
        // Whether there is an argument is part of the key, as a type may have both a plain and a
        // one-parameter method of that name.
        var key = (component.GetType(), clipEvent.Method, clipEvent.Argument is not null);
        if (!Receivers.TryGetValue(key, out var receiver))
            Receivers[key] = receiver = Find(key.Item1, key.Method, key.Item3 ? 1 : 0);
        return receiver;
    }

    private static MethodInvoker? Find(Type type, string name, int parameters)
    {
        // Reflection on a derived type leaves out the private methods of its bases, hence the walk
        // up level by level, in which the most derived match wins.
        for (var level = type; level != typeof(Component); level = level.BaseType!)
            foreach (var method in level.GetMethods(OwnMethods))
                if (method.Name == name && method.GetParameters().Length == parameters)
                    return MethodInvoker.Create(method);
        return null;
    }

    private static void Invoke(MethodInvoker receiver, Component component, object? argument)
    {
        try
        {
            _ = argument is null ? receiver.Invoke(component) : receiver.Invoke(component, argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, component);
        }
    }
}
