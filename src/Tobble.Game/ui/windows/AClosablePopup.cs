/*
 * Adds an optional close button to a popup, and raises a mission event when it is pressed.
 */
namespace Tobble.UI;

/// <summary>A popup with a close button, whose closing missions can count.</summary>
public abstract class AClosablePopup : AUIPopup
{
    public static readonly MissionEvent onPopupClosed = new(ContextType.Popup);

    internal TobbleButton? m_closeButton;

    public TobbleButton? CloseButton => m_closeButton;
    public TobbleButton? closeButton => m_closeButton;

    public override bool BackInputAllowed() => true;

    /// <summary>
    /// The event follows the start of the hide, not its end, and a direct call of Close does not
    /// raise it.
    /// </summary>
    public virtual void OnCloseButtonPressed()
    {
        Close();
        onPopupClosed.Invoke(new PopupContext());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_closeButton?.Subscribe(OnCloseButtonPressed);
    }
}
