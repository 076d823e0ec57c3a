/*
 * Gives each kind of context its own bit, so kinds can be combined in a mask, while GenericContext
 * accepts single kinds only.
 */
namespace Tobble.Mission;

/// <summary>The kinds of context.</summary>
[Flags]
public enum ContextType
{
    None = 0,
    Currency = 1,
    Tool = 1 << 1,
    SideQuest = 1 << 2,
    Battle = 1 << 3,
    ExperienceRoadLevel = 1 << 4,
    Entity = 1 << 5,
    Helper = 1 << 6,
    Weapon = 1 << 7,
    Car = 1 << 8,
    Health = 1 << 9,
    ClearableSpawner = 1 << 10,
    Popup = 1 << 11,
    Lootbox = 1 << 12,
    PoliceSearch = 1 << 13,
    World = 1 << 14,
    HelperWeapon = 1 << 15,
    InteractableCharacter = 1 << 16,
    Collectible = 1 << 17,
    Location = 1 << 18,
    SubWorld = 1 << 19,
    Vault = 1 << 20,
    Drill = 1 << 21,
    Upgrade = 1 << 22,
    ExperienceRoadReward = 1 << 23,
    /// <summary>
    /// Minus one sets all bits, so it also covers any kind added later.
    /// </summary>
    Everything = -1,
}
