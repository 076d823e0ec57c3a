namespace Tobble;

/// <summary>Remembers the link that the game was last opened with, and announces each one.</summary>
public class DeepLinkManager : SingletonPersistant<DeepLinkManager>
{
    public static Action<string>? onDeepLink;

    public string deeplinkURL = "[none]";

    public void onDeepLinkActivated(string url)
    {
        deeplinkURL = url;
        onDeepLink?.Invoke(url);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        App.LinkActivated += onDeepLinkActivated;
        if (App.LaunchLink.Length > 0)
            onDeepLinkActivated(App.LaunchLink);
    }

    protected override void OnDestroyed() => App.LinkActivated -= onDeepLinkActivated;
}
