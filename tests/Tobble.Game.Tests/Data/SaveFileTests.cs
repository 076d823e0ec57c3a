/*
 * Checks how the save file is written, read back, repaired and kept through damage and disk
 * faults. Where Sandbox.Run gets several lambdas, each is one session of the game, and the save
 * that one session leaves behind is what the next one opens. A session starts with Bare.Launch or,
 * when a world is needed, Boot.IntoWorld, and its save is written by Boot.Quit, so changes have to
 * come before that call. Other tests write the file by hand before launching. The log tells
 * whether a value was repaired.
 */
using System.Formats.Nrbf;

namespace Tobble.Game.Tests;

/// <summary>The save's format, and its recovery from damage and failing disks.</summary>
public class SaveFileTests
{
    private static Vector3 Place => Player.Transform.Position;

    /// <summary>
    /// The setter writes straight to the currency map, without going through AddCurrency.
    /// </summary>
    private static ulong Cash
    {
        get => Save.currencies[CurrencyType.SoftCurrency];
        set => Save.currencies[CurrencyType.SoftCurrency] = value;
    }

    [Fact]
    public void AFreshSaveIsOneStringOfCompactJsonInDeclarationOrder() =>
        Sandbox.Run(() =>
        {
            Bare.Launch();
            Boot.Quit();

            // The file is decoded by the library's own reader, not the game's loader, so a mistake
            // shared by the game's writing and reading would still show.
            var record = NrbfDecoder.Decode(new MemoryStream(File.ReadAllBytes(Bare.SavePath)));
            var text = Assert.IsType<PrimitiveTypeRecord<string>>(record, exactMatch: false).Value;
            Assert.StartsWith(
                """{"appVersion":"","firstLaunchVersion":"","app":{"hapticEnabled":true,"musicVolume":1,"sfxVolume":1},"game":{"worldData":{"keys":[],"values":[]},"moneyStacks":{"keys":[],"values":[]},"currentWorld":"World1",""",
                text
            );
            // In these raw strings the line breaks next to the quotes are not part of the text, so
            // the match is still against JSON on a single line.
            Assert.Contains(
                """
                "m_lastExpRoadLevel":0,"expRoadRewardClaimedIndexList":[]},"ui":{"fakeRVUsedList":[],"isFPSCounterVisible":false},"input":{"m_visibleJoystick":false},
                """,
                text
            );
            Assert.Contains(
                """
                "currencies":{"keys":[0,1,2,3,4,5,6,7,8,9,10],"values":[0,0,0,0,0,0,0,0,0,0,0]}
                """,
                text
            );
        });

    [Fact]
    public void ProgressSurvivesARestart() =>
        Sandbox.Run(
            () =>
            {
                Boot.IntoWorld();
                // This is 2^53 + 1, the first whole number that a double cannot hold. A save that
                // passed it through a double would bring back a number ending in 992.
                Save.AddCurrency(CurrencyType.Necklace, 9_007_199_254_740_993);
                Save.player.UnlockWeapon("uzi");
                Save.helper.EquipWeapon(2, "uzi");
                Save.OnMilestoneSet("errand", 3);
                GameAssets.current.game.playerHealthUpgrade.Upgrade(removeMoney: false);
                WorldAsset.Data.totalReturns = 41;
                Boot.Quit();
            },
            () =>
            {
                Boot.IntoWorld();
                Assert.Equal(9_007_199_254_740_993UL, Save.currencies[CurrencyType.Necklace]);
                Assert.Equal(("uzi", 3), (Save.helper.slots[2].weaponEquiped, Save.OnMilestoneRead("errand")));
                Assert.Equal(1, GameAssets.current.game.playerHealthUpgrade.GetCurrentLevel());
                // The range leaves room for one more return being counted as the world is entered
                // again.
                Assert.InRange(WorldAsset.Data.totalReturns, 41, 42);
                // A healthy save has to pass the checks on loading without any repair.
                Assert.False(Bare.WasLogged("Repaired"));
            }
        );

    [Theory]
    [InlineData("truncated")]
    [InlineData("zero-filled")]
    [InlineData("random")]
    [InlineData("oversized")]
    [InlineData("not a string")]
    [InlineData("bad JSON")]
    public void ADamagedFileIsLoggedAndKeptWhileTheGameStartsAfresh(string damage) =>
        Sandbox.Run(() =>
        {
            var rng = new Rng(5);
            // Each case fails in its own way: a good file cut to 900 bytes, 2000 zeros, noise from
            // a fixed seed, one byte more than 64 MiB, a proper record that holds an object
            // instead of text, and proper text whose JSON breaks off.
            byte[] bytes = damage switch
            {
                "truncated" => Nrbf.FromString(Json.ToText(new GameDatas()))[..900],
                "zero-filled" => new byte[2000],
                "random" => [.. Enumerable.Range(0, 2000).Select(_ => (byte)rng.Range(0, 256))],
                "oversized" => new byte[(64 << 20) + 1],
                "not a string" => Nrbf.FromRecord(new SoundManagerSettings()),
                _ => Nrbf.FromString("""{"retention":"""),
            };
            // With number 1 taken, the new copy has to go to number 2 and leave the earlier one as
            // it was.
            File.WriteAllText(Bare.SavePath + ".damaged-1", "an earlier copy");
            File.WriteAllBytes(Bare.SavePath, bytes);

            Play.ExpectError("The save");
            Bare.Launch();
            Cash = 5;
            Boot.Quit();

            Assert.Equal("an earlier copy", File.ReadAllText(Bare.SavePath + ".damaged-1"));
            Assert.True(bytes.SequenceEqual(File.ReadAllBytes(Bare.SavePath + ".damaged-2")));
            // Loading once more shows that the fresh game's save has taken the place of the
            // damaged file.
            Assert.Equal(5UL, GameDatas.Load(null).MainCurrency);
        });

    /// <summary>
    /// The first session saves 77, the second tries to save 1 on a disk that fails at the named
    /// step, and the third must still find 77.
    /// </summary>
    [Theory]
    [InlineData(nameof(Disk.Open), "The save file is out of reach")]
    [InlineData(nameof(Disk.Write), "The disk failed to Write")]
    public void AFailingDiskNeverCostsTheOldSave(string step, string error) =>
        Sandbox.Run(
            () =>
            {
                Bare.Launch();
                Cash = 77;
                Boot.Quit();
            },
            () =>
            {
                Files.Disk = new FaultyDisk(step);
                Play.ExpectError(error);
                // This logs an error other than the expected one, so that a failed save which
                // still raises the event is noticed.
                GameDatas.onAfterSave += () => Log.Error("A save that failed was reported as done.");
                Bare.Launch();
                Cash = 1;
                Boot.Quit();
            },
            () =>
            {
                Bare.Launch();
                Assert.Equal(77UL, Cash);
            }
        );

    [Fact]
    public void EachImpossibleValueFallsBackAloneAndTheGameRuns() =>
        Sandbox.Run(() =>
        {
            // Each part mixes bad values with good ones, to show that a repair does not spread.
            // For instance "laser" goes while "bat" stays, and the -4 becomes 0 while the level of
            // "retired" stays 2. The level of 99 goes back to 0, not to the highest level there
            // is.
            File.WriteAllBytes(
                Bare.SavePath,
                Nrbf.FromString(
                    """
                    {
                      "game": {
                        "worldData": { "keys": [{ "instanceID": -5 }], "values": [{ "progressionIndex": 3 }] },
                        "m_lastExpRoadLevel": 99
                      },
                      "player": {
                        "unlockedWeaponList": ["laser", "bat"], "weaponEquiped": "laser", "skin": 99,
                        "unlockedVehicleList": ["hovercraft"], "storedLootboxes": [{ "saveKey": "pandora" }]
                      },
                      "helper": { "slots": [{ "isUnlocked": true, "weaponEquiped": "laser" }] },
                      "lastSaveTimestamp": { "m_timestamp": 9223372036854775807, "m_isInit": true },
                      "firstOpenTimestamp": { "m_timestamp": 5, "m_isInit": true },
                      "currencies": { "keys": [6, 77], "values": [250, 1] },
                      "upgradeLevels": { "keys": ["player_health", "retired"], "values": [-4, 2] }
                    }
                    """
                )
            );
            Boot.IntoWorld();
            Play.Seconds(2);

            var (player, slots) = (Save.player, Save.helper.slots);
            Assert.Equal(["fist", "bat"], player.unlockedWeaponList);
            Assert.Equal(
                ("fist", 0, 0, 0),
                (player.weaponEquiped, player.skin, Save.game.LastExpRoadLevel, Save.game.GetTotalProgressionIndex())
            );
            // The file has one slot, and loading fills the array up to four. The saved slot stays
            // unlocked and loses only its unknown weapon.
            Assert.Equal((4, true, "fist"), (slots.Length, slots[0].isUnlocked, slots[0].weaponEquiped));
            Assert.Equal(
                (250UL, 0, 2),
                (
                    Save.currencies[CurrencyType.Necklace],
                    Save.upgradeLevels["player_health"],
                    Save.upgradeLevels["retired"]
                )
            );
            Assert.True(Bare.WasLogged("unknown WorldAsset") && Bare.WasLogged("Repaired"));
        });

    [Theory]
    [InlineData(900, 0)]
    [InlineData(0, -40)]
    public void ASaveThatOpensInAHeistOrOffTheGroundStartsInTheStreet(float east, float up) =>
        Sandbox.Run(
            () =>
            {
                Boot.IntoWorld();
                // Each row spoils the position in one direction, 900 to the east or 40 downwards,
                // and both rows also name a heist as the current world. The next session must put
                // right the world and the place together.
                WorldAsset.Data.lastPlayerPositionKnowned = Place + new Vector3(east, up, 0);
                Save.game.currentWorld = Worlds.Heist1.sceneName;
                Boot.Quit();
            },
            () =>
            {
                Boot.IntoWorld();
                Assert.Equal(Worlds.World1, GameManager.instance.WorldAsset);
                Assert.InRange(Vector3.Distance(EntityManager.PlayerDefaultPosition.Position, Place), 0, 1);
            }
        );

    [Theory]
    [InlineData(-1)]
    [InlineData(-0.4f)]
    [InlineData(0.8f)]
    public void APlaceSavedJustOffTheStreetLeavesThePlayerFreeToWalk(float up) =>
        Sandbox.Run(
            () =>
            {
                Boot.IntoWorld();
                // Offsets this small are meant to be kept, not repaired, so the player really
                // starts a little below or above the street and must still be able to move.
                WorldAsset.Data.lastPlayerPositionKnowned = Place + new Vector3(0, up, 0);
                Boot.Quit();
            },
            () =>
            {
                Boot.IntoWorld();
                var start = Place;
                Play.Steer(new Vector2(1, 0), 1);
                // Only the lower bound matters: a player who is stuck would cover less than 1.5.
                Assert.InRange(Vector3.Distance(Place, start), 1.5f, float.MaxValue);
                Assert.False(Bare.WasLogged("Repaired"));
            }
        );

    [Fact]
    public void NoPlaceThatAPortalSavesIsTakenForDamage() =>
        Sandbox.Run(() =>
        {
            Boot.IntoWorld();
            foreach (var city in new[] { Worlds.World1, Worlds.World2, Worlds.World3 })
            {
                GameManager.ChangeWorld(city);
                Play.Seconds(3);
                // Inactive portals are included, because a portal that is closed now may save its
                // place later.
                Transform[] places =
                [
                    .. Scene.FindAll<WorldPortal>(includeInactive: true).Select(portal => portal.m_respawn),
                    .. Scene.FindAll<SubWorldPortal>(includeInactive: true).Select(portal => portal.m_respawn),
                ];
                // Without this check a city where no portal was found would pass with nothing
                // tested.
                Assert.NotEmpty(places);
                foreach (var place in places)
                    SaveRepair.RepairPosition(new() { lastPlayerPositionKnowned = place.Position });
            }
            Assert.False(Bare.WasLogged("Repaired"));
        });

    [Fact]
    public void ANumberThatFitsNoFieldCostsOnlyItself() =>
        Sandbox.Run(() =>
        {
            // 1e999 is beyond the range of a double, and 1e30 is a valid number but far too large
            // for an int. Each becomes 0, while their neighbours 7 and 77 are still read.
            const string text = """
                {"game":{"moneyStacks":{"keys":["a","b"],"values":[1e999,7]}},"player":{"skin":1e30},"currencies":{"keys":[1],"values":[77]}}
                """;
            File.WriteAllBytes(Bare.SavePath, Nrbf.FromString(text));
            Play.ExpectError("The save data could not all be read");
            Bare.Launch();
            Assert.Equal([0, 7], Save.game.moneyStacks.Values);
            Assert.Equal((0, 77UL), (Save.player.skin, Cash));
        });

    [Theory]
    [InlineData("""{"keys":["a","b"],"values":[1]}""", 0)]
    [InlineData("""{"keys":["a","b","a"],"values":[1,2,3]}""", 2)]
    public void AMapWithUnevenListsOrARepeatedKeyIsRefused(string text, int pairsKept)
    {
        var map = new SerializableDictionary<string, int> { ["old"] = 1 };
        // The map is not restored after a refusal, and "old" is gone in both cases. Two keys with
        // one value are refused before any pair is added, which leaves 0. With a repeated key, "a"
        // and "b" are in before the second "a" throws, which leaves 2.
        Assert.ThrowsAny<Exception>(() => Json.Overwrite(map, text));
        Assert.Equal(pairsKept, map.Count);
    }
}
