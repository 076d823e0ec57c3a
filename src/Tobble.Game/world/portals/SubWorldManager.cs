/*
 * Gathers the figures of one heist and closes it. Loot is summed from GameDatas.onCurrencyAdded,
 * while kills are the growth of the killed list since OnCreate. OpenRecapPopup is reached from the
 * exit portal or from the player's death. Exit, which it hands to the popup, starts the cooldown
 * and loads the city.
 */
namespace Tobble;

/// <summary>Tallies a heist, shows the result when the player leaves or dies, and takes him back to his city.</summary>
public sealed class SubWorldManager : Singleton<SubWorldManager>
{
    private readonly SerializableDictionary<CurrencyType, ulong> m_totalLootRecolted = [];
    private int m_totalAmountEntityKilledAtStartBank;
    /// <summary>
    /// Set by the first recap: it blocks a second one and freezes the loot, whose dictionary the
    /// popup shares.
    /// </summary>
    private bool m_isSubWorldFinished;

    public void OpenRecapPopup(bool didPlayerSurvive)
    {
        if (m_isSubWorldFinished)
            return;

        m_isSubWorldFinished = true;
        // With 40 kills on record at the start and 52 now, the heist counts 12.
        var kills = GameDatas.current.game.killedEntities.Count - m_totalAmountEntityKilledAtStartBank;
        UIManager
            .instance.OpenPopup<SubWorldResultPopup>()
            ?.Init(new SubWorldRecapData(didPlayerSurvive, m_totalLootRecolted, kills), Exit);
    }

    public void Exit()
    {
        var game = GameDatas.current.game;
        var now = new TimeDatas();
        now.UpdateTimestamp();
        // TryAdd leaves an entry that is already there untouched. SubWorldPortal looks the entry
        // up by its world's scene name.
        game.savedRemainingSubWorldWaitingTime.TryAdd(game.currentWorld, now);
        GameManager.ChangeWorld(GameAssets.current.game.GetWorldAsset(game.currentWorld)!);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        PlayerEntity.instance.onDeath += OnPlayerDeath;
        GameDatas.onCurrencyAdded += OnCurrencyAdded;
        m_totalAmountEntityKilledAtStartBank = GameDatas.current.game.killedEntities.Count;
    }

    protected override void OnDestroyed()
    {
        GameDatas.onCurrencyAdded -= OnCurrencyAdded;
        if (PlayerEntity.instance != null)
            PlayerEntity.instance.onDeath -= OnPlayerDeath;
    }

    private void OnCurrencyAdded(CurrencyType type, ulong amount)
    {
        if (!m_isSubWorldFinished)
            m_totalLootRecolted[type] = m_totalLootRecolted.GetValueOrDefault(type) + amount;
    }

    private void OnPlayerDeath(Entity.DamageInfos infos)
    {
        // Done before the recap, and even when that has already been shown.
        PlayerEntity.instance.ReviveAfterSubWorld();
        OpenRecapPopup(didPlayerSurvive: false);
    }

    /// <summary>How a heist went.</summary>
    public readonly record struct SubWorldRecapData(
        bool didPlayerSurvive,
        SerializableDictionary<CurrencyType, ulong> totalLootRecolted,
        int amountEntityKilled
    );
}
