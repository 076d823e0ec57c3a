namespace Tobble.Engine;

/// <summary>Marks a plain class, or one field, whose value a copy refers to instead of duplicating.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class SharedAttribute : Attribute;
