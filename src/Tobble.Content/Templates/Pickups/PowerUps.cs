/*
 * Describes the weapons and the tank that can be borrowed, and builds the pickup that stands for
 * them in the street. Weapons, Tank and Pickup are made on first read and then shared, so editing
 * a returned object changes it for all readers. Weapon turns a weapon and its look into data with
 * a display model, whereas the tank's data refers to a vehicle and sets no mesh.
 */
using Prize = Tobble.UI.RewardedVideoPopup.RewardItemType;

namespace Tobble.Content;

/// <summary>What the player can borrow for a video.</summary>
public static class PowerUps
{
    public static PowerUpData[] Weapons =>
        field ??= [
            Weapon(Arsenal.Minigun, WeaponModels.Minigun, Prize.Minigun, Icons.Minigun, Tone.Orange),
            Weapon(Arsenal.RocketLauncher, WeaponModels.RocketLauncher, Prize.RocketLauncher, Icons.Rocket, Tone.Red),
        ];

    public static PowerUpData Tank =>
        field ??= new PowerUpData
        {
            Name = "Tank",
            type = PowerUpType.Vehicle,
            rewardItemType = Prize.Tank,
            displayName = "Tank",
            icon = Icons.Tank,
            iconOutline = Icons.OutlineOf(Icons.Tank),
            backgroundColor = Tone.Green.Bottom,
            activeTime = 75,
            vehicle = Garage.Tank,
        };

    public static PowerUp Pickup => field ??= BuildPickup();

    private static PowerUpData Weapon(WeaponData weapon, WeaponLook look, Prize prize, Sprite icon, Tone tone)
    {
        // The offset and the 1.3 scale are set on the model's root, so they hold relative to
        // whatever parent it is put under.
        var model = look.Build().Root;
        (model.Transform.LocalPosition, model.Transform.LocalScale) = (Vectors.Back * 0.5f, new Vector3(1.3f));
        return new PowerUpData
        {
            Name = look.Name,
            type = PowerUpType.Weapon,
            rewardItemType = prize,
            displayName = weapon.m_displayName,
            icon = icon,
            iconOutline = Icons.OutlineOf(icon),
            backgroundColor = tone.Bottom,
            mesh = model,
            activeTime = 60,
            weapon = weapon,
        };
    }

    private static PowerUp BuildPickup()
    {
        var pickup = new SceneObject("Power-up");
        pickup.Upright("Badge", new(0, 3.3f, 0)).Sticker(Icons.Video, 0.9f);
        // The pickup is given no PowerUpData here; m_graphicsParent is the plinth's transform.
        return pickup.Add(
            new ObjectPowerUp
            {
                m_playerStopDetection = Offers.StopRange(pickup, 1.1f),
                m_graphicsParent = StreetFinds.OnPlinth(pickup, Tone.Purple.Bottom).Transform,
                m_loopPS = Effects.Sparkles(1.1f).AutoPlaying().Under(pickup, Vectors.Up * 1.7f),
            }
        );
    }
}
