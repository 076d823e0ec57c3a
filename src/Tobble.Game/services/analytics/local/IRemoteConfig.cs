namespace Tobble;

/// <summary>Settings that a service holds for the game. Its callbacks come on the game's thread.</summary>
public interface IRemoteConfig
{
    bool LastFetchSucceeded { get; }

    /// <summary>The activated values, as text.</summary>
    IReadOnlyDictionary<string, string> Values { get; }

    void CheckDependencies(Action<ServiceStatus> onChecked);

    void Fetch(TimeSpan cacheExpiration, Action<ServiceStatus> onFetched);

    void Activate(Action onActivated);
}
