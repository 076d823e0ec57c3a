/*
 * Checks the bubble again whenever the player gets into or out of a car, besides the trigger
 * checks of the base class. A car that can be sold shows a price that counts up, and the player's
 * own shows a red cross.
 */
namespace Tobble;

/// <summary>Tells a driver what the scrapyard would pay for his car, or that it will not take it.</summary>
public sealed class SellVehicleChatBubbleInteractor : ChatBubbleInteractor
{
    internal Label m_costTXT = null!;
    internal SceneObject m_price = null!;
    internal SceneObject m_redCross = null!;

    private Tween? m_doFloatTween;

    protected override void OnCreate()
    {
        PlayerEntity.instance.onVehicleRide += OnVehicleRide;
        PlayerEntity.instance.onVehicleExit += CheckDisplay;
    }

    protected override void OnDestroyed()
    {
        m_doFloatTween?.Kill();
        // On teardown the player may be gone before this bubble, and there is then nothing to
        // unsubscribe from.
        if (PlayerEntity.instance == null)
            return;
        PlayerEntity.instance.onVehicleRide -= OnVehicleRide;
        PlayerEntity.instance.onVehicleExit -= CheckDisplay;
    }

    protected override bool ActivationConditions() => PlayerEntity.instance.isRidingVehicle;

    protected override void Display()
    {
        // ActivationConditions has just found the player riding, which is why a car is expected
        // here.
        var car = PlayerEntity.instance.CurrentVehicleUsed!;
        m_redCross.SetActive(car.isPlayerVehicle);
        m_price.SetActive(!car.isPlayerVehicle);
        // An older count would go on writing the previous car's price over the new one.
        m_doFloatTween?.Kill();
        if (!car.isPlayerVehicle)
            m_doFloatTween = Tween.Value(0, car.VehicleArchetype.GetResellPrice(), 0.5f, ShowPrice);
        base.Display();
    }

    /// <summary>
    /// The cast drops the fraction of the running count, so 1249.7 is written as 1249.
    /// </summary>
    private void ShowPrice(float price) =>
        m_costTXT.Text = "+" + MathHelper.ConvertToEngineeringNotation((ulong)price, 3, 2);

    private void OnVehicleRide(VehicleEntity vehicle) => CheckDisplay();
}
