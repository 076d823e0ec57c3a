/*
 * Makes colliders in the world act as buttons. All instances share one static touch handler, kept
 * subscribed only while at least one button is interactable; the handler casts a ray and finds the
 * touched button from the collider it hits.
 */
namespace Tobble.UI;

/// <summary>Lets a button that stands in the world be clicked, by a ray from the camera through the touch.</summary>
public sealed class TobbleButtonWorldTouch : ATobbleButtonAddon
{
    private const float m_raycastMaxDistance = 999;

    private static int m_btnRegisteredToTouchInputCount;
    /// <summary>
    /// Holds the layer's index, which LayerMask.Of turns into a mask at the ray cast.
    /// </summary>
    private static int m_layerMask;

    internal Collider m_collider = null!;

    private bool m_isRegistered;

    public override void SetTobbleBtn()
    {
        base.SetTobbleBtn();
        m_tobbleBtn?.SetWorldAddon(this);
    }

    /// <summary>Notifications repeat, so each button counts at most once.</summary>
    public override void OnInteractableChange(bool interactable)
    {
        if (m_isRegistered == interactable)
            return;

        // With two buttons the count goes 0, 1, 2, 1, 0: only the first step subscribes and only
        // the last unsubscribes.
        m_isRegistered = interactable;
        if (interactable && m_btnRegisteredToTouchInputCount++ == 0)
            TouchInput.onTouchDown += OnInputTouchDownAnywhere;
        else if (!interactable && --m_btnRegisteredToTouchInputCount == 0)
            TouchInput.onTouchDown -= OnInputTouchDownAnywhere;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SceneObject.Layer = m_layerMask = Layers.IndexOf("UI");
        // Takes up the button's present state; with no button it counts as not interactable.
        OnInteractableChange(m_tobbleBtn is { isInteractable: true });
    }

    protected override void OnDestroyed()
    {
        // Gives back this button's place in the shared count, or the static handler would outlive
        // it.
        OnInteractableChange(false);
        base.OnDestroyed();
    }

    private static void OnInputTouchDownAnywhere()
    {
        if (Camera.Main == null)
            return;

        var ray = Camera.Main.ScreenToRay(InputManager.touch.position.XY());
        if (!Physics.Raycast(ray.Origin, ray.Direction, out var hit, m_raycastMaxDistance, LayerMask.Of(m_layerMask)))
            return;

        // Only the collider hit is asked, and the button must be on that same object.
        if (hit.Collider.Get<TobbleButton>() is { isInteractable: true } button)
        {
            button.OnClickBounce();
            button.InvokeOnClick();
        }
    }
}
