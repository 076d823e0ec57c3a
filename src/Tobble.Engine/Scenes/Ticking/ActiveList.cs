/*
 * Keeps the components of a stage and calls a function on them in the order they were added.
 * Remove leaves a null in the component's place, so positions hold still during a visit. The next
 * ForEach drops these nulls before it starts.
 */
namespace Tobble.Engine;

/// <summary>The components that one stage of the frame visits. They may come and go during a visit.</summary>
internal sealed class ActiveList<T>
    where T : Component
{
    private readonly List<T?> _members = [];

    public void Add(T component) => _members.Add(component);

    public void Remove(T component)
    {
        var index = _members.IndexOf(component);
        if (index >= 0)
            _members[index] = null;
    }

    public void ForEach(Action<T> visit) => ForEach(visit, static (member, inner) => inner(member));

    public void ForEach<TState>(TState state, Action<T, TState> visit)
    {
        _members.RemoveAll(static member => member is null);
        // The count is fixed up front, so components added during the visit wait for the next one.
        for (int i = 0, count = _members.Count; i < count; i++)
        {
            if (_members[i] is not { } member)
                continue;
            try
            {
                visit(member, state);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, member);
            }
        }
    }
}
