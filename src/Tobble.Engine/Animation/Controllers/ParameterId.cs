namespace Tobble.Engine;

/// <summary>The name of an animator parameter as a number, which is quicker to look up.</summary>
public readonly record struct ParameterId(int Hash)
{
    private static readonly Dictionary<string, int> Hashes = new() { [""] = 0 };

    public static implicit operator ParameterId(int hash) => new(hash);

    public static implicit operator ParameterId(string name)
    {
        if (!Hashes.TryGetValue(name, out var hash))
            Hashes[name] = hash = Hashes.Count;
        return hash;
    }

    public override string ToString()
    {
        var hash = Hash;
        return Hashes.FirstOrDefault(entry => entry.Value == hash).Key ?? $"#{hash}";
    }
}
