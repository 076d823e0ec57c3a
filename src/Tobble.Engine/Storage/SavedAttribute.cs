namespace Tobble.Engine;

/// <summary>Puts a field that is not public into the JSON text.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedAttribute : Attribute;
