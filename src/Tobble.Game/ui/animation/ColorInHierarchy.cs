namespace Tobble.UI;

/// <summary>An authoring marker, with no behaviour.</summary>
public sealed class ColorInHierarchy : Component;
