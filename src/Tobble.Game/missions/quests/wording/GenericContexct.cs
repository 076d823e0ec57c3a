namespace Tobble.Mission;

/// <summary>An entry of the <see cref="ContextInfoLibrairy"/>.</summary>
public sealed class GenericContexct
{
    public ContextInfo? contextInfo;
}
