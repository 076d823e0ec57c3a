namespace Tobble;

/// <summary>Fills a field from a table: the row is the field's name, the column is given.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SmartAutoParse(string targetValue) : Attribute
{
    public readonly string targetValue = targetValue;
}
