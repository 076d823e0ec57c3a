using System.Net.NetworkInformation;

namespace Tobble.Engine;

/// <summary>The machine's reach to a network. Without a host it is connected, so that a run repeats.</summary>
public static class Device
{
    private static bool _followsSystem;

    public static bool IsNetworkReachable
    {
        get => _followsSystem ? NetworkInterface.GetIsNetworkAvailable() : field;
        set;
    } = true;

    /// <summary>Lets the system's network interfaces decide <see cref="IsNetworkReachable"/>.</summary>
    public static void FollowSystemNetwork() => _followsSystem = true;
}
