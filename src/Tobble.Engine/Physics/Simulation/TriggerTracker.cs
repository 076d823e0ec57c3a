/*
 * Detect settles the pairs it already knows, then searches the grid around stirred colliders for
 * new ones; both steps only queue events. Raise then delivers the queue to the components on both
 * sides and empties it. Pairs is for walking and Known for lookup by key, so a pair must enter and
 * leave both together.
 */
namespace Tobble.Engine;

/// <summary>Works out who is in which trigger volume, looking only at colliders that have moved or changed.</summary>
internal static class TriggerTracker
{
    private static readonly List<(ColliderPair Pair, bool IsWatched)> Pairs = new(1024);
    private static readonly HashSet<(long, long)> Known = new(1024);
    private static readonly List<(ColliderPair Pair, Action<Component, Collider> Notify)> Events = new(1024);
    private static readonly List<ColliderState> Nearby = new(256);

    public static void Detect()
    {
        // Old pairs are settled before new ones are sought, so a pair found in this pass gets only
        // its begin event and can be held from the next pass on.
        Pairs.RemoveAll(static entry => !Lasts(entry.Pair, entry.IsWatched));
        foreach (var state in ColliderState.Stirred)
            if (state.Id != 0 && state.IsShifted)
                FindNewPairs(state);
    }

    public static void Raise()
    {
        foreach (var (pair, notify) in Events)
        {
            Tell(pair, pair.First, pair.Second, notify);
            Tell(pair, pair.Second, pair.First, notify);
        }
        Events.Clear();
    }

    /// <summary>
    /// Serves as the test for RemoveAll, but also queues events and updates Known. Removing a known
    /// key gives true, so the negated result is false and the pair leaves both collections.
    /// </summary>
    private static bool Lasts(ColliderPair pair, bool isWatched)
    {
        var (first, second) = (pair.First, pair.Second);
        // A pair that has lapsed or can no longer meet is dropped without an end event.
        if (pair.HasLapsed || !CanMeet(first, second))
            return !Known.Remove(pair.Key);
        // The overlap is tested again only when a side has shifted; otherwise the last answer
        // stands.
        if ((first.IsShifted || second.IsShifted) && !Overlap(first, second))
        {
            Events.Add((pair, static (component, other) => component.NotifyTriggerEnd(other)));
            return !Known.Remove(pair.Key);
        }
        if (isWatched)
            Events.Add((pair, NotifyHeld));
        return true;
    }

    private static void NotifyHeld(Component component, Collider other)
    {
        if (component.Has(ComponentTraits.WatchesHeldTriggers))
            component.NotifyTriggerHeld(other);
    }

    private static void FindNewPairs(ColliderState state)
    {
        // A pair needs a trigger on one side at least.
        var kinds = state.IsTrigger ? ColliderKinds.All : ColliderKinds.Triggers;
        ColliderGrid.Find(state.Bounds, Physics.Meeting(state.Layer), Nearby, kinds);
        foreach (var other in Nearby)
        {
            if (!CanMeet(state, other))
                continue;
            var pair = new ColliderPair(state, other);
            // A pair that still lasts is in Known, so it does not begin a second time while its
            // colliders move.
            if (Known.Contains(pair.Key) || !Overlap(pair.First, pair.Second))
                continue;
            Known.Add(pair.Key);
            // Whether anyone watches is decided once, here, for both sides. NotifyHeld still asks
            // each component, since others on the same object may not watch.
            Pairs.Add((pair, WatchesHeld(state) || WatchesHeld(other)));
            Events.Add((pair, static (component, other) => component.NotifyTriggerBegin(other)));
        }
    }

    /// <summary>Their bodies must differ, which also leaves out two colliders that have none.</summary>
    private static bool CanMeet(ColliderState first, ColliderState second) =>
        (first.IsTrigger || second.IsTrigger) && !ReferenceEquals(first.Body, second.Body);

    private static bool Overlap(ColliderState first, ColliderState second) =>
        Physics.LayersCollide(first.Layer, second.Layer) && first.Solid.Overlaps(second.Solid);

    private static bool WatchesHeld(ColliderState state) =>
        state.Collider.SceneObject.ComponentList.Exists(static component =>
            component.Has(ComponentTraits.WatchesHeldTriggers)
        );

    private static void Tell(
        ColliderPair pair,
        ColliderState side,
        ColliderState other,
        Action<Component, Collider> notify
    )
    {
        var components = side.Collider.SceneObject.ComponentList;
        // A callback may change the component list or make the pair lapse, so both are checked
        // again before each call.
        for (var i = 0; i < components.Count && !pair.HasLapsed; i++)
            notify(components[i], other.Collider);
    }
}
