using System.Net.NetworkInformation;

namespace Tobble.Engine;

/// <summary>What the machine can do. Without a host it is a capable, connected one, so that a run repeats.</summary>
public static class Device
{
    private static bool _followsSystem;

    /// <summary>The display refreshes that the game asks each frame to wait for.</summary>
    public static int VerticalSyncCount { get; set; }

    public static bool IsNetworkReachable
    {
        get => _followsSystem ? NetworkInterface.GetIsNetworkAvailable() : field;
        set;
    } = true;

    /// <summary>Lets the system's network interfaces decide <see cref="IsNetworkReachable"/>.</summary>
    public static void FollowSystemNetwork() => _followsSystem = true;
}
