/*
 * Pays out a gain through a burst of icons: the currency Spawn splits the gain into equal shares,
 * takes an emitter from the currency's pool and adds one share at each landing, with the remainder
 * at the last. Both Spawn overloads and SpawnForShow go through Take, which readies a recycled
 * emitter, and then Launch, which aims and plays it. The pools are built in OnBegin, so nothing
 * can be launched before that.
 */
namespace Tobble.UI;

/// <summary>Flies a gain to its counter as icons, and credits it as they land. Callers never add it themselves.</summary>
public sealed partial class UIFlyToTargetManager : Singleton<UIFlyToTargetManager>
{
    internal UiEmitter m_flyToTargetParticleTemplate = null!;
    internal List<UiEmitter> m_customParticleTemplate = [];

    /// <summary>Emitters whose flight the icons of a currency copy.</summary>
    internal SerializableDictionary<CurrencyType, UiEmitter> m_customTemplateDictionary = new();

    private readonly Dictionary<CurrencyType, UIParticlePool> m_currencyParticlePoolDictionary = [];
    private readonly List<UIParticlePool> m_customParticlePoolList = [];

    /// <summary>
    /// Each table entry holds an icon count in X and the gain it starts at in Y, in rising order of
    /// Y, and the table needs at least one entry. Below the first Y each unit gets its own icon.
    /// With entries (5, 10) and (8, 50), a gain of 7 gives 7 icons, 30 gives 5 and 50 gives 8.
    /// </summary>
    public static int GetAmountToSpawnFromGain(ulong gain, CurrencyType type)
    {
        var settings = GameConfig.current.ui;
        var table = settings.customAmountToSpawnPerGainDictionary.TryGetValue(type, out var custom)
            ? custom.array
            : settings.amountToSpawnPerGainArray;
        return gain < table[0].Y ? (int)gain : (int)table.TakeWhile(entry => entry.Y <= gain).Last().X;
    }

    public void Spawn(
        Transform originTfm,
        CurrencyType currency,
        ulong gain,
        float? minLifeTime = null,
        float? maxLifeTime = null,
        int? amountToSpawn = null,
        Transform? targetTfm = null,
        Action? onOneArrivedAction = null,
        Action? onLastArrivedAction = null,
        UiEmitter? model = null
    )
    {
        var count = amountToSpawn ?? GetAmountToSpawnFromGain(gain, currency);
        // A gain of zero still runs the last callback, before Spawn returns, so a caller that
        // waits for it goes on. Past this check count is at least 1, which the division needs.
        if (gain == 0 || count <= 0)
        {
            onLastArrivedAction?.Invoke();
            return;
        }

        // A gain of 10 over 3 icons pays 3 at each landing and the remaining 1 at the last. A gain
        // of 2 over 5 icons has a share of 0, so the last landing pays it whole.
        var (share, remainder) = Math.DivRem(gain, (ulong)count);
        var emitter = Take(
            m_currencyParticlePoolDictionary[currency],
            model ?? m_customTemplateDictionary.GetValueOrDefault(currency),
            minLifeTime,
            maxLifeTime
        );
        Launch(
            emitter,
            originTfm,
            targetTfm ?? UIManager.instance.GetTopCanvasCurrencyIconRtfm(currency),
            count,
            OnOneArrived,
            OnLastArrived
        );

        void OnOneArrived()
        {
            GameDatas.current.AddCurrency(currency, share, FeedbackFlags.Everything);
            onOneArrivedAction?.Invoke();
        }

        void OnLastArrived()
        {
            if (remainder != 0)
                GameDatas.current.AddCurrency(currency, remainder, FeedbackFlags.Everything);
            onLastArrivedAction?.Invoke();
        }
    }

    public void SpawnXP(
        Transform originTfm,
        ulong gain,
        float? minLifeTime = null,
        float? maxLifeTime = null,
        int? amountToSpawn = null,
        Transform? targetTfm = null,
        Action? onOneArrivedAction = null,
        Action? onLastArrivedAction = null,
        UiEmitter? model = null
    ) =>
        Spawn(
            originTfm,
            CurrencyType.Experience,
            gain,
            minLifeTime,
            maxLifeTime,
            amountToSpawn,
            targetTfm,
            onOneArrivedAction,
            onLastArrivedAction,
            model
        );

    /// <summary>Flies copies of any sprite, and credits nothing.</summary>
    public void Spawn(
        Transform originTfm,
        Transform? targetTfm,
        Sprite? sprite,
        int amountToSpawn,
        Action? onOneArrivedAction = null,
        Action? onLastArrivedAction = null,
        int customParticleIndex = 0,
        UiEmitter? model = null
    )
    {
        var emitter = Take(m_customParticlePoolList[customParticleIndex], model, null, null);
        // Set at each flight, since a recycled emitter still carries the sprite of its last one.
        emitter.Sprite = sprite;
        Launch(emitter, originTfm, targetTfm, amountToSpawn, onOneArrivedAction, onLastArrivedAction);
    }

    /// <summary>Flies the icons of a gain that has already been paid.</summary>
    public void SpawnForShow(
        Transform originTfm,
        CurrencyType currency,
        ulong gain,
        float? minLifeTime = null,
        float? maxLifeTime = null
    )
    {
        var emitter = Take(
            m_currencyParticlePoolDictionary[currency],
            m_customTemplateDictionary.GetValueOrDefault(currency),
            minLifeTime,
            maxLifeTime
        );
        Launch(
            emitter,
            originTfm,
            UIManager.instance.GetTopCanvasCurrencyIconRtfm(currency),
            GetAmountToSpawnFromGain(gain, currency),
            null,
            null
        );
    }

    protected override void OnBegin() => FillDictionary();

    private static UiEmitter Take(UIParticlePool pool, UiEmitter? model, float? minLifeTime, float? maxLifeTime)
    {
        var emitter = pool.GetParticleAvailable();
        // An emitter that flew with a model keeps that flight, so its next use without a model has
        // to copy the template's back. HasCopiedFlight remembers this between flights.
        if (model != null || emitter.HasCopiedFlight)
            emitter.CopyFlightFrom(model ?? pool.Template);
        emitter.HasCopiedFlight = model != null;
        // These come after the copy, so the caller's lifetimes have the last word.
        emitter.MinLifetime = minLifeTime ?? emitter.MinLifetime;
        emitter.MaxLifetime = maxLifeTime ?? emitter.MaxLifetime;
        return emitter;
    }

    private static void Launch(
        UiEmitter emitter,
        Transform origin,
        Transform? target,
        int count,
        Action? onOne,
        Action? onLast
    )
    {
        (emitter.Origin, emitter.Target) = (origin, target);
        emitter.SetBurst(0, 0, count);
        // The emitter may still hold the callbacks of its last flight, which would credit that
        // gain again. Play comes after the new ones are attached, so no landing is missed.
        emitter.ClearListeners();
        emitter.ParticleFinished += onOne;
        emitter.LastParticleFinished += onLast;
        emitter.Play();
    }

    private void FillDictionary()
    {
        foreach (var pool in m_currencyParticlePoolDictionary.Values.Concat(m_customParticlePoolList))
            pool.Clear();
        m_currencyParticlePoolDictionary.Clear();
        m_customParticlePoolList.Clear();

        foreach (var type in Enum.GetValues<CurrencyType>().Where(type => type != CurrencyType.Unknown))
            m_currencyParticlePoolDictionary[type] = new UIParticlePool(m_flyToTargetParticleTemplate, Transform, type);
        // Added in the order of the templates, so customParticleIndex means the same in both
        // lists.
        foreach (var template in m_customParticleTemplate)
            m_customParticlePoolList.Add(new UIParticlePool(template, Transform, CurrencyType.Unknown));
    }
}
