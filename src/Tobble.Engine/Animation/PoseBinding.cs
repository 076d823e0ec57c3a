/*
 * Pairs each channel, by index, with the component it drives and the value read when that was
 * bound. Bind must run again whenever IsStale says so; ReadRest then gives the pose to start from,
 * Write puts a finished pose on the targets, and Restore returns them to their authored values.
 */
namespace Tobble.Engine;

/// <summary>The objects that an animator's channels write to, and the values they were authored with.</summary>
[Transient]
internal sealed class PoseBinding(List<Channel> channels)
{
    private (Component? Target, Vector4 Authored)[] _slots = [];

    public int Count => _slots.Length;

    public bool IsStale
    {
        get
        {
            foreach (var (target, _) in _slots)
                if (target is { IsDestroyed: true })
                    return true;
            return _slots.Length != channels.Count;
        }
    }

    /// <summary>An object that has since been carried off, as a driver is by his car, stays bound.</summary>
    public void Bind(Transform root)
    {
        Array.Resize(ref _slots, channels.Count);
        for (var i = 0; i < _slots.Length; i++)
        {
            var found = channels[i].Find(root);
            if (found is null && _slots[i].Target == null)
                _slots[i] = default;
            // The same target keeps its first reading, since reading it again would take an
            // animated value for the authored one.
            if (found is null || ReferenceEquals(found, _slots[i].Target))
                continue;
            // The old target must get its value back before the slot is overwritten.
            Restore(i);
            _slots[i] = (found, channels[i].Property.Read(found));
        }
    }

    public void Restore()
    {
        for (var i = 0; i < _slots.Length; i++)
            Restore(i);
    }

    public void ReadRest(Span<Vector4> pose)
    {
        // Offsets are relative, so they rest at zero and Write adds the authored value: 3 authored
        // and 0.5 posed give 3.5.
        for (var i = 0; i < _slots.Length; i++)
            pose[i] = channels[i].Property == AnimatedProperty.Offset ? default : _slots[i].Authored;
    }

    public void Write(ReadOnlySpan<Vector4> pose)
    {
        for (var i = 0; i < pose.Length; i++)
            if (_slots[i].Target is { } target && channels[i].Property is var property)
                property.Write(target, property == AnimatedProperty.Offset ? _slots[i].Authored + pose[i] : pose[i]);
    }

    private void Restore(int slot)
    {
        if (_slots[slot].Target is { IsDestroyed: false } target)
            channels[slot].Property.Write(target, _slots[slot].Authored);
    }
}
