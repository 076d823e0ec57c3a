/*
 * Holds the tuning of a walking character, chooses its skin and loads its numbers from a table.
 * GetSkin follows skinSetMethod and gives null when no case applies. OnSpreadsheetSync looks for
 * the row whose ID is the asset's Name and hands the fields to Read by reference.
 */
namespace Tobble;

/// <summary>One kind of walking character.</summary>
public class HumanoidEntityArchetype : EntityArchetype, ISpreadsheetSync
{
    public Spreadsheet? spreadsheet;
    public float speed = 3.5f;
    public bool isKnockable;
    public float scaleFactor = 1;
    public SkinSetMethod skinSetMethod;
    /// <summary>
    /// While this is empty, GetSkin returns null even under ByReference, because the pick is made
    /// only from at least one skin.
    /// </summary>
    public HumanoidSkin[] skins = [];
    public SerializableDictionary<FactionData, HumanoidSkin> skinsByFaction = [];
    public bool hasAura;
    public Color auraColor = Color.White;
    public SceneObject? auraParticleSystemGO;

    public enum SkinSetMethod
    {
        DoNothing,
        ByReference,
        ByFaction,
        ByPlayerLevel,
    }

    /// <summary>None means that the template keeps its own skin.</summary>
    public HumanoidSkin? GetSkin(FactionData faction) =>
        skinSetMethod switch
        {
            SkinSetMethod.ByReference when skins.Length > 0 => Rng.Cosmetic.Pick(skins),
            SkinSetMethod.ByFaction => skinsByFaction[faction],
            SkinSetMethod.ByPlayerLevel => GameAssets.current.game.playerSkins.AtLevel(GameDatas.current.player.skin),
            _ => null,
        };

    public override Mesh? GetDebugMesh() => Assets.Find<Mesh>("CharacterPreview");

    public virtual void OnSpreadsheetSync(SmartDatas data)
    {
        // Without a row of its own the archetype keeps its present values.
        if (!data.GotID(Name))
            return;

        data.Read(Name, "Health", ref health);
        data.Read(Name, "Speed", ref speed);
        data.Read(Name, "Lootable", ref lootable);
        data.Read(Name, "Kill Crime Value", ref killingCrimeValue);
    }
}
