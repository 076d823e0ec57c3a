/*
 * Puts together the root objects that a world's scene consists of. Field makes the ground, with a
 * Level and a NavSurface over the given area, for a caller to fill. Around sets that ground in one
 * list with the camera rig, the managers, the combat effects, the music and the preview stages.
 */
namespace Tobble.Content;

/// <summary>What every world's scene has besides its ground, in the order that it must wake.</summary>
internal static class WorldScene
{
    /// <summary>The root of the playing field, with the walkable area of whatever is put in it.</summary>
    public static SceneObject Field(string name, Rect area)
    {
        var ground = new SceneObject(name);
        ground.Add<Level>();
        ground.Add(
            new NavSurface
            {
                Area = area,
                Ground = LayerMask.Of(GameLayers.Ground),
                Obstacles = LayerMask.Of(GameLayers.Wall),
            }
        );
        return ground;
    }

    /// <summary>
    /// The ground stands after the managers and the combat effects, so whatever is put in it wakes
    /// later than they do. A new root has to go where the roots it relies on are already above it.
    /// </summary>
    public static IEnumerable<SceneObject> Around(
        SceneObject ground,
        WorldAsset world,
        Vector3 start,
        List<PowerUpManager.VehiclePosition> tanks
    ) =>
        [
            CameraRig.Build(),
            Managers(world, start, tanks),
            CombatEffects.Manager(),
            ground,
            SoundMix.Band(Music.TuneOf(world.ID)),
            .. PreviewStages.Build(),
        ];

    /// <summary>
    /// EntityManager takes transforms, not positions, so its start and its two parents are made as
    /// spots under the same root.
    /// </summary>
    private static SceneObject Managers(WorldAsset world, Vector3 start, List<PowerUpManager.VehiclePosition> tanks)
    {
        var managers = new SceneObject("Managers");
        managers
            .Spot("Entities")
            .Add(
                new EntityManager
                {
                    m_playerDefaultPosition = managers.Spot("Start", start).Transform,
                    m_entitiesParent = managers.Spot("Spawned entities").Transform,
                    m_entitiesUIParent = managers.Spot("Entity displays").Transform,
                }
            );
        managers.Spot("Game").Add(new GameManager { WorldAsset = world });
        managers.Spot("Police").Add<PoliceManager>();
        managers.Spot("Power-ups").Add(new PowerUpManager { spawnablePos = tanks });
        managers.Spot("Currency offers").Add<CurrencyRVManager>();
        managers.Spot("Instant offers").Add(new InstantRVEffectManager { instantRVEffects = [Offers.LoseThePolice] });
        managers.Spot("Side quests").Add<SideQuestManager>();
        return managers;
    }
}
