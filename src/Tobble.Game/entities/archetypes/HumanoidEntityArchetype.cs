namespace Tobble;

/// <summary>One kind of walking character.</summary>
public class HumanoidEntityArchetype : EntityArchetype, ISpreadsheetSync
{
    public Spreadsheet? spreadsheet;
    public float speed = 3.5f;
    public bool isKnockable;
    public float scaleFactor = 1;
    public SkinSetMethod skinSetMethod;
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
        if (!data.GotID(Name))
            return;

        health = data.GetValue<float>(Name, "Health");
        speed = data.GetValue<float>(Name, "Speed");
        lootable = data.GetValue<Lootable>(Name, "Lootable");
        killingCrimeValue = data.GetValue<int>(Name, "Kill Crime Value");
    }
}
