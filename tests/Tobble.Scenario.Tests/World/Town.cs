/*
 * Brings a test to its starting point in a real city and offers the moves that the world tests
 * share. Enter comes first, since the lookups by turf search the scene it loads; Find and Spawner
 * both go through Zone. The movement helpers build on GoTo, Walk and Play, and run a few frames or
 * seconds where the game has to notice what was done.
 */
namespace Tobble.Scenario.Tests;

/// <summary>Shortcuts through the real worlds, so that a test can start where its subject is.</summary>
internal static class Town
{
    /// <summary>Boots with the main quests done and the street gangs gone, so that neither pays nor interferes.</summary>
    /// <param name="turfs">How many turfs of that city are already taken.</param>
    public static void Enter(int city = 1, int turfs = 0, Action<GameDatas>? editSave = null, bool keepsGangs = false)
    {
        Boot.IntoCity(
            city,
            turfs,
            save =>
            {
                GameConfig.current.debug.hideBossIntroPopup = true;
                foreach (var world in Worlds.All)
                    save.taskSavesDictionary[world.missionLibrairy!.Name] = MissionLibrairy.CompletedForGood;
                // Runs last, so a test can overrule the finished quests set above.
                editSave?.Invoke(save);
            }
        );
        // The gangs exist only once the city is loaded, so they are removed from the scene and not
        // through the save.
        if (!keepsGangs)
            Scene.FindAll<RangedZoneSpawner>().ForEach(gang => gang.DestroyAllLinked());
        Play.Frames(2);
    }

    /// <summary>
    /// Takes the first match in the turf, switched off or not. It can return null despite the
    /// signature, and some tests rely on that to show that a thing is gone.
    /// </summary>
    public static T Find<T>(int turf)
        where T : Component => Zone(turf).GetInChildren<T>(includeInactive: true)!;

    /// <summary>
    /// Matches the end of the ID, so turf 1 finds "Zone1" but not "Zone11". Single throws when no
    /// zone matches or several do.
    /// </summary>
    public static Zone Zone(int turf) =>
        Scene.FindAll<Zone>().Single(zone => zone.ID.EndsWith($"Zone{turf}", StringComparison.Ordinal));

    public static T Spawner<T>(int turf, string name)
        where T : EntityZoneSpawner => Zone(turf).GetAllInChildren<T>().Single(spawner => spawner.Name == name);

    /// <summary>Holds the stick, then lets go.</summary>
    public static void Walk(Vector3 direction, float seconds)
    {
        Play.Steer(direction.XZ(), seconds);
        Play.Frames(3);
    }

    /// <summary>
    /// A nudge of 0.05 s gives the game a fresh stop where the player already stands.
    /// </summary>
    public static void StopInPlace() => Walk(Vectors.Forward, 0.05f);

    /// <summary>
    /// Waits outside first, so that the stop follows a fresh entry. He then stops 1.1 m inside the
    /// front edge: with a half depth of 4 m, 2.9 m from the centre. The range must reach less than
    /// 8 m forward for the first spot to lie outside.
    /// </summary>
    public static void StopIn(PlayerStopInRangeDetection range)
    {
        GoTo(range, Vectors.Forward * 8);
        Play.Seconds(1.1f);
        GoTo(range, Vectors.Forward * (range.Collider.Bounds.Extents.Z - 1.1f));
        StopInPlace();
    }

    /// <summary>
    /// The share is of full health, not of what is left: 0.5 twice takes all of it.
    /// </summary>
    public static void Hurt(Entity entity, float share) =>
        entity.TakeDamage(new Entity.DamageInfos { damage = (entity.MaxHealth * share, false) });

    public static VehicleEntity Drive(Vector3 position, bool isOwn)
    {
        // The player is brought near before the car appears, since autoRide seats him in it; the
        // four frames afterwards let that happen.
        GoTo(position + Vectors.Back * 3);
        var car = EntityManager.SpawnVehicleEntity(
            Garage.Sedan,
            null,
            position,
            Rotations.Yaw(90),
            isOwn,
            autoRide: true
        );
        Play.Frames(4);
        return car;
    }

    public static void AwaitCalm() =>
        Play.Until(() => Time.Scale == 1 && !CameraManager.instance.HasTargetsInQueue && Windows.activePopup == null);

    /// <summary>
    /// Keeps the order of a real death: the popup must be up before it can be closed, and the
    /// revival follows. It returns only when the fade has ended as well.
    /// </summary>
    public static void DieAndRevive()
    {
        Player.Kill();
        AwaitPopup<WastedPopup>();
        Play.Seconds(1);
        Windows.ClosePopup<WastedPopup>();
        Player.Revive();
        Play.Until(() => !Player.IsDead && !FadeManager.isFading);
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 1) =>
        Assert.InRange(Vector3.Distance(expected.Flat(), actual.Flat()), 0, within);
}
