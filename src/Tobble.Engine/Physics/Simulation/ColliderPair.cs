namespace Tobble.Engine;

/// <summary>Two colliders that have met. The pair lapses when either is switched off, even if only for a moment.</summary>
internal readonly struct ColliderPair(ColliderState first, ColliderState second)
{
    public ColliderState First { get; } = first.Id < second.Id ? first : second;

    public ColliderState Second { get; } = first.Id < second.Id ? second : first;

    public (long, long) Key { get; } = (Math.Min(first.Id, second.Id), Math.Max(first.Id, second.Id));

    public bool HasLapsed => Key != (First.Id, Second.Id);
}
