/*
 * Stores a type by its names and resolves the assembly-qualified one when SystemType is read with
 * no Type at hand. Equality and hash go by the resolved type, not by the stored text.
 */
namespace Tobble;

/// <summary>A storable reference to a type.</summary>
public sealed class SerializableType(Type type)
{
    [Saved]
    private readonly string m_Name = type.Name;

    [Saved]
    private readonly string m_AssemblyQualifiedName = type.AssemblyQualifiedName ?? "";

    [Saved]
    private readonly string m_AssemblyName = type.Assembly.FullName ?? "";

    private Type? m_SystemType = type;

    public string Name => m_Name;
    public string AssemblyQualifiedName => m_AssemblyQualifiedName;
    public string AssemblyName => m_AssemblyName;
    /// <summary>
    /// Type.GetType gives null for a type it can't find; null isn't kept, so the next read tries
    /// again.
    /// </summary>
    public Type? SystemType => m_SystemType ??= Type.GetType(m_AssemblyQualifiedName ?? "");

    public static bool operator ==(SerializableType? a, SerializableType? b) => Equals(a, b);

    public static bool operator !=(SerializableType? a, SerializableType? b) => !Equals(a, b);

    public override bool Equals(object? obj) => obj is SerializableType other && other.SystemType == SystemType;

    public override int GetHashCode() => SystemType?.GetHashCode() ?? 0;
}
