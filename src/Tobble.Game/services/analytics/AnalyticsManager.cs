/*
 * Keeps the enlisted analytics modules in static lists, sorted by what each can do, and routes
 * events, buffers, ad revenue and remote settings to them. The loading element starts LoadRoutine,
 * which registers the global parameters first and then has SubLoader load the modules, with Enlist
 * filing them. An ordinary event gets the global parameters and goes to the modules at once, while
 * a spam event waits in a list until Tick finds it has gone quiet. Until modules are enlisted, an
 * ordinary event reaches nobody.
 */
namespace Tobble;

/// <summary>Completes each event with the global parameters and hands it to every analytics module.</summary>
public sealed class AnalyticsManager : SingletonPersistant<AnalyticsManager>
{
    private static readonly List<AnalyticsModule> m_analyticsModules = [];
    private static readonly Dictionary<Type, AnalyticsModule> m_analyticsModulesByType = [];
    private static readonly List<AnalyticsModule> m_bufferizedModules = [];
    private static readonly List<AnalyticsModule> m_adsRevenueModules = [];
    private static readonly List<AAnalyticsGlobalParameters> m_globalParameters = [];
    private static readonly List<SpammingEvent> m_spammingEvents = [];
    private static AnalyticsModule? m_remoteConfigModule;

    private LoadingElement m_loadingElement = null!;

    public static void SendEvent(string eventName) => SendEvent(eventName, []);

    /// <summary>The global parameters are added to the caller's own, which must therefore be fresh.</summary>
    public static void SendEvent(string eventName, EventParameters properties)
    {
        // The caller's object is changed here, and the providers use Add, which throws on a key
        // that is already present. Sending the same object twice would therefore fail. All modules
        // then receive this one object, so a module that needs other values must make a copy.
        ApplyGlobalParameters(properties);
        foreach (var module in m_analyticsModules)
            if (module.allowGenericEvents)
                module.SendEvent(eventName, properties);
    }

    public static void SendEvent<T>(string eventName)
        where T : AnalyticsModule => SendEvent<T>(eventName, []);

    public static void SendEvent<T>(string eventName, EventParameters properties)
        where T : AnalyticsModule
    {
        // The lookup is by exact runtime type, so naming a base class finds nothing. A module
        // found this way gets the event even if it refuses generic ones.
        if (!m_analyticsModulesByType.TryGetValue(typeof(T), out var module))
        {
            Log.Error("Can't send event to module " + typeof(T).Name);
            return;
        }
        ApplyGlobalParameters(properties);
        module.SendEvent(eventName, properties);
    }

    /// <summary>Counts identical reports, and sends them as one event once they have stopped coming.</summary>
    public static void SendSpamEvent(string eventName, EventParameters properties)
    {
        // The comparison works because waiting entries hold only the caller's parameters; the
        // global ones are added when the event is finally sent, with their values at that time.
        var waiting = m_spammingEvents.Find(other =>
            other.name == eventName && other.properties.HasSameEntries(properties)
        );
        if (waiting is null)
            m_spammingEvents.Add(waiting = new SpammingEvent(eventName, properties));
        waiting.count++;
        // Each repeat restarts the wait. With a cooldown of 2 seconds, reports at 10, 11 and 12
        // seconds go out as one event with a count of 3, once the clock reaches 14.
        waiting.updateTimestamp = Time.Real;
    }

    public static void SendBuffer() => m_bufferizedModules.ForEach(module => module.SendBuffer());

    public static void SendAdRevenue(AdsManager.AdRevenueInfos infos) =>
        m_adsRevenueModules.ForEach(module => module.SendAdRevenue(infos));

    /// <summary>
    /// Callers get their default back until a module that offers remote configuration has been
    /// enlisted.
    /// </summary>
    public static T GetRemoteConfig<T>(string key, T defaultValue) =>
        m_remoteConfigModule == null ? defaultValue : m_remoteConfigModule.GetRemoteConfig(key, defaultValue);

    public static void ApplyGlobalParameters(EventParameters properties)
    {
        foreach (var provider in m_globalParameters)
            provider.GetParameters(properties);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = LoadingElement.Attach(this, Load);
    }

    protected override void Tick()
    {
        for (var i = 0; i < m_spammingEvents.Count; i++)
        {
            var waiting = m_spammingEvents[i];
            if (Time.Real - waiting.updateTimestamp < GameConfig.current.analytics.spamEventsCooldown)
                continue;
            // Stepping back after the removal keeps the entry that moves into this slot from being
            // skipped.
            m_spammingEvents.RemoveAt(i--);
            // Reports must not carry an event_count of their own, since Add throws on a duplicate
            // key.
            waiting.properties.Add("event_count", waiting.count);
            SendEvent(waiting.name, waiting.properties);
        }
    }

    private static void Enlist(AnalyticsModule module)
    {
        m_analyticsModules.Add(module);
        // For two modules of the same type, typed sends reach the first, while generic events go
        // to both.
        m_analyticsModulesByType.TryAdd(module.GetType(), module);
        if (module.CanSendBuffer())
            m_bufferizedModules.Add(module);
        if (module.CanLogAdRevenue())
            m_adsRevenueModules.Add(module);
        if (!module.UseRemoteConfig())
            return;
        if (m_remoteConfigModule != null)
            Log.Error($"Multiple remote config modules detected: {m_remoteConfigModule.Name}, {module.Name}");
        // The module enlisted last supplies the remote settings, even after the error above.
        m_remoteConfigModule = module;
    }

    private void Load() => StartRoutine(LoadRoutine());

    private IEnumerator<Wait> LoadRoutine()
    {
        m_globalParameters.AddRange(new VornakGlobalParameters(), new TemplateGlobalParameters());
        var failed = new List<string>();
        yield return Wait.For(SubLoader.LoadModules<AnalyticsModule>(Transform, Enlist, failed));

        // Ad revenue is forwarded only after a load in which no module failed.
        if (failed.Count == 0)
            AdsManager.onAdRevenue += SendAdRevenue;
        SubLoader.End(m_loadingElement, failed);
    }

    private sealed class SpammingEvent(string name, EventParameters properties)
    {
        public readonly string name = name;
        public readonly EventParameters properties = properties;
        public int count;
        public float updateTimestamp;
    }
}
