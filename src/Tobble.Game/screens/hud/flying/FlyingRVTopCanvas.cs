/*
 * Tick compares the time since the last spawn, or since loading before the first one, with the
 * configured wait, and then calls Spawn. Spawn refreshes the available rewards and draws one by
 * weight. It places a new FlyingRV outside the window and hands it the reward through Init.
 */
namespace Tobble.UI;

/// <summary>Now and then sends a reward across the screen, to be had for a video.</summary>
public sealed class FlyingRVTopCanvas : AUITopCanvas
{
    internal ARewardAsset[] m_possibleRewards = [];
    internal FlyingRV m_flyingRVTemplate = null!;

    /// <summary>The room, centred across the window, that offers come in at the height of and pause in.</summary>
    internal RectTransform m_flightArea = null!;

    private readonly List<ARewardAsset> m_availableRewards = [];
    private float m_totalChance;
    private bool m_firstSpawnDone;
    private float m_lastSpawnTime;
    private FlyingRV? m_currentFlyingRV;

    public FlyingRV? CurrentFlyingRV => m_currentFlyingRV;

    public override void OnLoad()
    {
        base.OnLoad();
        m_lastSpawnTime = Time.Now;
        Log.Info("Loading FlyingRVTopCanvas");
        UpdateRewardsAvailability();
    }

    public void UpdateRewardsAvailability()
    {
        m_availableRewards.Clear();
        m_availableRewards.AddRange(m_possibleRewards.Where(reward => reward.IsAvailable()));
        m_totalChance = m_availableRewards.Sum(reward => reward.probability);
    }

    public void Spawn()
    {
        UpdateRewardsAvailability();
        // Returning here leaves the timer as it was, so a due automatic spawn is tried again on
        // the next Tick.
        if (m_totalChance == 0)
        {
            Log.Info("FlyingRVManager : No rewards available");
            return;
        }

        (m_firstSpawnDone, m_lastSpawnTime) = (true, Time.Now);
        var reward = DrawReward();
        // Must be a child of the flight area before Room is read, since Room is the parent's size.
        var offer = m_currentFlyingRV = Scene.Instantiate(m_flyingRVTemplate, m_flightArea);
        // Just off the window's side, at a height within the room.
        var (room, window, width) = (offer.Room / 2, offer.Window / 2, offer.RectTransform.Rect.Width);
        var side = Rng.Game.Range(0, 2) == 0 ? 1 : -1;
        // Room and window are halved above. A window 1000 wide and an offer 100 wide give x as 600
        // or -600; a room 600 high gives y between -200 and 200.
        offer.RectTransform.AnchoredPosition = new Vector2(
            side * (window.X + width),
            Rng.Game.Range(width - room.Y, room.Y - width)
        );
        offer.Init(reward);
    }

    protected override void Tick()
    {
        var meta = GameConfig.current.meta;
        if (
            meta.autoSpawnFlyingRV
            && Time.Now - m_lastSpawnTime
                > (m_firstSpawnDone ? meta.flyingRVSpawnInterval : meta.flyingRVTimeBeforeFirstSpawn)
        )
            Spawn();
    }

    private ARewardAsset DrawReward()
    {
        // The roll is worn down by each weight in turn: with weights 1 and 3, a roll of 2.5 leaves
        // 1.5, then -1.5, so the second is drawn. The last reward covers a remainder left by
        // rounding.
        var roll = Rng.Game.Range(0, m_totalChance);
        return m_availableRewards.Find(reward => (roll -= reward.probability) <= 0) ?? m_availableRewards[^1];
    }
}
