/*
 * Builds the crew house, weapon shop, clinic and tailor. Each starts from Building, which gives
 * the shell, its obstacle and its sign, then gets a pad on the doorstep with a service point and
 * mission goals, and at least one keeper. The crew house and the weapon shop also call Offer,
 * which adds a speech bubble that is sensed from further off than the pad. They then put their own
 * pictures into the bubble's middle.
 */
using static Tobble.Mission.VerbType;
using UpgradeKind = Tobble.UpgradeAsset.UpgradeEventType;

namespace Tobble.Content;

/// <summary>The service points that are used on foot. Each fills one lot, whose middle is its origin.</summary>
public static class Shops
{
    private const float BubbleRange = 11;

    /// <summary>
    /// The front of a lot faces negative z. The bank places its entrance and sign from this and
    /// SignPlace, so a change here moves them too.
    /// </summary>
    internal static Vector3 Doorstep => new(0, 0, -1.6f);
    internal static Vector3 SignPlace => new(0, 3.25f, Storefront.Front - 0.55f);

    private static Vector3 BubblePlace => new(2.6f, 2.2f, -1.6f);

    public static SceneObject GangHouse()
    {
        var shop = Building(ShopModels.GangHouse, "THE CREW", Tone.Blue);
        var pad = shop.Pad<Interactable>(Doorstep, Tone.Blue, Icons.Upgrade);
        pad.Serving(
            new HelperPoint(),
            (Buy, new UpgradeContext { type = UpgradeKind.Player }),
            (Buy, new UpgradeContext { type = UpgradeKind.Helper }),
            (Upgrade, new HelperContext { isHubpoint = true }),
            (Spend, new CurrencyContext { currencyType = CurrencyType.SoftCurrency }),
            (Spend, new CurrencyContext { currencyType = CurrencyType.Medal })
        );
        // The animation gets the same pad as the service point, so both answer to one
        // interactable.
        shop.Add(
            new HelperShopAnimation
            {
                m_interactable = pad,
                m_gangMember1Anim = shop.Keeper(CharacterModels.Cook, new(1.9f, 0, -0.2f), 200),
                m_gangMember2Anim = shop.Keeper(CharacterModels.PlayerCostumes[0], new(-2.3f, 0, -0.15f)),
            }
        );

        // The rays are not needed here, since Offer has already handed over their rotation. Layers
        // 1 to 3 stack the outline, the picture and the upgrade mark in front of them.
        var offer = Offer<CharacterChatBubbleInteractor>(shop, pad, out var middle, out _);
        (offer.m_outlineSprite, offer.m_sprite) = (
            middle.Sticker(null, 1.2f, layer: 1),
            middle.Sticker(null, 1.2f, layer: 2)
        );
        middle.Sticker(Icons.Upgrade, 0.7f, 0.6f, -0.5f, layer: 3);
        return shop;
    }

    public static SceneObject WeaponShop()
    {
        var shop = Building(ShopModels.WeaponShop, "WEAPONS", Tone.Orange);
        var pad = shop.Pad<Interactable>(Doorstep, Tone.Orange, Icons.Gun);
        pad.Serving(
            new WeaponPoint(),
            (Buy, new WeaponContext()),
            (Buy, new UpgradeContext { type = UpgradeKind.Weapon }),
            (Upgrade, new WeaponContext()),
            (Equip, new WeaponContext()),
            (Equip, new HelperWeaponContext())
        );
        shop.Keeper(CharacterModels.Gunsmith, new(-2.2f, 0, -0.2f), 160);
        shop.Add(
            new WeaponShopAnimation
            {
                m_interactable = pad,
                m_leftDoor = Door(-1),
                m_rightDoor = Door(1),
                m_openAngle = 105,
                m_animationSpeed = 0.4f,
            }
        );

        // Unlike the crew's, this interactor also holds the rays themselves, so they are taken
        // from Offer.
        var offer = Offer<WeaponShopChatBubbleInteractor>(shop, pad, out var middle, out var rays);
        // The weapon, its outline and the mark share this parent, apart from the loot box, so that
        // the component can switch between the two offers.
        var upgrade = offer.m_weaponUpgradeObject = middle.Spot("Weapon upgrade");
        (offer.m_ray, offer.m_lootboxSprite) = (rays, middle.Sticker(null, 1.3f, layer: 1));
        (offer.m_weaponOutlineSprite, offer.m_weaponSprite) = (
            upgrade.Sticker(null, 1.4f, layer: 1),
            upgrade.Sticker(null, 1.4f, layer: 2)
        );
        upgrade.Sticker(Icons.Upgrade, 0.7f, 0.6f, -0.5f, layer: 3);
        return shop;

        // Returns the hinge, which the animation turns. The hinges stand one door width to either
        // side of the middle, and the right leaf is turned by 180 degrees so that it too reaches
        // inwards. The leaves need no obstacle, as the building's own covers the front.
        Transform Door(int side)
        {
            var hinge = shop.Spot("Door", new(side * ShopModels.ShopDoorWidth, 0, Storefront.Front - 0.16f));
            hinge.Show(ShopModels.ShopDoor, yaw: side < 0 ? 0 : 180);
            return hinge.Transform;
        }
    }

    public static SceneObject Clinic()
    {
        var shop = Building(ShopModels.Clinic, "CLINIC", Tone.Red);
        var pad = shop.Pad<Interactable>(Doorstep, Tone.Green, Icons.Heart, dwell: 0.35f);
        // Healing can be needed again while the player stays, so the pad is not used up by one
        // turn.
        pad.m_interactMultipleTimes = true;
        pad.Serving(new HealPlayerPoint(), (Get, new HealthContext()));
        // Sits on the pad's own object, where the sensing area already is.
        pad.SceneObject.Add(new PersistentBuffZone { m_buffType = BuffZone.BuffType.Heal });
        Effects.Healing().AutoPlaying().Under(pad.SceneObject);
        shop.Keeper(CharacterModels.Medic, new(2, 0, -0.4f), 205);
        return shop;
    }

    public static SceneObject Tailor()
    {
        var shop = Building(ShopModels.Tailor, "THREADS", Tone.Purple);
        // The goal is met by closing a popup, not by buying, so a mission can be done without a
        // purchase.
        shop.Pad<Interactable>(Doorstep, Tone.Purple, Icons.Clothes)
            .Serving(new ClothesPoint(), (Close, new PopupContext()));
        shop.Keeper(CharacterModels.Clothier, new(-2, 0, -0.4f), 160);
        return shop;
    }

    /// <summary>
    /// Makes the part that shops have in common, and the garage uses it too. The root takes the
    /// mesh's name. Pads, keepers and goals are left to the caller.
    /// </summary>
    internal static SceneObject Building(Mesh model, string sign, Tone tone)
    {
        var shop = new SceneObject(model.Name);
        shop.Show(model, shadows: Shadows.Static);
        shop.Obstacle(Storefront.Size, Storefront.Centre.Flat());
        shop.Signboard(sign, tone, SignPlace);
        return shop;
    }

    /// <summary>
    /// Makes the bubble and fills the fields that the interactors share. The caller must still set
    /// those of its own type, and gets the middle to hang pictures in.
    /// </summary>
    private static T Offer<T>(SceneObject shop, Interactable pad, out SceneObject middle, out SpriteRenderer rays)
        where T : AShopChatBubbleInteractor, new()
    {
        // A spot of its own keeps this wide range of 11 apart from the pad's small one.
        var range = shop.Spot("Offer");
        range.Senses(BubbleRange);
        var bubble = Balloons.AddBubble(range, BubblePlace, new Vector2(1.7f), out middle);
        rays = middle.Sticker(Icons.Rays, 1.6f);
        rays.Color = Tone.Gold.Bottom;
        // Starts switched off, and goes to the interactor, which can set the rays turning when
        // there is something to show.
        var spin = rays.SceneObject.Add(
            new AutoRotate
            {
                rotationSpeed = new Vector3(0, 0, -20),
                localSpace = true,
                Enabled = false,
            }
        );
        return range.Add(
            new T
            {
                m_bubble = bubble,
                m_interactable = pad,
                m_rayAutoRotate = spin,
            }
        );
    }
}
