namespace Tobble.Engine;

/// <summary>Which colliders a search of the grid looks at.</summary>
[Flags]
internal enum ColliderKinds
{
    Solids = 1,
    Triggers = 2,
    All = Solids | Triggers,
}
