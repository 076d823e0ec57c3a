namespace Tobble;

/// <summary>One kind of entity: its template, its health by level and what its death is worth.</summary>
public class EntityArchetype : DataAsset
{
    public Entity baseEntity = null!;
    public float health;
    public bool useUpgradeAssetAsEntityLevel;
    public UpgradeAsset? levelUpgrade;
    public int killingCrimeValue = 1;
    public Lootable? lootable;
    public Sprite? skullIcon;
    public bool showDamageNumber = true;
    public bool showLevel = true;
    public Color debugColor = ExtendedColor.BestRed;

    /// <summary>Counted from 1, like the level that players see.</summary>
    public int testLevel = 1;
    public TestValues testing;

    public float GetHealthByLevel(int level) =>
        health * MathF.Pow(GameConfig.current.game.entityHealthExpScaling, level);

    public Lootable.Result GetLootByLevel(int level) =>
        lootable!.Calculate(GameConfig.current.game.entityCurrencyScale.AtLevel(level));

    public virtual void UpdateTestValues() => testing.health = GetHealthByLevel(testLevel - 1);

    public virtual Mesh? GetDebugMesh() => null;

    /// <summary>What the archetype comes to at <see cref="testLevel"/>, as an aid to tuning.</summary>
    public struct TestValues
    {
        public float health;
    }
}
