/*
 * Adapts the pickup to a parked car: the car's offer is shown and hidden from outside, and a
 * reward goes to onVehiclePowerUpPickUp, which PowerUpManager subscribes to for the cars it
 * spawns.
 */
namespace Tobble;

/// <summary>The offer on a parked power vehicle, which waits for as long as the world lasts.</summary>
public sealed class VehiclePowerUp : PowerUp
{
    internal SceneObject m_skin = null!;
    internal SceneObject m_groundPS = null!;

    private Tween? m_scaleTween;

    public event Action<PowerUpData>? onVehiclePowerUpPickUp;

    public void Init()
    {
        SceneObject.SetActive(true);
        m_groundPS.SetActive(true);
        m_scaleTween = m_skin.Transform.TweenPunchScale(new Vector3(0, 0.03f, 0), 0.2f, 1, 0).WithLoops(-1);
    }

    public void ShowPowerUpEffects() => SetOnOffer(true);

    public void HidePowerUpEffect()
    {
        SetOnOffer(false);
        SceneObject.SetActive(false);
    }

    protected override void OnRVValidated()
    {
        // The base is not called, so neither static event of PowerUp is raised here.
        HidePowerUpEffect();
        onVehiclePowerUpPickUp?.Invoke(Data!);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The punch loops without end, so it has to be stopped by hand.
        m_scaleTween?.Kill();
    }
}
