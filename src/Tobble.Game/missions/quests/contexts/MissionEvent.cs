/*
 * Keeps one predicate per controller and, on Invoke, adds the context's amount to the count of
 * each controller whose predicate accepts it.
 */
namespace Tobble.Mission;

/// <summary>One kind of game fact, reported to the missions that are waiting for it.</summary>
[Shared]
public sealed class MissionEvent(ContextType type)
{
    private readonly Dictionary<MissionController, Func<GenericContext, bool>?> funcDictionary = [];

    public ContextType contextType { get; } = type;

    public MissionEvent Subscribe(MissionController controller, Func<GenericContext, bool>? predicate)
    {
        // Add throws if the controller is already subscribed, so it has to unsubscribe before
        // changing its predicate.
        funcDictionary.Add(controller, predicate);
        return this;
    }

    public void UnSubscribe(MissionController controller) => funcDictionary.Remove(controller);

    public void Invoke<T>(T context)
        where T : Context
    {
        // A null predicate never counts. Each predicate gets a fresh wrapper, filed under this
        // event's own kind.
        foreach (var (controller, predicate) in funcDictionary)
            if (predicate?.Invoke(new GenericContext().SetContext(context, contextType)) == true)
                controller.UpdateEventCount(context.GetContextAmount());
    }
}
