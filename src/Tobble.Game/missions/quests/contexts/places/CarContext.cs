/*
 * Describes a car as a mission asks for it or as an event reports it.
 */
namespace Tobble.Mission;

/// <summary>The player's own car, one kind of car, or any.</summary>
public sealed class CarContext : QuantifiableContext
{
    public bool isPlayerCar;
    public VehicleArchetype? archetype;

    public override ContextType Kind => ContextType.Car;

    public override string ContextWording() => "a <color=orange>Car</color>";

    /// <summary>
    /// The player's car takes precedence: when it is asked for, archetype is ignored. Otherwise a
    /// null archetype accepts any car.
    /// </summary>
    public override bool IsContextMatching(GenericContext held) =>
        held.GetCurrentContext<CarContext>() is { } other
        && (isPlayerCar ? other.isPlayerCar : archetype == null || archetype == other.archetype);
}
