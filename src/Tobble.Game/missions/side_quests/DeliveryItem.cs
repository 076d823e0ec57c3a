/*
 * Waits for a location to be triggered, then flies the parcel to the character there and destroys
 * it.
 */
namespace Tobble;

/// <summary>The parcel of a delivery point, which jumps to whoever waits for it.</summary>
public sealed class DeliveryItem : Component
{
    private const float FlightDuration = 1;

    protected override void OnCreate() => LocationTarget.onLocationTargetTriggered += Deliver;

    protected override void OnDestroyed() => LocationTarget.onLocationTargetTriggered -= Deliver;

    private void Deliver(LocationTarget location)
    {
        // Detached first, so that its old parent cannot drag it along in flight.
        Transform.SetParent(null);
        // A second location triggered during the flight must not start another jump.
        LocationTarget.onLocationTargetTriggered -= Deliver;
        Tween
            .Sequence()
            .Append(Transform.TweenPunchScale(Vector3.One, FlightDuration, vibrato: 1, elasticity: 0))
            .Join(Transform.TweenJump(location.AttachedCharacterPos + Vectors.Up, power: 3, jumps: 1, FlightDuration))
            .On(Clock.Real)
            .WhileAlive(this)
            .OnComplete(() => Scene.Destroy(SceneObject));
    }
}
