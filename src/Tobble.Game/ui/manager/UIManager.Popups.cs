/*
 * Lets one popup at a time be the active one and makes later requests wait in a first-in,
 * first-out queue. OpenPopup looks the popup up by type, then either shows it or hands it to
 * Enqueue. When a popup has finished hiding, OnPopupClosed gives the screen back to the current
 * panel and opens the next in the queue. Lookups go through popupsDictionary, which Load fills, so
 * asking for a popup before that throws.
 */
namespace Tobble.UI;

public sealed partial class UIManager
{
    private readonly Dictionary<Type, AUIPopup> popupsDictionary = [];
    private readonly Queue<AUIPopup> m_succesivePopups = [];

    /// <summary>The popup on show. One that closes itself stays here until its hide has ended.</summary>
    public AUIPopup? activePopup
    {
        get;
        private set
        {
            // Listeners are told on every assignment, even when the value stays the same.
            field = value;
            RaiseWindowsChanged();
        }
    }

    public T GetPopup<T>()
        where T : AUIPopup => (T)Popup(typeof(T));

    public T? OpenPopup<T>(float _showDelay = 0, bool _showInstant = false)
        where T : AUIPopup => (T?)OpenPopup(typeof(T), _showDelay, _showInstant);

    public AUIPopup? OpenPopup(AUIPopup popup, float _delay = 0, bool _instant = false) =>
        OpenPopup(popup.GetType(), _delay, _instant);

    /// <summary>Shows the popup, or queues it behind the active one. Null when it is already active or queued.</summary>
    public AUIPopup? OpenPopup(Type type, float _delay = 0, bool _instant = false)
    {
        var popup = Popup(type);
        if (activePopup != null)
            return Enqueue(popup);

        popup.SetCanvasEnable(true);
        popup.ShowWindow(_delay, _instant);
        SetActivePopup(popup);
        onChangeScreen?.Invoke();
        return popup;
    }

    public void ClosePopup<T>(float _delay = 0, bool _instant = false)
        where T : AUIPopup => ClosePopup(typeof(T), _delay, _instant);

    public void ClosePopup(Type type, float _delay = 0, bool _instant = false) =>
        Dismiss(Popup(type), _delay, _instant);

    /// <summary>
    /// Forcing does two things: it overrides a popup that refuses back input, and it makes the
    /// close instant.
    /// </summary>
    public void CloseActivePopup(bool _forceClose = false)
    {
        if (activePopup != null && (_forceClose || activePopup.BackInputAllowed()))
            Dismiss(activePopup, 0, _forceClose);
    }

    public void SetActivePopup(AUIPopup popup)
    {
        // Popups outside m_popups are ignored, and setting the active one again must not close it.
        if (popup == activePopup || !m_popups.Contains(popup))
            return;

        activePopup?.Close();
        activePopup = popup;
    }

    public bool HaveAnActivePopup() => activePopup != null && activePopup.CanvasEnabled;

    public void OnPopupClosed(AUIPopup popup)
    {
        // After Dismiss the slot is already empty or holds another popup, so only a popup that is
        // still active clears it.
        if (popup == activePopup)
            activePopup = null;

        popup.SetCanvasEnable(false);
        currentPanel?.SetCanvasEnable(true);
        // If another popup became active meanwhile, OpenPopup puts this one back at the end of the
        // queue.
        if (m_succesivePopups.TryDequeue(out var next))
            OpenPopup(next);
        onChangeScreen?.Invoke();
    }

    public void AddPopup(AUIPopup popup)
    {
        if (!m_popups.Contains(popup))
            m_popups.Add(popup);
    }

    public void RemovePopup(AUIPopup popup) => m_popups.Remove(popup);

    private AUIPopup Popup(Type type) => Registered(popupsDictionary, type, "popup");

    private AUIPopup? Enqueue(AUIPopup popup)
    {
        if (popup == activePopup)
        {
            Log.Refusal($"Popup {popup.GetType().Name} already opened");
            return null;
        }

        if (m_succesivePopups.Contains(popup))
        {
            Log.Refusal($"Popup {popup.GetType().Name}is already in queue");
            return null;
        }

        m_succesivePopups.Enqueue(popup);
        return popup;
    }

    /// <summary>An instant close may already have put a queued popup on show, which must stay the active one.</summary>
    private void Dismiss(AUIPopup popup, float delay, bool instant)
    {
        popup.Close(delay, instant);
        if (popup == activePopup)
            activePopup = null;
    }
}
