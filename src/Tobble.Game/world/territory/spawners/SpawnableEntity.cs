namespace Tobble;

/// <summary>One entry of a spawner's list.</summary>
public record struct SpawnableEntity(
    int level,
    EntityArchetype archetype,
    int weaponLevel = 0,
    WeaponData? weapon = null
);
