/*
 * Builds the scenes of the bank and the casino. Each passes its plan, treasure, loot and guard
 * waves to Build, which makes the hall, a zone over the whole plan, the wave spawner, the wickets
 * and the exit, then gives spawner and exit to the vault. Build runs in full when Bank or Casino
 * is called and makes a new scene each time, while the loot is kept after its first read.
 */
using static Tobble.Content.Arsenal;

namespace Tobble.Content;

/// <summary>The two heists. Their guards are as strong as the player, whichever city he comes from.</summary>
internal static class Heists
{
    private static Lootable BankLoot => field ??= new Lootable { Name = "bank" }.SyncedFrom("vaults");
    private static Lootable CasinoLoot => field ??= new Lootable { Name = "casino" }.SyncedFrom("vaults");

    public static IEnumerable<SceneObject> Bank() =>
        Build(
            Worlds.Heist1,
            HeistPlans.Bank,
            VaultModels.GoldPile,
            BankLoot,
            (After: 2, [Guard(Bat), Guard(Pistol)]),
            (After: 8, [Guard(Pistol), Guard(Pistol), Guard(Bat)]),
            (After: 9, [Guard(Shotgun), Guard(Pistol), Guard(Bat)]),
            (After: 10, [Elite(Uzi), Guard(Pistol), Guard(Pistol)])
        );

    public static IEnumerable<SceneObject> Casino() =>
        Build(
            Worlds.Heist2,
            HeistPlans.Casino,
            VaultModels.CashPile,
            CasinoLoot,
            (After: 3, [Guard(Knife), Guard(Knife), Guard(Bat)]),
            (After: 7, [Guard(Revolver), Guard(Knife)]),
            (After: 6, [Elite(Bat), Guard(Knife)]),
            (After: 9, [Guard(Uzi), Guard(Blade), Guard(Pistol)]),
            (After: 8, [Elite(Shotgun), Guard(Knife)])
        );

    /// <summary>
    /// How far from the middle of a door's floor a guard may be put down: his floor is a cell walled on the door's side
    /// and often on another, so a spot further out would have the widest guard stand half inside a wall. A hand's
    /// breadth is left between them.
    /// </summary>
    private static float DoorwaySpread =>
        HallMap.CellSize / 2 - MathF.Max(CharacterModels.BankGuard.Girth, CharacterModels.EliteGuard.Girth) - 0.1f;

    /// <summary>
    /// The first argument is the level. It is 0 since the spawner has m_usePlayerLevel set, which
    /// is what makes the guards match the player.
    /// </summary>
    private static SpawnableEntity Guard(WeaponData weapon) => new(0, Cast.Guard, 2, weapon);

    private static SpawnableEntity Elite(WeaponData weapon) => new(0, Cast.EliteGuard, 2, weapon);

    private static IEnumerable<SceneObject> Build(
        WorldAsset world,
        HeistPlan plan,
        Mesh treasure,
        Lootable loot,
        params (float After, SpawnableEntity[] Guards)[] waves
    )
    {
        var hall = WorldScene.Field(world.displayedName, plan.Area);
        hall.Add<SubWorldManager>();
        var zone = hall.Add(
            new Zone
            {
                m_id = $"{world.sceneName}_Zone1",
                center = plan.Area.Center.OnGround(),
                size = plan.Area.Size.OnGround(),
            }
        );
        // Does not spawn by itself, nor again after the player's death. Vaults.Build below takes
        // the spawner, so it has to exist before the vault.
        var guards = hall.Spot("Guards")
            .Add(
                new WaveSpawner
                {
                    m_ID = $"{zone.ID}_Spawner1",
                    m_linkedZone = zone,
                    m_usePlayerLevel = true,
                    m_automaticSpawnWhenPossible = false,
                    m_shouldRespawnEntityOnPlayerDeath = false,
                    m_spawnRange = DoorwaySpread,
                    m_blockers = LayerMask.Of(GameLayers.Wall),
                }
            );
        // Waves take the doors in turn by their place in the list, not by After: with two doors,
        // the casino's five waves use 0, 1, 0, 1, 0. An empty door list would divide by zero.
        foreach (var (i, wave) in waves.Index())
            guards.Waves.Add(
                wave.After,
                new WaveSpawner.Wave
                {
                    entities = wave.Guards,
                    spawnPosition = plan.GuardDoors[i % plan.GuardDoors.Count],
                }
            );

        foreach (var door in plan.GuardDoors)
        {
            // Points from the door towards the drill along X: a door on the lower side gives 1 and
            // a yaw of 90, one on the higher side -1 and -90. The wicket stands 1.6 further in
            // that way.
            var inwards = Vectors.Right * Maths.Sign(plan.DrillSpot.X - door.X);
            hall.Put(Gates.Wicket(), door + inwards * 1.6f, yaw: 90 * inwards.X);
        }

        var exit = Portals.Manhole();
        hall.Put(exit.SceneObject, plan.Exit);
        // The vault is put on the doorstep, so the drill spot is passed relative to it: with the
        // doorstep at Z 7 and the drill at Z 10, it gets 3.
        var doorstep = plan.VaultDoor + Vectors.Back;
        hall.Put(Vaults.Build(plan.DrillSpot - doorstep, treasure, loot, guards, exit).SceneObject, doorstep);
        hall.AddChild(plan.BuildScenery(GameLayers.Ground, GameLayers.Wall));
        hall.Signboard(plan.Sign, Tone.Gold, plan.SignPlace);
        return WorldScene.Around(hall, world, plan.Start, tanks: []);
    }
}
