/*
 * Builds the garage, the repair bay and the scrapyard, where the player buys, repairs and sells
 * cars. Each one lays out its models and obstacles, makes a pad, and binds a service point to it
 * through Serving, which also attaches any mission goals. The garage starts from the same Building
 * as the shops on foot, while the other two begin with a bare root. The scrapyard passes its
 * service point on to helpers, which fill in the skip and the crane.
 */
using static Tobble.Mission.VerbType;

namespace Tobble.Content;

/// <summary>The service points for cars. Each fills one lot, whose middle is its origin.</summary>
public static class MotorTrade
{
    /// <summary>
    /// The centre of the crane: the pad, the skip and the jib are all placed from it, so they move
    /// together. The price bubble has a place of its own and does not follow.
    /// </summary>
    private static Vector3 Mast => new(-3.2f, 0, 3.2f);

    public static SceneObject Showroom()
    {
        var shop = Shops.Building(ShopModels.Garage, "GARAGE", Tone.Gold);
        var pad = shop.Pad<Interactable>(new(-2.7f, 0, -1.8f), Tone.Gold, Icons.Car);
        pad.Serving(
            new GaragePoint { m_closestRepairTransform = shop.Spot("Forecourt", new(1.1f, 0, -2.2f)).Transform },
            (Buy, new CarContext()),
            (Equip, new CarContext { archetype = Garage.Sedan })
        );

        var door = shop.Show(ShopModels.GarageDoor, new(0, 2.4f, Storefront.Front - 0.18f));
        // The open position is in the shop's frame, like the door's place above: the door moves
        // 1.48 forwards and 0.05 up while it tips by 80 degrees.
        shop.Add(
            new GaragePointAnimation
            {
                m_interactable = pad,
                m_garageMenAnim = shop.Keeper(CharacterModels.Mechanic, new(2.7f, 0, 0.1f), 205),
                m_door = door.SceneObject,
                m_doorOpenPosition = new(0, 2.45f, Storefront.Front + 1.3f),
                m_doorOpenRotation = new(80, 0, 0),
            }
        );
        return shop;
    }

    public static SceneObject RepairBay()
    {
        var bay = new SceneObject("Repair bay");
        bay.Show(ShopModels.RepairBay, shadows: Shadows.Static);
        // Blocks only the back of the lot, z from 2.65 to 4.15, so that a car can drive onto the
        // pad in front.
        bay.Obstacle(new(6.8f, 2.6f, 1.5f), new(0, 0, 3.4f));
        bay.Signboard("REPAIRS", Tone.Teal, new(0, 3.3f, 3.5f));
        bay.Keeper(CharacterModels.Mechanic, new(0.2f, 0, 2.4f));

        var pad = bay.Pad<RepairCarInteract>(new(0, 0, -1.2f), Tone.Teal, Icons.Wrench, Pads.CarRadius, dwell: 0.3f);
        pad.m_interactMultipleTimes = pad.m_onlyInVehicle = true;
        pad.Serving(new RepairVehiclePoint());
        return bay;
    }

    public static SceneObject Scrapyard()
    {
        var yard = new SceneObject("Scrapyard");
        yard.Show(ScrapyardModels.Mast, Mast, shadows: Shadows.Static);
        yard.Obstacle(new(1.8f, 3, 1.8f), Mast);

        // The pad and the skip both lie on the circle that the magnet sweeps.
        var pad = yard.Pad<Interactable>(
            Mast + Rotations.Yaw(152).Rotate(Vectors.Forward) * ScrapyardModels.Reach,
            Tone.Orange,
            Icons.Medal,
            Pads.CarRadius
        );
        pad.m_onlyInVehicle = true;
        // Has to come before the helpers below, which set further fields on the point it returns.
        var point = pad.Serving(
            new SellVehiclePoint(),
            (Sell, new CarContext()),
            (Get, new CurrencyContext { currencyType = CurrencyType.Medal })
        );
        AddSkip(yard, point, Mast + Vectors.Right * ScrapyardModels.Reach);
        AddJib(yard, point);
        AddPriceBubble(yard);
        return yard;
    }

    /// <summary>
    /// Adds the container and its lid, and hands both to the point.
    /// </summary>
    private static void AddSkip(SceneObject yard, SellVehiclePoint point, Vector3 position)
    {
        var size = ScrapyardModels.SkipSize;
        point.m_container = yard.Show(ScrapyardModels.Skip, position, yaw: -90).SceneObject;
        point.m_containerDoor = point
            .m_container.Show(ScrapyardModels.SkipLid, new(0, size.Y, -size.Z / 2))
            .SceneObject;
        // The skip is turned by 90 degrees but this obstacle hangs from the unturned yard, so its
        // X and Z change places.
        yard.Obstacle(new(size.Z, size.Y, size.X), position);
        yard.Signboard("SELL CARS", Tone.Orange, position + new Vector3(0, 1.1f, -size.X / 2 - 0.5f));
    }

    /// <summary>
    /// Hangs the cable and magnet from the jib, so that turning the jib carries both round the
    /// mast. At yaw 0 the magnet is over the skip, and at 62, which is 152 less the 90 from forward
    /// to right, it is over the pad. It starts between them, at 20.
    /// </summary>
    private static void AddJib(SceneObject yard, SellVehiclePoint point)
    {
        var jib = point.m_holder = yard.Show(
            ScrapyardModels.Jib,
            Mast.WithY(ScrapyardModels.MastHeight),
            yaw: 20
        ).SceneObject;
        var pulley = Vectors.Right * ScrapyardModels.Reach;
        point.m_magnet = jib.Spot("Cable", pulley).Add(new SkinnedMeshRenderer { Mesh = ScrapyardModels.Cable });
        // Blend shape weight for one unit of cable: full weight is 100, so a stretch of 5 would
        // give 20.
        point.m_magnetBlendShapeOffset = 100 / ScrapyardModels.CableStretch;
        // A separate mesh below the cable's end, not part of the cable, so the point has to move
        // it as the cable stretches.
        point.m_magnetTip = jib.AddMesh(
            ScrapyardModels.Magnet,
            pulley + Vectors.Down * (ScrapyardModels.CableLength + 0.3f)
        ).SceneObject;
        point.m_stickToCarPS = Effects.Crash().Under(point.m_magnetTip);
    }

    /// <summary>
    /// The price and the cross hang separately from the bubble's middle, so that the component can
    /// show either without the other.
    /// </summary>
    private static void AddPriceBubble(SceneObject yard)
    {
        var range = yard.Spot("Offer");
        range.Senses(9);
        var bubble = Balloons.AddBubble(range, new(-3.6f, 1.4f, -1.6f), new Vector2(2.6f, 1.2f), out var middle);
        var price = middle.Spot("Price");
        price.Sticker(Icons.Medal, 0.9f, -0.7f);
        range.Add(
            new SellVehicleChatBubbleInteractor
            {
                m_bubble = bubble,
                m_price = price,
                m_costTXT = price.Caption("+0", 0.65f, 0.42f, 0, 1.4f),
                m_redCross = RedCross(middle),
            }
        );
    }

    private static SceneObject RedCross(SceneObject balloon)
    {
        var cross = balloon.Sticker(Icons.Close, 0.9f);
        cross.Color = Tone.Red.Bottom;
        return cross.SceneObject;
    }
}
