using System.Numerics;
using System.Threading;

namespace Tobble.Engine;

/// <summary>
/// A ring of fixed size that one thread posts to and one other takes from, in order, without either ever waiting for
/// the other or allocating. When it is full a post fails, and the poster tries again later.
/// </summary>
internal sealed class Handover<T>(int capacity)
    where T : struct
{
    private readonly T[] _items = new T[BitOperations.RoundUpToPowerOf2((uint)capacity)];

    /// <summary>Only the poster writes it.</summary>
    private long _posted;

    /// <summary>Only the taker writes it.</summary>
    private long _taken;

    public bool TryPost(in T item)
    {
        var posted = _posted;
        if (posted - Volatile.Read(ref _taken) == _items.Length)
            return false;
        _items[posted & (_items.Length - 1)] = item;
        // Publishes the item with the count: the taker that reads the count sees the item whole.
        Volatile.Write(ref _posted, posted + 1);
        return true;
    }

    public bool TryTake(out T item)
    {
        var taken = _taken;
        if (taken == Volatile.Read(ref _posted))
        {
            item = default;
            return false;
        }
        var slot = (int)(taken & (_items.Length - 1));
        item = _items[slot];
        // Lets go of whatever the item refers to, before the poster may have the slot again.
        _items[slot] = default;
        Volatile.Write(ref _taken, taken + 1);
        return true;
    }
}
