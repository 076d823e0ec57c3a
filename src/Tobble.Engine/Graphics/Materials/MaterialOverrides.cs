namespace Tobble.Engine;

/// <summary>Shader values by name, such as those in which one renderer differs from its shared material.</summary>
public sealed class MaterialOverrides
{
    private readonly Dictionary<string, Vector4> _values = [];

    public bool IsEmpty => _values.Count == 0;

    public bool Has(string name) => _values.ContainsKey(name);

    public bool TryGet(string name, out Vector4 value) => _values.TryGetValue(name, out value);

    public float GetFloat(string name) => GetVector(name).X;

    public Color GetColor(string name) => Color.FromVector(GetVector(name));

    public Vector4 GetVector(string name) => _values.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value));

    public void SetColor(string name, Color value) => SetVector(name, value.ToVector());

    public void SetVector(string name, Vector4 value) => _values[name] = value;

    public void Clear() => _values.Clear();

    /// <summary>Replaces every value by those of another set.</summary>
    public void CopyFrom(MaterialOverrides? source)
    {
        if (source == this)
            return;
        Clear();
        if (source is null)
            return;
        foreach (var (name, value) in source._values)
            _values[name] = value;
    }
}
