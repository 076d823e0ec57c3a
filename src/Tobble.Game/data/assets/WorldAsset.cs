namespace Tobble;

/// <summary>One world: a city or a heist.</summary>
public class WorldAsset : DataAsset
{
    public string displayedName = "Street Zone";
    public string sceneName = "World1";
    public FactionData faction = null!;
    public BossArchetype? bossArchetype;
    public WeaponData? bossWeapon;
    public int bossLevel;
    public int amountOfPedestrian = 15;
    public bool hasWantedMechanic;
    public MissionLibrairy? missionLibrairy;
    public bool respawnToPreviousWorldOnDeath;
    public bool registerEntreeInGameDatas = true;
    public PoliceStrategy[] policeStrategies = [];
    public Material? roadMaterial;
    public Material? organicMaterial;
    public Material? zoneMaterial;
    public Mesh? fence1;
    public Mesh? fence2;
    public Mesh? planks;
    public LevelUpData[] skins = [];

    /// <summary>The saved progress of the world that is loaded.</summary>
    public static GameDatas.Game.WorldData Data => GameDatas.current.game.GetCurrentWorldData();

    /// <summary>The build index of the world's scene.</summary>
    public int ID => SceneLoader.IndexOf(sceneName);

    /// <summary>Whom the police send at one wanted level.</summary>
    public class PoliceStrategy
    {
        public int minPoliceman;
        public PolicemanEntityAnchor.Policeman[] spawnablePoliceman = [];
    }
}
