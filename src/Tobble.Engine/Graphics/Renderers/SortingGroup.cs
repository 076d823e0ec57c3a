namespace Tobble.Engine;

/// <summary>Keeps the blended renderers below it together, so that two overlapping displays never interleave.</summary>
public sealed class SortingGroup : Component
{
    private const int OrdersPerGroup = 16;

    /// <summary>A higher group is drawn over a lower one. It moves the renderers that are there when it is set.</summary>
    public int Order
    {
        get;
        set
        {
            foreach (var renderer in GetAllInChildren<Renderer>(includeInactive: true))
                renderer.SortingOrder += (value - field) * OrdersPerGroup;
            field = value;
        }
    }
}
