/*
 * Describes the upgrades of health, critical hits and the helpers. Upgrade builds the asset and
 * hands it to Tables.SyncedFrom, which registers it and fills it from the upgrades table, at once
 * or when the waiting rows are run. The assets are kept after the first read, so each is
 * registered once.
 */
namespace Tobble.Content;

/// <summary>The upgrades of the player and the gang. Weapons and cars bring their own.</summary>
public static class Upgrades
{
    public static UpgradeAsset Health =>
        field ??= Upgrade("player_health", "Health", UpgradeAsset.UpgradeEventType.Player, Icons.Heart);
    public static UpgradeAsset Critical =>
        field ??= Upgrade("player_critical", "Critical Hit", UpgradeAsset.UpgradeEventType.Player, Icons.Critical);

    /// <summary>By slot.</summary>
    public static UpgradeAsset[] Helpers =>
        field ??= [
            .. Cast.HelperLooks.Select(
                (look, slot) =>
                    Upgrade(
                        $"helper_{slot}",
                        look.Name,
                        UpgradeAsset.UpgradeEventType.Helper,
                        look.Portrait(),
                        Icons.None
                    )
            ),
        ];

    /// <summary>
    /// A null outline is worked out from the icon; helpers pass Icons.None instead. The key stands
    /// for the upgrade in the save, and helper keys are numbered from 0 by slot, so reordering
    /// Cast.HelperLooks would hand saved progress to another helper.
    /// </summary>
    private static UpgradeAsset Upgrade(
        string key,
        string name,
        UpgradeAsset.UpgradeEventType type,
        Sprite icon,
        Sprite? outline = null
    ) =>
        new UpgradeAsset
        {
            Name = name,
            m_saveKey = key,
            m_displayName = name,
            m_upgradeEventType = type,
            m_sprite = icon,
            m_outlineSprite = outline ?? Icons.OutlineOf(icon),
            m_useEngineeringNotation = true,
        }.SyncedFrom("upgrades");
}
