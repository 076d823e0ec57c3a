/*
 * Calls one tick function on the components that have the matching trait. Join stores a
 * component's position plus one in its TickSlots entry, so Leave finds it without a search. Leave
 * only blanks the place, and the next Run closes the gaps before it ticks.
 */
namespace Tobble.Engine;

/// <summary>The components that get one kind of tick, in the order they joined. It may change while it runs.</summary>
internal sealed class TickList(int slot, ComponentTraits trait, Action<Component> tick)
{
    private readonly List<Component?> _members = [];
    private bool _hasGaps;

    public void Join(Component component)
    {
        if (!component.Has(trait) || component.TickSlots[slot] != 0)
            return;
        _members.Add(component);
        component.TickSlots[slot] = _members.Count;
    }

    public void Leave(Component component)
    {
        if (component.TickSlots[slot] == 0)
            return;
        _members[component.TickSlots[slot] - 1] = null;
        component.TickSlots[slot] = 0;
        _hasGaps = true;
    }

    public void Run()
    {
        CloseGaps();
        // Components that join during the run lie past this count and first tick in the next run.
        for (int i = 0, count = _members.Count; i < count; i++)
        {
            if (_members[i] is not { } component)
                continue;
            try
            {
                tick(component);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }

    private void CloseGaps()
    {
        if (!_hasGaps)
            return;
        _hasGaps = false;
        _members.RemoveAll(static member => member is null);
        // Later members have moved down and need new slots: once B has left A, B, C, the slot of C
        // goes from 3 to 2.
        for (var i = 0; i < _members.Count; i++)
            _members[i]!.TickSlots[slot] = i + 1;
    }
}
