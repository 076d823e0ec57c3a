/*
 * Narrows an upgrade first by event type, then optionally by the upgrade itself.
 */
namespace Tobble.Mission;

/// <summary>One upgrade, or any of its type.</summary>
public sealed class UpgradeContext : QuantifiableContext
{
    public UpgradeAsset? upgrade;
    public UpgradeAsset.UpgradeEventType type;

    public override ContextType Kind => ContextType.Upgrade;

    public override string ContextWording() => $"the <color=orange>{upgrade?.m_displayName}</color>";

    /// <summary>
    /// The type must agree even when an upgrade is null. A null upgrade on either side then
    /// matches; otherwise display names decide.
    /// </summary>
    public override bool IsContextMatching(GenericContext held) =>
        held.GetCurrentContext<UpgradeContext>() is { } other
        && type == other.type
        && (upgrade == null || other.upgrade == null || upgrade.m_displayName == other.upgrade.m_displayName);
}
