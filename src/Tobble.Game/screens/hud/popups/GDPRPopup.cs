/*
 * Runs a consent popup from its own activation. OnActivated enables the canvas and clicks, fills
 * in the configured texts and plays the appearance; the two document buttons leave it open.
 * Accepting plays the hide, then deactivates the object and raises onAcceptGDPR.
 */
namespace Tobble.UI;

/// <summary>Asks for consent during loading. It shows when activated, and knows nothing of the screen manager.</summary>
public sealed class GDPRPopup : AUIPopup
{
    internal TobbleButton m_acceptBtn = null!;
    internal TobbleButton m_tosBtn = null!;
    internal TobbleButton m_privacyBtn = null!;
    internal Label m_titleText = null!;
    internal Label m_bodyText = null!;
    internal ARectTransformVisibility m_rtv = null!;

    /// <summary>Raised once the popup has gone from the screen.</summary>
    public event Action? onAcceptGDPR;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_acceptBtn.onClick += OnClickAccept;
        m_tosBtn.onClick += OnClickTOS;
        m_privacyBtn.onClick += OnClickPrivacy;
    }

    protected override void OnActivated()
    {
        (m_canvas.Enabled, CanClick) = (true, true);
        var texts = GameConfig.current.gdpr;
        (m_titleText.Text, m_bodyText.Text) = (texts.defaultGDPRTitle, texts.defaultGDPRText);
        m_acceptBtn.TitleText = texts.defaultAcceptText;
        m_tosBtn.TitleText = texts.defaultTOSText;
        m_privacyBtn.TitleText = texts.defaultPrivacyText;
        // Hides at once first, so that the next call has a hidden state to animate from.
        m_rtv.SetVisible(false, 0);
        m_rtv.SetVisible(true);
    }

    private static void OnClickTOS() => GDPRManager.OpenTOS();

    private static void OnClickPrivacy() => GDPRManager.OpenPrivacy();

    private void OnClickAccept()
    {
        // Stops a second tap during the hide, which could raise onAcceptGDPR twice.
        CanClick = false;
        m_rtv.SetVisible(
            false,
            onFinished: () =>
            {
                // Both steps wait for the end of the hide, since deactivating earlier would cut it
                // off.
                SceneObject.SetActive(false);
                onAcceptGDPR?.Invoke();
            }
        );
    }
}
