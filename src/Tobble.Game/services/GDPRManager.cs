namespace Tobble;

/// <summary>The loading step that holds the start until the terms have been accepted.</summary>
public sealed class GDPRManager : Component
{
    public GDPRPopup gdprPopupTemplate = null!;

    private LoadingElement m_loadingElement = null!;

    private static GameDatas.GDPR Consent => GameDatas.current.gdpr;

    public static void OpenPrivacy() => Links.Open(GameConfig.current.gdpr.privacyLink);

    public static void OpenTOS() => Links.Open(GameConfig.current.gdpr.TOSLink);

    protected override void OnCreate()
    {
        m_loadingElement = LoadingElement.Attach(this, Load);
    }

    private static IEnumerator<Wait> ManageATT()
    {
        if (!Consent.ATTAnswered)
            Consent.ATTAccepted = Consent.ATTAnswered = true;
        yield return Wait.Frame;
    }

    private static void OnAcceptGDPR() => Consent.GDPRAccepted = true;

    private void Load() => StartRoutine(HandleAuthorizations());

    private IEnumerator<Wait> HandleAuthorizations()
    {
        yield return Wait.For(ManageGDPR());
        yield return Wait.For(ManageATT());
        m_loadingElement.EndLoading(true);
    }

    private IEnumerator<Wait> ManageGDPR()
    {
        yield return Consent.GDPRAccepted ? Wait.Frame : Wait.For(ShowCustomGDPR());
    }

    private IEnumerator<Wait> ShowCustomGDPR()
    {
        var popup = Scene.Instantiate(gdprPopupTemplate);
        popup.onAcceptGDPR += OnAcceptGDPR;
        popup.SceneObject.SetActive(true);
        yield return Wait.Until(static () => Consent.GDPRAccepted);

        // Left in the scene, it would be collected with the screens that the manager keeps for the whole run.
        Scene.DestroyNow(popup.SceneObject);
    }
}
