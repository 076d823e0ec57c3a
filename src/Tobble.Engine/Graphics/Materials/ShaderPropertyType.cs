namespace Tobble.Engine;

/// <summary>The kind of value that a shader property holds.</summary>
public enum ShaderPropertyType
{
    Color,
    Vector,
    Float,
    Range,
    Texture,
}
