namespace Tobble;

/// <summary>The axes that a stick moves along.</summary>
public enum AxisOptions
{
    Both,
    Horizontal,
    Vertical,
}
