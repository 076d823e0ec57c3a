/*
 * Finds the button on the same object at creation and listens to its clicks until destroyed.
 * Overrides of SetTobbleBtn call the base first, because they then register themselves with the
 * button it found.
 */
namespace Tobble.UI;

/// <summary>An optional part of the button on the same object.</summary>
public abstract class ATobbleButtonAddon : Component
{
    internal TobbleButton? m_tobbleBtn;

    public TobbleButton? TobbleBtn => m_tobbleBtn;

    public virtual void SetTobbleBtn()
    {
        m_tobbleBtn ??= Get<TobbleButton>();
        if (m_tobbleBtn is null)
            Log.Error($"{Name} / TobbleBtn introuvable");
    }

    public virtual void OnInteractableChange(bool interactable) { }

    protected override void OnCreate()
    {
        SetTobbleBtn();
        m_tobbleBtn?.Subscribe(OnClick);
    }

    protected override void OnDestroyed() => m_tobbleBtn?.Unsubscribe(OnClick);

    protected virtual void OnClick() { }
}
