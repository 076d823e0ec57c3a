namespace Tobble.Engine;

/// <summary>
/// Anything with a name that the engine can destroy. A destroyed object equals null through <c>==</c> and <c>!=</c>,
/// while its plain members go on working and it keeps its place in sets and maps.
/// </summary>
public abstract class EngineObject
{
    [field: Transient]
    public bool IsDestroyed { get; internal set; }

    public virtual string Name { get; set; } = "";

    public static bool operator ==(EngineObject? left, EngineObject? right) =>
        left is null ? right is null || right.IsDestroyed
        : right is null ? left.IsDestroyed
        : ReferenceEquals(left, right);

    public static bool operator !=(EngineObject? left, EngineObject? right) => !(left == right);

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => base.GetHashCode();

    public override string ToString() => $"{Name} ({GetType().Name})";

    internal virtual void Destroy() => IsDestroyed = true;
}
