namespace Tobble.Game.Tests;

/// <summary>Reading the cells of tuning tables.</summary>
public class SpreadsheetTests
{
    [Theory]
    [InlineData("7.5", 8)]
    [InlineData("6.5", 6)]
    [InlineData("-2.5", -2)]
    [InlineData("1,200", 1200)]
    [InlineData("16777217", 16777217)]
    public void WholeCellsRoundHalvesToEvenWithoutLosingDigits(string text, int value) =>
        Assert.Equal(
            (value, unchecked((ulong)value)),
            (SmartRemoteConverter.To<int>(text), SmartRemoteConverter.To<ulong>(text))
        );

    [Fact]
    public void CellsNameAssetsAndDropEmptyEntries() =>
        Sandbox.Run(() =>
        {
            Bare.Assets();
            var (bat, box) = (new WeaponData { m_saveKey = "bat" }, new LootboxData { Name = "Bag" });
            (GameAssets.current.game.weapons, GameAssets.current.game.lootboxes) = ([bat], [box]);
            var (loot, thug) = (
                Assets.Register(new Lootable { Name = "Pockets" }),
                Assets.Register(new HumanoidEntityArchetype { Name = "Thug" })
            );
            var table = Table(
                "ID,Money,Boxes,Loot,Crew",
                "row,SoftCurrency/10-20_Phone/0-0,Bag-0.5/Bag-0,Pockets,Thug#1#bat#0#2",
                ",,,,Thug#4#bat#3#1"
            ).smartData;

            var (currency, drop) = Assert.Single(
                table.GetValue<SerializableDictionary<CurrencyType, Lootable.CurrencyDropSettings>>("row", "Money")!
            );
            Assert.Equal((CurrencyType.SoftCurrency, new Vector2Int(10, 20)), (currency, drop.minMaxAmount));
            Assert.Same(box, Assert.Single(table.GetValue<Lootable.LootboxDropSettings[]>("row", "Boxes")!).lootbox);
            Assert.Same(loot, table.GetValue<Lootable>("row", "Loot"));
            var crew = table.GetValues<SpawnableEntity[]>("row", "Crew")!;
            Assert.Equal([1, 1, 4], crew.Select(spawn => spawn.level));
            Assert.All(crew, spawn => Assert.True(spawn.archetype == thug && spawn.weapon == bat));
        });

    [Fact]
    public void MarkedSettingsAreFilledAndThoseWithoutRowOrConverterAreLeftAlone() =>
        Sandbox.Run(() =>
        {
            var road = new ExpRoadGaugeContent();
            var settings = new GameConfig.GameSettings { expRoadGaugeContent = road };
            Table("ID,Value", "crimeLevelThreshold,3_8", "expRoadGaugeContent,Road", "fleeingSpeed,99")
                .InspectClassForSmartParsing(settings, settings.GetType());

            Assert.Equal([3, 8], settings.crimeLevelThreshold);
            Assert.Equal(
                (road, 3f, 3f),
                (settings.expRoadGaugeContent, settings.gainHealthAfter, settings.fleeingSpeed)
            );
            Assert.True(Bare.WasLogged("Cannot find the ID : gainHealthAfter in Spreadsheet : prices"));
        });

    [Theory]
    [InlineData("Medal,100__400", "Prices")]
    [InlineData("9,100", "Currency Type")]
    public void ABadCellNamesItsTableRowAndColumn(string cells, string column)
    {
        var table = Table("ID,Currency Type,Prices", "health," + cells);
        var failure = Assert.Throws<FormatException>(() =>
            new UpgradeAsset { m_saveKey = "health" }.OnSpreadsheetSync(table.smartData)
        );
        Assert.StartsWith($"Table prices, row health, column {column}:", failure.Message);
    }

    private static Spreadsheet Table(params string[] lines) =>
        Spreadsheet.FromRows("prices", [.. lines.Select(line => line.Split(','))]);
}
