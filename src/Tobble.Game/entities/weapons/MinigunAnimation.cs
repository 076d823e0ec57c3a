namespace Tobble;

/// <summary>Turns a minigun's barrels a notch at every shot.</summary>
public class MinigunAnimation : Component
{
    private const float DegreesPerShot = 20;

    internal WeaponSkin m_weaponSkin = null!;

    protected override void OnCreate() => m_weaponSkin.onTriggered += OnTriggered;

    protected override void OnDestroyed() => m_weaponSkin.onTriggered -= OnTriggered;

    private void OnTriggered(WeaponData data) => Transform.Rotate(0, 0, DegreesPerShot);
}
