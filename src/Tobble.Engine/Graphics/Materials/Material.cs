namespace Tobble.Engine;

/// <summary>A look that many renderers share. Meshes bring their own colours, which it tints and grades.</summary>
public sealed class Material : Asset
{
    public const float InkWidth = 0.05f;

    private readonly MaterialOverrides _values = new();

    public Material(string name = "Material", Shading shading = Shading.Toon)
    {
        (Name, Shading) = (name, shading);
        foreach (var property in Properties)
            _values.SetVector(property.Name, property.Default);
    }

    /// <summary>A copy that can be changed on its own.</summary>
    public Material(Material original)
    {
        (Name, Shading, Texture, IsOverlay) = (original.Name, original.Shading, original.Texture, original.IsOverlay);
        _values.CopyFrom(original._values);
    }

    /// <summary>Toon shading without a line: scenery and large props.</summary>
    public static Material Toon { get; } = new("Toon");

    /// <summary>Toon shading with an ink line: characters, cars and pickups.</summary>
    public static Material Outlined { get; } = new("Outlined") { OutlineWidth = InkWidth };

    public static Material Unlit { get; } = new("Unlit", Shading.Unlit);
    public static Material Additive { get; } = new("Additive", Shading.Additive);
    public static Material Occlusion { get; } = new("Occlusion", Shading.Occlusion);

    public Shading Shading { get; }

    /// <summary>For trails and other quads that bring none of their own.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Draws a blended surface over everything, even from behind a wall.</summary>
    public bool IsOverlay { get; set; }

    public IReadOnlyList<ShaderProperty> Properties => ShaderProperty.All;

    public Color Color
    {
        get => GetColor(ShaderProperty.Tint);
        set => SetColor(ShaderProperty.Tint, value);
    }
    public float OutlineWidth
    {
        get => GetFloat(ShaderProperty.OutlineWidth);
        set => SetFloat(ShaderProperty.OutlineWidth, value);
    }

    public bool HasProperty(string name) => _values.Has(name);

    public float GetFloat(string name) => _values.GetFloat(name);

    public Color GetColor(string name) => _values.GetColor(name);

    public Vector4 GetVector(string name) => _values.GetVector(name);

    public void SetFloat(string name, float value) => _values.SetFloat(name, value);

    public void SetColor(string name, Color value) => _values.SetColor(name, value);
}
