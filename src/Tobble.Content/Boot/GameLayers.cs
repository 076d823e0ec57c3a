namespace Tobble.Content;

/// <summary>The game's layers, and which of them meet. The rules test 0, 3, 7, 8, 11 and 12 by number.</summary>
public static class GameLayers
{
    /// <summary>Loose props, and a car that the player has left.</summary>
    public const int Default = Layers.Default;
    public const int Ground = 3;
    public const int Water = 4;

    /// <summary>Buttons in the world, which only a ray can hit.</summary>
    public const int UI = 5;

    /// <summary>Blocks walking, driving, aiming and bullets.</summary>
    public const int Wall = 6;

    /// <summary>Character models and the bones of their ragdolls.</summary>
    public const int Skin = 7;
    public const int Character = 8;
    public const int Bullet = 9;

    /// <summary>A volume that notices characters, the player's sensor and cars.</summary>
    public const int Trigger = 10;

    /// <summary>The player's second collider.</summary>
    public const int PlayerSensor = 11;
    public const int Vehicle = 12;

    /// <summary>A volume that notices the player's sensor alone.</summary>
    public const int PlayerTrigger = 13;

    /// <summary>A fighter's range, or a car's, which notices characters alone.</summary>
    public const int Detection = 14;

    /// <summary>Models that are filmed into a texture, which the main camera leaves out.</summary>
    public const int UIRender = 15;
    public const int InventoryScene = 16;

    /// <summary>
    /// The bones of a figure that has fallen, which come to rest against cars, loose props, the kerb's small things and
    /// those still standing instead of lying through them.
    /// </summary>
    public const int Limb = 17;

    /// <summary>The small things along a kerb, which stop cars and the fallen, and let people pass close by.</summary>
    public const int Kerb = 18;

    private static readonly (int Layer, string Name, int[] Meets)[] Table =
    [
        (Default, nameof(Default), [Default, Ground, Wall, Character, Vehicle, Kerb]),
        (Ground, nameof(Ground), []),
        (Wall, nameof(Wall), []),
        (Character, nameof(Character), [Ground, Wall, Character, Vehicle]),
        (Vehicle, nameof(Vehicle), [Ground, Wall, Vehicle, Kerb]),
        (Skin, nameof(Skin), [Ground, Wall]),
        (Limb, nameof(Limb), [Default, Ground, Wall, Character, Vehicle, Kerb]),
        (Bullet, nameof(Bullet), [Default, Ground, Wall, Character, Vehicle]),
        (Water, nameof(Water), [Default, Character, Vehicle]),
        (Trigger, nameof(Trigger), [Default, Character, PlayerSensor, Vehicle]),
        (PlayerSensor, nameof(PlayerSensor), []),
        (PlayerTrigger, nameof(PlayerTrigger), [PlayerSensor]),
        (Detection, nameof(Detection), [Character]),
        (UI, nameof(UI), []),
        (UIRender, nameof(UIRender), []),
        (InventoryScene, nameof(InventoryScene), []),
        (Kerb, nameof(Kerb), []),
    ];

    public static void Install()
    {
        for (var first = 0; first < Layers.Count; first++)
        for (var second = first; second < Layers.Count; second++)
            Physics.SetLayersCollide(first, second, false);

        foreach (var (layer, name, meets) in Table)
        {
            Layers.Define(layer, name);
            foreach (var other in meets)
                Physics.SetLayersCollide(layer, other, true);
        }
    }
}
