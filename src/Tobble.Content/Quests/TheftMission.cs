namespace Tobble.Content;

/// <summary>Get into a car that the crane will take, which the player's own and those parked for him are not.</summary>
internal sealed class TheftMission : EnterMissionInfo
{
    public override bool ContextPredicate(GenericContext other) =>
        other.GetCurrentContext<CarContext>() is { isPlayerCar: false };
}
