/*
 * Stages fights and car scenes by script, so that each picture is taken at a chosen moment. All
 * but the street fight, which plays in a real city, go through InArena: it opens the arena, moves
 * the player a little, lets a second pass and then runs the page's script. A script arms the
 * player, places figures and cars by their x and z, and ends by playing on for as long as the
 * action needs to ripen. Boss adds a wait for the special attack on top of that.
 */
using static Tobble.Playtest.Arena;
using static Tobble.Playtest.Shortcuts;

namespace Tobble.Playtest;

/// <summary>Fights, bosses and cars, caught in the act.</summary>
public static class FightPages
{
    public static GamePage StreetFight =>
        GamePage.After(
            "street-fight",
            static () =>
            {
                // The plan's Y is the world's Z. The player starts three units inside the corner
                // of greatest X and least Y, so a yard with XMax 40 and YMin 10 puts him at (37,
                // 0, 13), and then he heads north.
                var yard = CityPlans.Harbour.Turfs[0].Hideout;
                GoTo(new Vector3(yard.XMax - 3, 0, yard.YMin + 3));
                Steer(0, 1, 0.2f);
            },
            seconds: 2.2f
        );

    public static GamePage GunFight =>
        InArena(
            "fight-guns",
            () =>
            {
                Arm(Arsenal.AssaultRifle);
                Recruit(0, Arsenal.Pistol);
                Recruit(1, Arsenal.Bat);
                Spawn(Cast.Veteran, 4, 4, Arsenal.Shotgun, level: 6);
                Spawn(Cast.Bruiser, -3, 6, Arsenal.Bat, level: 6);
                Spawn(Cast.CarrierOf(CurrencyType.Phone), 5, -1, Arsenal.Knife, level: 3);
                Spawn(Cast.Gunman, 1, 8, Arsenal.Pistol, level: 5);
                Spawn(Cast.Crate, -6, -5, faction: Factions.Props);
                Play.Seconds(1.5f);
            }
        );

    /// <summary>
    /// Figures pressed together and against a car, where one may be drawn through another. The mini-boss stands where
    /// he comes at the player to, at arm's length.
    /// </summary>
    public static GamePage Crowd =>
        InArena(
            "fight-crowd",
            () =>
            {
                Arm(Arsenal.Bat);
                Park(Garage.Sedan, 3.5f, 2.5f);
                // These two are kept in variables because they are slain further down, once the
                // crowd has formed.
                var thrown = Spawn(Cast.Thug, 2.2f, 1.2f, Arsenal.Bat, level: 2);
                var downed = Spawn(Cast.Bruiser, -2.5f, 2, Arsenal.Bat, level: 3);
                Spawn(Cast.Gunman, -2.2f, 2.6f, Arsenal.Pistol, level: 4);
                // The player's Z is read now, since InArena has already moved him; a fixed number
                // would put the mini-boss nearer or farther than arm's length.
                Spawn(
                    Bosses.Mini,
                    0.2f,
                    Player.Transform.Position.Z + Steps.ArmsLength,
                    Bosses.WeaponOf(Bosses.Mini),
                    level: 2
                );
                Play.Seconds(0.3f);
                // The deaths come after 0.3 seconds of fighting and 0.8 seconds before the end, so
                // the bodies are caught among those still standing. A longer last wait shows them
                // further into their fall.
                Slay(thrown, downed);
                Play.Seconds(0.8f);
            }
        );

    public static GamePage Police =>
        InArena(
            "fight-police",
            () =>
            {
                Arm(Arsenal.Shotgun);
                // The wanted level is set before the officers arrive, and without its animation,
                // so that the display is not caught half changed.
                PoliceManager.instance.ChangeWantedLevel(2, animateUI: false);
                Spawn(Cast.Policeman, -3, 11, Arsenal.Pistol, faction: Factions.Police);
                Spawn(Cast.Swat, 3, 3, Arsenal.Uzi, level: 3, faction: Factions.Police);
                SpawnPedestrian(-4, -3);
                // The pedestrian has to be there before the call that sends pedestrians running.
                PlayerEntity.MakePedestriansFlee(default);
                Play.Seconds(0.7f);
            }
        );

    public static GamePage Theft =>
        InArena(
            "car-theft",
            () =>
            {
                Park(Garage.Taxi, 0, 2.7f);
                Park(Garage.Muscle, 2.8f, -2.6f);
                Park(Garage.Tank, -3, 9).SetAsPowerUp(PowerUps.Tank);
                Play.Seconds(0.65f);
            }
        );

    /// <summary>
    /// A car just in front of the player, near enough for its tag and not yet for getting in, so that a tag over the car
    /// would lie over him.
    /// </summary>
    public static GamePage PriceTag =>
        InArena(
            "car-price-tag",
            () =>
            {
                // The car goes south of the player, on the camera's side, 0.6 beyond the range for
                // getting in. With the player at Z -0.3 and a range of 2 it stands at -2.9, which
                // is 2.6 away. A smaller margin risks his getting in.
                Park(Garage.Taxi, 0, Player.Transform.Position.Z - Garage.Taxi.rideRange - 0.6f);
                Play.Seconds(0.6f);
            }
        );

    public static GamePage Locked =>
        InArena(
            "car-locked",
            () =>
            {
                // The condition is set in the current config before the pickup is parked, so that
                // the car is under it from the start.
                GameConfig.current.game.unlockVehicleConditions = new Conditions
                {
                    events = Conditions.Events.ExperienceRoadLevel,
                    experienceRoadLevel = 3,
                };
                Park(Garage.Pickup, 0, 2.5f);
                Play.Seconds(1);
            }
        );

    public static GamePage Joyride =>
        InArena(
            "car-joyride",
            () =>
            {
                // The ride goes east along X for 0.9 seconds, and both figures stand on or near
                // that line. Turn the steering and they have to move too.
                Park(Garage.Convertible, 0, 0).Ride();
                Spawn(Cast.Bruiser, 8, 0);
                Spawn(Cast.Thug, 11, 0.5f);
                Steer(1, 0, 0.9f);
            }
        );

    public static GamePage Wrecks =>
        InArena(
            "car-wrecks",
            () =>
            {
                // The sedan is destroyed 1.3 seconds before the van, so the picture shows wrecks
                // of two ages: 4.3 and 3 seconds of play.
                Park(Garage.Sedan, 3, 8).Kill();
                Play.Seconds(1.3f);
                Park(Garage.Van, -3, -7).Kill();
                var dented = Park(Garage.Taxi, -5, 2);
                // Hit positions are in world units around the taxi's own (-5, 2), so they must
                // move along with it. Each hit deals 0.3 of full health: two make 0.6 and leave a
                // dented car, while four would exceed its health.
                foreach (var side in MeshBuilder.Sides)
                    dented.TakeDamage(
                        new Entity.DamageInfos
                        {
                            damage = (dented.MaxHealth * 0.3f, false),
                            hitPos = new Vector3(-5 + side * 1.5f, 0, 1.1f),
                        }
                    );
                Play.Seconds(3);
            }
        );

    public static IEnumerable<GamePage> BossAttacks =>
        [
            Boss("boss-don", () => Bosses.First),
            Boss("boss-bomber", () => Bosses.Second, 1.1f),
            Boss("boss-magician", () => Bosses.Third),
            Boss("boss-mini", () => Bosses.Mini),
        ];

    /// <summary>
    /// The boss comes as a function, so that it is looked up when the script runs and not when the
    /// list of pages is built. It is called twice, for the figure and for his weapon, and must give
    /// the same boss both times.
    /// </summary>
    private static GamePage Boss(string name, Func<EliteArchetype> boss, float seconds = 0.7f) =>
        InArena(
            name,
            () =>
            {
                GameConfig.current.debug.hideBossIntroPopup = true;
                Player.SetLevel(20);
                Spawn(boss(), 2, 8, Bosses.WeaponOf(boss()), level: 4);
                // How long a boss takes to begin his special attack is not fixed, so the seconds
                // are counted from the moment the attack exists in the scene.
                Play.Until(() => Scene.Find<SpecialAttack>() != null);
                Play.Seconds(seconds);
            }
        );

    /// <summary>
    /// The page is made directly and not with After, as the script itself plays the time it needs.
    /// The short step south turns the player towards the camera, and the second after it lets him
    /// settle; scripts that need his exact place read it afterwards.
    /// </summary>
    private static GamePage InArena(string name, Action script) =>
        new(
            name,
            () =>
            {
                Open();
                Steer(0, -1, 0.06f);
                Play.Seconds(1);
                script();
            }
        );
}
