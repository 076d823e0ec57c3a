namespace Tobble.Engine;

/// <summary>
/// Marks run-time state, which a copy starts afresh with. On a class, it marks every field that is of that class.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class TransientAttribute : Attribute;
