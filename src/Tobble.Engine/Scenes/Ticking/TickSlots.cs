using System.Runtime.CompilerServices;

namespace Tobble.Engine;

/// <summary>A component's place in each of the three tick lists, counted from 1; 0 means not listed.</summary>
[InlineArray(3)]
internal struct TickSlots
{
    private int _first;
}
