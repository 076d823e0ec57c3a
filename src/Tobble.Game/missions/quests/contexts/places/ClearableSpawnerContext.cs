/*
 * Identifies a territory by its spawner's id.
 */
namespace Tobble.Mission;

/// <summary>One hideout to capture, or any.</summary>
public sealed class ClearableSpawnerContext : QuantifiableContext
{
    public string? spawnerId = "";

    public override ContextType Kind => ContextType.ClearableSpawner;

    public override string ContextWording() => "this <color=#FF3D3D>Territory</color>";

    /// <summary>
    /// The wildcard works one way: an empty id here accepts any spawner, but an empty id on the
    /// held side does not satisfy a named one.
    /// </summary>
    public override bool IsContextMatching(GenericContext held) =>
        held.GetCurrentContext<ClearableSpawnerContext>() is { } other
        && (string.IsNullOrEmpty(spawnerId) || spawnerId == other.spawnerId);
}
