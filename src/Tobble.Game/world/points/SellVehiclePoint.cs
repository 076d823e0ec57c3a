/*
 * Sells the car that the player is driving, unless it is his own. The interaction puts him out,
 * reports the sale to analytics and missions, and starts SellVehicleCR, which spawns the medals
 * and plays the crane in order: turn to the car, lift it, drop it into the container, destroy it,
 * and return to rest. LiftCR and DropInContainerCR are its nested steps, and the car hangs from
 * the magnet tip between them. m_isSellingVehicle keeps a second sale out until the sequence is
 * over.
 */
namespace Tobble;

/// <summary>A scrapyard crane that pays medals for any car but the player's own, and drops it into a container.</summary>
public sealed class SellVehiclePoint : InteractablePoint
{
    private const float CableTime = 1.5f;

    public static readonly MissionEvent onCarSold = new(ContextType.Car);

    internal SceneObject m_container = null!;
    internal SceneObject m_containerDoor = null!;
    internal SceneObject m_holder = null!;
    internal SkinnedMeshRenderer m_magnet = null!;
    internal SceneObject m_magnetTip = null!;
    internal float m_magnetBlendShapeOffset = 3;
    internal ParticleSystem m_stickToCarPS = null!;

    private bool m_isSellingVehicle;

    protected override void OnHubPointInteracted()
    {
        base.OnHubPointInteracted();
        var car = PlayerEntity.instance.CurrentVehicleUsed;
        if (m_isSellingVehicle || car == null || car.isPlayerVehicle)
            return;

        // The car stays in a local, since the player stops using it here while the sale still
        // needs it.
        PlayerEntity.instance.GetOutOfVehicle();
        var archetype = car.VehicleArchetype;
        VornakEvents.Car(
            archetype.vehicleUpgradeAsset.m_saveKey,
            VornakEvents.CarEvent.Sell,
            archetype.GetResellPrice()
        );
        onCarSold.Invoke(new CarContext { amount = 1 });
        m_isSellingVehicle = true;
        SellVehicle(car);
    }

    protected override void OnHubPointExited() { }

    private void SellVehicle(VehicleEntity car)
    {
        car.isBeingSold = true;
        StartRoutine(SellVehicleCR(car));
    }

    private IEnumerator<Wait> SellVehicleCR(VehicleEntity car)
    {
        // Listeners hear of the new balance when the last medal lands, and not when the sale
        // begins.
        UIFlyToTargetManager.instance.Spawn(
            Transform,
            CurrencyType.Medal,
            car.VehicleArchetype.GetResellPrice(),
            onLastArrivedAction: () => GameDatas.onCurrencyChanged?.Invoke(CurrencyType.Medal)
        );
        var restingRotation = m_holder.Transform.Rotation;
        // The blend weight that stretches the cable grows with the distance to the car's roof: 4
        // units at the default factor of 3 give 12.
        var cableWeight =
            Vector3.Distance(m_magnetTip.Transform.Position, car.VehicleTop.Transform.Position)
            * m_magnetBlendShapeOffset;
        SwingContainerDoor(-120);
        TurnHolderTowards(car.Transform);
        // Shorter than the turn's one second, so the cable starts down as the arm finishes
        // turning.
        yield return Wait.Seconds(0.8f);

        yield return Wait.For(LiftCR(car, cableWeight));
        yield return Wait.For(DropInContainerCR(car));

        // Several seconds have passed, in which the car may have been destroyed by other means.
        if (car != null)
            car.InstantKill();
        SwingContainerDoor(0);
        m_holder.Transform.TweenRotation(restingRotation, 1);
        yield return Wait.Seconds(0.8f);
        m_isSellingVehicle = false;
    }

    private IEnumerator<Wait> LiftCR(VehicleEntity car, float cableWeight)
    {
        var tip = m_magnetTip.Transform;
        var raised = tip.Position;
        // The tip drops straight down to the height of the roof, keeping its own x and z.
        MoveCable(cableWeight, raised.WithY(car.VehicleTop.Transform.Position.Y));
        yield return Wait.Seconds(CableTime);

        // As a child of the tip, the car rises with it and then follows the arm as it turns to the
        // container.
        car.Transform.SetParent(tip);
        m_stickToCarPS.Play();
        MoveCable(0, raised);
        yield return Wait.Seconds(CableTime);
    }

    private IEnumerator<Wait> DropInContainerCR(VehicleEntity car)
    {
        car.m_collision.Enabled = false;
        TurnHolderTowards(m_container.Transform);
        car.Transform.TweenLocalRotate(new Vector3(0, 90, 0), 1).WithEase(Ease.OutFlash);
        yield return Wait.Seconds(1);

        // Let go before the arm swings back, which would otherwise carry the car along.
        car.Transform.SetParent(null);
        // Ends within the one-second wait below, so the car has shrunk to nothing before it is
        // destroyed.
        car.Transform.TweenScale(0, 0.66f);
        m_container.Transform.TweenPunchScale(new Vector3(0.1f), 1.5f);
        yield return Wait.Seconds(1);
    }

    /// <summary>
    /// The stretch of the mesh and the move of the tip are separate tweens, and share one duration
    /// so that the cable's end stays with the magnet.
    /// </summary>
    private void MoveCable(float weight, Vector3 tipPosition)
    {
        Tween.Value(m_magnet.BlendWeight, weight, CableTime, value => m_magnet.BlendWeight = value).WhileAlive(this);
        m_magnetTip.Transform.TweenMove(tipPosition, CableTime);
    }

    private void SwingContainerDoor(float angle) =>
        m_containerDoor.Transform.TweenLocalRotation(Rotations.Euler(angle, 0, 0), 1).WithEase(Ease.OutBounce);

    /// <summary>The arm lies along the holder's x axis.</summary>
    private void TurnHolderTowards(Transform target) =>
        m_holder.Transform.TweenRotation(
            Rotations.Look((target.Position - m_holder.Transform.Position).Flat()) * Rotations.Yaw(-90),
            1
        );
}
