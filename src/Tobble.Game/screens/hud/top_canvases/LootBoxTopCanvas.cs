/*
 * Keeps the loot box count and the bag picture in step with the player's stored boxes. UpdateValue
 * reads both from the current save: at once in OnBegin, and with a counting animation after a box
 * is opened or the last flying particle lands. SpawnLootBoxPS starts that flight when a
 * collectible raises its static event, so the number changes on landing and not on pickup.
 */
namespace Tobble.UI;

/// <summary>Counts the stored loot boxes beside the bag of the best, into which new ones fly.</summary>
public sealed class LootBoxTopCanvas : AUITopCanvas
{
    internal CounterDisplay m_counter = null!;
    internal Image m_bagImg = null!;
    internal Image m_bagOutlineImg = null!;
    internal UiEmitter m_lootBoxPS = null!;
    internal UiEmitter m_lootBoxPSWhiteChild = null!;

    public RectTransform BagRtfm => m_bagOutlineImg.RectTransform;

    public void UpdateValue(bool instant)
    {
        var (player, suffix) = (GameDatas.current.player, "/" + GameConfig.current.game.lootboxCapacity);
        if (instant)
            m_counter.SetValueInstant(player.storedLootboxes.Count, suffix: suffix);
        else
            m_counter.UpdateValue(player.storedLootboxes.Count, suffix: suffix);

        // With no box stored, the bag takes the first entry of the rarity array and is drawn in
        // grey. A null material takes the grey off again.
        var (hasBox, lowest) = (player.storedLootboxes.Count > 0, GameAssets.current.game.rarityInfoArray[0]);
        (m_bagImg.Sprite, m_bagOutlineImg.Sprite) = hasBox
            ? BagSprites.Of(player.GetHihgestRarityLootBox())
            : (lowest.lootboxSprite, lowest.lootboxOutlineSprite);
        m_bagImg.Material = hasBox ? null : GameAssets.current.ui.uiGrayScaleMat;
    }

    /// <summary>
    /// Draws the particles as the last box in storage, so the new box must already be stored when
    /// the event is raised. An empty list would throw here.
    /// </summary>
    public void SpawnLootBoxPS(LootboxAnimatedCollectible collectible)
    {
        (m_lootBoxPS.Sprite, m_lootBoxPSWhiteChild.Sprite) = BagSprites.Of(
            GameDatas.current.player.storedLootboxes[^1].Data
        );
        (m_lootBoxPS.Origin, m_lootBoxPS.Target) = (collectible.particleSpawnerTfm, BagRtfm);
        m_lootBoxPS.Play();
    }

    public void ShakeCounter() => m_counter.DoShakeBlink();

    public void OnUpgradeLootbox() { }

    protected override void OnCreate()
    {
        LootboxAnimatedCollectible.onFlyPSStart += SpawnLootBoxPS;
        GameDatas.onLootboxOpened += OnLootBoxChanged;
        m_lootBoxPS.LastParticleFinished += () => UpdateValue(false);
    }

    protected override void OnBegin() => UpdateValue(true);

    protected override void OnDestroyed()
    {
        // These events are static and would keep calling a destroyed canvas if its handlers stayed
        // on them.
        LootboxAnimatedCollectible.onFlyPSStart -= SpawnLootBoxPS;
        GameDatas.onLootboxOpened -= OnLootBoxChanged;
    }

    private void OnLootBoxChanged(LootboxData box) => UpdateValue(false);
}
