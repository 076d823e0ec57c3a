/*
 * Blocks play behind a message until the connection is back. NetworkManager's event enables the
 * continue button and, if allowed, closes the popup; the button closes it too. With m_stopTime on,
 * ShowCR stops time and HideCR restarts it.
 */
namespace Tobble.UI;

/// <summary>Covers the game while there is no connection, where the settings require one.</summary>
public sealed class OfflinePopup : AUIPopup
{
    internal TobbleButton m_continueBtn = null!;
    internal Label m_messageText = null!;
    internal bool m_stopTime = true;
    internal bool m_autoCloseWhenConnected = true;

    public void Init(string text, string btnText) => (m_messageText.Text, m_continueBtn.TitleText) = (text, btnText);

    public override void ResetToHiddenValue()
    {
        base.ResetToHiddenValue();
        // Reads the present state, so the button is right even if no change is reported while the
        // popup is up.
        m_continueBtn.isInteractable = NetworkManager.instance.connected;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_continueBtn.onClick += OnClickContinue;
        NetworkManager.onConnectionChanged += OnConnectionChanged;
    }

    /// <summary>
    /// The event is static and would otherwise keep this popup referenced and called after it is
    /// destroyed.
    /// </summary>
    protected override void OnDestroyed() => NetworkManager.onConnectionChanged -= OnConnectionChanged;

    protected override IEnumerator<Wait> ShowCR(float delay, bool instant)
    {
        if (m_stopTime)
            Time.Scale = 0;
        return ShowWithoutLockCR(delay, instant);
    }

    protected override IEnumerator<Wait> HideCR(float delay, bool instant)
    {
        // Runs at the call, before the delay, since this method is no iterator.
        if (m_stopTime)
            Time.Scale = 1;
        return base.HideCR(delay, instant);
    }

    private void OnClickContinue() => Close();

    private void OnConnectionChanged(bool connected)
    {
        m_continueBtn.isInteractable = connected;

        // Closing while hidden would start game time under whichever screen is holding it.
        if (m_autoCloseWhenConnected && connected && UIManager.instance.activePopup == this)
            Close();
    }
}
