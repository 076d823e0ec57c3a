/*
 * Finds a parser by the exact type asked for and runs it on the text of a cell. The static
 * constructor fills the shared table once, and the To methods that take a single text read from
 * it. Compound values are cut at fixed separators by Ints, Entries and ToMap, and names are
 * resolved through the registry or Assets. A type without a parser yields null or the default.
 * Spawn lists bypass the table and go through ToSpawns.
 */
using System.Globalization;

namespace Tobble;

/// <summary>Turns the text of a cell into a typed value. A malformed text or an unknown name throws.</summary>
public static class SmartRemoteConverter
{
    public static readonly Dictionary<Type, Func<string, object?>> converters = [];

    private static readonly CultureInfo Format = CultureInfo.InvariantCulture;

    static SmartRemoteConverter()
    {
        Add(ToFloat);
        Add(bool.Parse);
        Add(text => checked((int)ToWhole(text)));
        Add(text => unchecked((ulong)ToWhole(text)));
        Add(ToRange);
        // The minus sign is the separator here, so 3-5 gives (3, 5) and a negative number cannot
        // be written: -1-2 splits into an empty first part, which int.Parse rejects.
        Add(text => new Vector2(Ints(text, '-')[0], Ints(text, '-')[1]));
        Add(text => new Vector3(Ints(text, '-')[0], Ints(text, '-')[1], Ints(text, '-')[2]));
        // Splitting at underscores leaves the minus free as a sign, so -1_4 gives -1 and 4.
        Add(text => Ints(text, '_'));
        Add(ToAmounts);
        Add(text => Array.ConvertAll(text.Split('_'), ToFloat));
        Add(ToEnum<CurrencyType>);
        Add(text => new UpgradeAsset.CurrencyInfos { prices = ToAmounts(text) });

        Add(ToWeapon);
        Add(text => Array.ConvertAll(text.Split('_'), ToWeapon));
        Add(ToLootbox);
        Add(ToLootboxDrops);
        Add(text => text.Length == 0 ? null : Named<Lootable>(text));
        Add(Named<EntityArchetype>);

        Add(text => ToMap(text, '-', ToWeapon, ToInt, _ => true));
        Add(text => ToMap(text, '-', ToVehicle, ToInt, weight => weight > 0));
        Add(text => ToMap(text, '-', ToEnum<WeaponData.WeaponType>, ToInt, count => count > 0));
        Add(text => ToMap(text, '/', ToEnum<CurrencyType>, ToCurrencyDrop, drop => drop.minMaxAmount.Y >= 1));
    }

    private static GameAssets.Game Registry => GameAssets.current.game;

    public static object? To(string text, Type type)
    {
        Log.Info(text + " " + type.Name);
        return converters.GetValueOrDefault(type)?.Invoke(text);
    }

    public static T? To<T>(string text) =>
        converters.TryGetValue(typeof(T), out var convert) ? (T?)convert(text) : default;

    /// <summary>Spawn lists are the one kind of value that takes several texts.</summary>
    public static T? To<T>(string[] texts) =>
        typeof(T) == typeof(SpawnableEntity[]) ? (T)(object)texts.SelectMany(ToSpawns).ToArray() : default;

    public static float ToFloat(string text) => float.Parse(text, Format);

    /// <summary>
    /// The key is the type that the compiler infers from the parser's result. Dictionary.Add throws
    /// on a repeated key, so a second parser for one type makes the static constructor fail.
    /// </summary>
    private static void Add<T>(Func<string, T> convert) => converters.Add(typeof(T), text => convert(text));

    /// <summary>
    /// Parsing as a double first lets a cell such as 12.0 or 1e3 through. Math.Round takes halves
    /// to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    private static long ToWhole(string text) => checked((long)Math.Round(double.Parse(text, Format)));

    private static int ToInt(string text) => int.Parse(text, Format);

    private static int[] Ints(string text, char separator) => Array.ConvertAll(text.Split(separator), ToInt);

    private static ulong[] ToAmounts(string text) =>
        Array.ConvertAll(text.Split('_'), part => ulong.Parse(part, Format));

    private static Vector2Int ToRange(string text) => new(Ints(text, '-')[0], Ints(text, '-')[1]);

    /// <summary>
    /// Enum.IsDefined accepts only an exact member name, whereas Enum.Parse alone would also take a
    /// number or a list with commas.
    /// </summary>
    private static T ToEnum<T>(string text)
        where T : struct, Enum => Enum.IsDefined(typeof(T), text) ? Enum.Parse<T>(text) : throw Unknown<T>(text);

    private static WeaponData ToWeapon(string key) =>
        Array.Find(Registry.weapons, weapon => weapon.saveKey == key) ?? throw Unknown<WeaponData>(key);

    private static VehicleArchetype ToVehicle(string key) =>
        Array.Find(Registry.vehicles, car => car.vehicleUpgradeAsset.saveKey == key)
        ?? throw Unknown<VehicleArchetype>(key);

    private static LootboxData ToLootbox(string name) =>
        Array.Find(Registry.lootboxes, lootbox => lootbox.Name == name) ?? throw Unknown<LootboxData>(name);

    private static T Named<T>(string name)
        where T : Asset => Assets.Find<T>(name) ?? throw Unknown<T>(name);

    private static FormatException Unknown<T>(string name) => new($"There is no {typeof(T).Name} \"{name}\".");

    private static Lootable.CurrencyDropSettings ToCurrencyDrop(string text) => new() { minMaxAmount = ToRange(text) };

    private static Lootable.LootboxDropSettings[] ToLootboxDrops(string text) =>
        [
            .. Entries(text, '/', '-')
                .Select(entry => new Lootable.LootboxDropSettings
                {
                    lootbox = ToLootbox(entry[0]),
                    probability = ToFloat(entry[1]),
                })
                .Where(drop => drop.probability > 0),
        ];

    /// <summary>
    /// With '-' as the joint, A-3_B-0 becomes the pairs A, 3 and B, 0, and isKept may then drop the
    /// second. The filter runs after both halves are converted, so an unknown key throws even if
    /// its value would be dropped. An empty text gives no pairs.
    /// </summary>
    private static SerializableDictionary<TKey, TValue> ToMap<TKey, TValue>(
        string text,
        char joint,
        Func<string, TKey> toKey,
        Func<string, TValue> toValue,
        Func<TValue, bool> isKept
    )
        where TKey : notnull =>
        new(
            Entries(text, '_', joint)
                .Select(entry => KeyValuePair.Create(toKey(entry[0]), toValue(entry[1])))
                .Where(pair => isKept(pair.Value))
        );

    private static IEnumerable<string[]> Entries(string text, char separator, char joint) =>
        text.Length == 0 ? [] : text.Split(separator).Select(entry => entry.Split(joint));

    private static IEnumerable<SpawnableEntity> ToSpawns(string text)
    {
        if (text.Split('#') is not [var archetype, var level, var weapon, var weaponLevel, var count])
            throw new FormatException($"\"{text}\" does not have five fields.");
        // The fields are converted inside the Select, so a count of 0 gives no spawns and leaves
        // the names unchecked. A negative count makes Range throw.
        return Enumerable
            .Range(0, To<int>(count))
            .Select(_ => new SpawnableEntity
            {
                archetype = Named<EntityArchetype>(archetype),
                level = To<int>(level),
                weapon = ToWeapon(weapon),
                weaponLevel = To<int>(weaponLevel),
            });
    }
}
