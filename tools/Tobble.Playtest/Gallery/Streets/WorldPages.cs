using static Tobble.Playtest.Shortcuts;

namespace Tobble.Playtest;

/// <summary>The places of the real worlds, as a player who stands at them sees them.</summary>
public static class WorldPages
{
    public static IEnumerable<GamePage> Places =>
        [
            At<Hub>("hideout-rivals", city: 1, turfs: 0),
            At<Hub>("hideout-ours", city: 1, turfs: 2),
            At<Hub>("hideout-docks", city: 2, turfs: 0),
            At<Hub>("hideout-strip", city: 3, turfs: 0),
            At<FenceDoor>("gate", city: 1, turfs: 0),
            At<HelperPoint>("gang-house", city: 1, turfs: 1),
            At<WeaponPoint>("weapon-shop", city: 1, turfs: 2),
            At<SellVehiclePoint>("scrapyard", city: 1, turfs: 3),
            At<SubWorldPortal>("bank", city: 1, turfs: 4),
            At<WorldPortal>("coach", city: 1, turfs: 5),
        ];

    /// <summary>The bank of the first city while its cooldown runs, shut after a heist.</summary>
    public static GamePage RobbedBank =>
        GamePage.After(
            "place-bank-robbed",
            () => GoTo(Scene.Find<SubWorldPortal>()!.Transform.Position + new Vector3(-2.5f, 0, -2.5f)),
            seconds: 2,
            save =>
            {
                Boot.Conquer(save, Worlds.World1, 4);
                var robbed = new TimeDatas();
                robbed.UpdateTimestamp();
                save.game.savedRemainingSubWorldWaitingTime[Worlds.World1.sceneName] = robbed;
            }
        );

    public static GamePage Vault =>
        GamePage.After(
            "place-vault",
            () =>
            {
                GameManager.ChangeWorld(Worlds.Heist1);
                AwaitWorld(Worlds.Heist1);
                GoTo(Scene.Find<Vault>()!.m_collisionTrigger.Transform.Position);
            },
            seconds: 3
        );

    private static GamePage At<T>(string name, int city, int turfs)
        where T : Component =>
        GamePage.After(
            $"place-{name}",
            () => GoTo(StandingRoom.Nearest(Scene.Find<T>()!.Transform.Position + new Vector3(-2.5f, 0, -2.5f))),
            seconds: 2,
            save =>
            {
                Boot.Conquer(save, Worlds.All[city - 1], turfs);

                // As strong as a player who has come this far, so that the rivals there do not floor him at once.
                save.upgradeLevels[GameAssets.current.game.playerHealthUpgrade.saveKey] = HealthOnArrival[city - 1];
            }
        );

    private static readonly int[] HealthOnArrival = [0, 7, 14];
}
