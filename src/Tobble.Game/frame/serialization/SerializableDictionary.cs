/*
 * Copies its entries into two lists before saving and rebuilds the map from them after loading,
 * pairing keys and values by index. The copy relies on Keys and Values listing entries in the same
 * order, which Dictionary guarantees.
 */
namespace Tobble;

/// <summary>A map that is stored as two parallel lists.</summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>, IJsonHooks
    where TKey : notnull
{
    [Saved, Transient]
    private List<TKey> keys = [];

    [Saved, Transient]
    private List<TValue> values = [];

    public SerializableDictionary() { }

    public SerializableDictionary(IEnumerable<KeyValuePair<TKey, TValue>> other)
        : base(other) { }

    public virtual void OnBeforeSerialize() => (keys, values) = ([.. Keys], [.. Values]);

    public virtual void OnAfterDeserialize()
    {
        // Old entries must go first, since Add throws on a key that is already present.
        Clear();
        if (keys.Count != values.Count)
            throw new InvalidDataException(
                GetType().Name
                    + string.Format(
                        ": {0} keys and {1} values after deserialization. Something may not be serializable. ({2}, {3})",
                        keys.Count,
                        values.Count,
                        typeof(TKey).FullName,
                        typeof(TValue).FullName
                    )
            );

        for (var i = 0; i < keys.Count; i++)
        {
            // Dictionary refuses a null key, so such an entry is skipped and the others still
            // load.
            if (keys[i] is null)
                Log.Warning($"Skipped the saved entry of an unknown {typeof(TKey).Name}.");
            else
                Add(keys[i], values[i]);
        }
    }
}
