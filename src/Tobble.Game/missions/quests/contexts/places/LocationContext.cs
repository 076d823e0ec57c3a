/*
 * Points to a destination by id and adds no words to the title.
 */
namespace Tobble.Mission;

/// <summary>A place to drive to.</summary>
public sealed class LocationContext : QuantifiableContext
{
    public string? id;

    public override ContextType Kind => ContextType.Location;

    public override string ContextWording() => "";

    /// <summary>
    /// Exact comparison with no wildcard: a null id matches only another null.
    /// </summary>
    public override bool IsContextMatching(GenericContext held) =>
        held.GetCurrentContext<LocationContext>() is { } other && other.id == id;
}
