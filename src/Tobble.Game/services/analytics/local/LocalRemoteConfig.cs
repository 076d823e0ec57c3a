/*
 * Imitates a remote service in two steps: Fetch reads the file into a private dictionary, and
 * Activate makes that dictionary the public Values. Values therefore stay as they were until
 * Activate is called. Callbacks wait a frame, so they don't run inside the call that asked for
 * them.
 */
using System.Text.Json;

namespace Tobble;

/// <summary>Remote configuration from an optional JSON object in the data folder. A malformed one is a failed fetch.</summary>
public sealed class LocalRemoteConfig : Component, IRemoteConfig
{
    private Dictionary<string, string> _fetched = [];

    public static string FilePath => Path.Combine(App.DataFolder, "remote-config.json");
    public bool LastFetchSucceeded { get; private set; }
    public IReadOnlyDictionary<string, string> Values { get; private set; } = new Dictionary<string, string>();

    /// <summary>For a script to play out a device on which the service cannot run.</summary>
    public ServiceStatus Dependencies { get; set; }

    public void CheckDependencies(Action<ServiceStatus> onChecked) =>
        StartRoutine(ReplyCR(() => onChecked(Dependencies)));

    public void Fetch(TimeSpan cacheExpiration, Action<ServiceStatus> onFetched)
    {
        // The file is read at once, whatever the cache expiration. The callback reports Available
        // even if reading failed, so callers must check LastFetchSucceeded as well.
        LastFetchSucceeded = TryRead();
        StartRoutine(ReplyCR(() => onFetched(ServiceStatus.Available)));
    }

    public void Activate(Action onActivated)
    {
        Values = _fetched;
        StartRoutine(ReplyCR(onActivated));
    }

    private static IEnumerator<Wait> ReplyCR(Action reply)
    {
        yield return Wait.Frame;
        reply();
    }

    private bool TryRead()
    {
        try
        {
            // A missing file counts as a successful fetch of no settings.
            var values = File.Exists(FilePath)
                ? JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(FilePath))
                : [];
            // A file holding only the JSON word null empties the fetched values and counts as
            // failed, whereas an exception leaves the previous ones in place. Values become plain
            // text: the number 5 gives 5, and true gives True.
            _fetched = values?.ToDictionary(entry => entry.Key, entry => entry.Value.ToString()) ?? [];
            return values is not null;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The remote configuration cannot be read: {exception.Message}");
            return false;
        }
    }
}
