/*
 * Gives each capability a default that does nothing. AnalyticsManager asks the capability methods
 * once, on enlisting, so a subclass that overrides SendBuffer, SendAdRevenue or GetRemoteConfig
 * must also return true from the matching query.
 */
namespace Tobble;

/// <summary>Forwards events to one analytics service.</summary>
public class AnalyticsModule : ModuleElement
{
    /// <summary>
    /// When false, events arrive only through the typed SendEvent.
    /// </summary>
    public bool allowGenericEvents = true;

    public virtual void SendEvent(string eventName) => SendEvent(eventName, []);

    public virtual void SendEvent(string eventName, EventParameters properties) { }

    public virtual bool CanSendBuffer() => false;

    public virtual void SendBuffer() { }

    public virtual bool CanLogAdRevenue() => false;

    public virtual void SendAdRevenue(AdsManager.AdRevenueInfos infos) { }

    public virtual bool UseRemoteConfig() => false;

    public virtual T GetRemoteConfig<T>(string key, T defaultValue) => defaultValue;
}
