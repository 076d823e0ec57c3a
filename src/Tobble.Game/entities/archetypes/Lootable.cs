/*
 * Rolls drops into lastResult, which Calculate first resets and then returns as a copy of the
 * struct. RollCurrencies and Draw both write to that shared result, so they rely on the reset
 * having run. The type flags decide which of the three kinds are rolled. OnSpreadsheetSync works
 * the flags out again from the table, so flags set by hand do not survive a sync that finds its
 * row.
 */
namespace Tobble;

/// <summary>What something drops: currencies from ranges, and perhaps a weapon and a car that the player lacks.</summary>
public class Lootable : DataAsset, ISpreadsheetSync
{
    public Spreadsheet? sheet;
    public Type type;
    public SerializableDictionary<CurrencyType, CurrencyDropSettings> currencies = [];
    public float weaponDropProbability = 0.5f;
    public SerializableDictionary<WeaponData, int> possibleWeapons = [];
    public float vehicleDropProbability = 0.5f;
    public SerializableDictionary<VehicleArchetype, int> possibleVehicle = [];
    /// <summary>
    /// The dictionary must exist from the start, since ResetLastResult clears it before the first
    /// roll.
    /// </summary>
    public Result lastResult = new() { currencies = [] };

    [Flags]
    public enum Type
    {
        None = 0,
        Currencies = 1,
        Weapon = 4,
        Vehicle = 16,
        /// <summary>
        /// All bits are set, so HasFlag succeeds for each of the kinds above.
        /// </summary>
        Everything = -1,
    }

    /// <summary>Rolls the table. The result's currencies last only until the next roll.</summary>
    public Result Calculate(float currencyScale = 1)
    {
        ResetLastResult();
        if (type.HasFlag(Type.Currencies))
            RollCurrencies(currencyScale);
        if (type.HasFlag(Type.Weapon))
            lastResult.weapon = Draw(possibleWeapons, weaponDropProbability, weapon => weapon.IsUnlocked());
        if (type.HasFlag(Type.Vehicle))
            lastResult.vehicle = Draw(
                possibleVehicle,
                vehicleDropProbability,
                car => car.vehicleUpgradeAsset.IsUnlocked()
            );
        return lastResult;
    }

    public void ResetLastResult()
    {
        lastResult.currencies.Clear();
        // The new struct sets the count to zero and drops the weapon and the car, but takes over
        // the same dictionary.
        lastResult = new Result { currencies = lastResult.currencies };
    }

    public virtual void OnSpreadsheetSync(SmartDatas data)
    {
        if (!data.GotID(Name))
            return;

        if (
            data.GetValue<SerializableDictionary<CurrencyType, CurrencyDropSettings>>(Name, "Currencies") is
            { Count: > 0 } table
        )
            currencies = table;
        // This assignment wipes the weapon and vehicle flags, so it has to come before the
        // ReadPrizes calls, which add them back. An empty currency table leaves the old currencies
        // in place, and those still count here.
        type = currencies.Count > 0 ? Type.Currencies : Type.None;

        data.Read(Name, "WeaponDropProbability", ref weaponDropProbability);
        possibleWeapons = ReadPrizes<WeaponData>(data, "PossibleWeapons", weaponDropProbability, Type.Weapon);
        data.Read(Name, "VehicleDropProbability", ref vehicleDropProbability);
        possibleVehicle = ReadPrizes<VehicleArchetype>(data, "PossibleVehicles", vehicleDropProbability, Type.Vehicle);
    }

    private SerializableDictionary<T, int> ReadPrizes<T>(SmartDatas data, string column, float probability, Type flag)
        where T : notnull
    {
        // The probability must have been read already: at 0 or less the column is ignored, the
        // prizes come back empty and the flag stays off.
        if (probability <= 0 || data.GetValue<SerializableDictionary<T, int>>(Name, column) is not { } prizes)
            return [];

        type |= flag;
        return prizes;
    }

    private void RollCurrencies(float currencyScale)
    {
        foreach (var (currency, settings) in currencies)
        {
            var scale = GameAssets.current.currencies[currency].isScalingByPlayerLevel ? currencyScale : 1;
            // The cast drops the fraction: a roll of 7 at a scale of 1.5 makes 10.5 and gives 10.
            lastResult.currencies.Add(
                currency,
                new CurrencyLoot((ulong)(scale * settings.minMaxAmount.Random()), settings.visual)
            );
            lastResult.totalLootCount++;
        }
    }

    private T? Draw<T>(SerializableDictionary<T, int> prizes, float probability, Func<T, bool> isOwned)
        where T : class
    {
        if (Rng.Game.Value > probability)
            return null;

        // Unlocked prizes leave before the weights are summed: with a weight of 3 for an unlocked
        // car and 2 for a locked one, the sum is 2. If no candidate is left, the loop has no prize
        // to return.
        var candidates = prizes.Where(prize => !isOwned(prize.Key)).ToList();
        var pick = Rng.Game.Range(0, candidates.Sum(candidate => Math.Max(candidate.Value, 0)));
        var start = 0;
        foreach (var (prize, weight) in candidates)
        {
            if (start <= pick && pick <= start + weight)
            {
                lastResult.totalLootCount++;
                return prize;
            }
            start += weight;
        }
        return null;
    }

    /// <summary>One roll of a table.</summary>
    public struct Result
    {
        public Dictionary<CurrencyType, CurrencyLoot> currencies;
        public WeaponData? weapon;
        public VehicleArchetype? vehicle;
        public int totalLootCount;
    }

    /// <summary>A loot box and the chance of it.</summary>
    public record struct LootboxDropSettings(LootboxData lootbox, float probability);

    /// <summary>How much of a currency drops, top left out, and into how many pieces of each size.</summary>
    public class CurrencyDropSettings
    {
        public SerializableDictionary<CurrencyMeshSize, int> visual = [];
        public Vector2Int minMaxAmount;
    }

    /// <summary>A rolled amount of one currency.</summary>
    public class CurrencyLoot(ulong amount, SerializableDictionary<CurrencyMeshSize, int> visual)
    {
        public ulong amount = amount;
        public SerializableDictionary<CurrencyMeshSize, int> visual = visual;
    }
}
