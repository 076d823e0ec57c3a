/*
 * Opens two mirrored doors when the shop is used, and closes them on the inventory panel's static
 * close event instead of on the player's exit. Both movements go through SwingDoors.
 */
namespace Tobble;

/// <summary>The weapon shop's doors open for the player, and close when he leaves an inventory.</summary>
public sealed class WeaponShopAnimation : HubPointAnimation
{
    internal Transform m_leftDoor = null!;
    internal Transform m_rightDoor = null!;
    internal float m_openAngle;

    /// <summary>The seconds that opening takes.</summary>
    internal float m_animationSpeed;

    protected override void OnCreate()
    {
        base.OnCreate();
        InventoryPanel.onClose += OnInventoryPanelClose;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // A static event would keep calling a destroyed component that stayed subscribed.
        InventoryPanel.onClose -= OnInventoryPanelClose;
    }

    protected override void OnInterract()
    {
        // The same test as in WeaponPoint, so the doors stay shut when the panel does not open.
        if (!PowerUpManager.isPowerUpWeaponEquiped)
            SwingDoors(m_openAngle, m_animationSpeed, Ease.OutExpo);
    }

    private void OnInventoryPanelClose() => SwingDoors(0, 2 * m_animationSpeed, Ease.InExpo);

    private void SwingDoors(float angle, float duration, Ease ease)
    {
        Swing(m_leftDoor, angle);
        Swing(m_rightDoor, -angle);

        void Swing(Transform door, float yaw)
        {
            // Stops a swing still under way, so that opening and closing do not compete for the
            // door.
            door.KillTweens();
            door.TweenLocalRotate(new Vector3(0, yaw, 0), duration).WithEase(ease);
        }
    }
}
