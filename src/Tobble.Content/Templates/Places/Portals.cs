namespace Tobble.Content;

/// <summary>The ways out of a world: coaches between cities, the bank, and the manhole that ends a heist.</summary>
internal static class Portals
{
    private const float HeistCooldown = 300;

    /// <summary>Fills a court 7 m square. Without a destination the coach has only brought the player here.</summary>
    public static SceneObject CoachStop(WorldAsset? destination, Conditions? ticket = null)
    {
        var stop = new SceneObject("Coach stop");
        stop.Show(ShopModels.Coach, new(0, 0, 2.2f), shadows: Shadows.Static).Transform.LocalScale = new Vector3(0.92f);
        stop.Obstacle(new(6.5f, 2.6f, 2.3f), new(0, 0, 2.2f));
        stop.Add(new VehicleProhibitedArea { size = new Vector3(7, 0, 7) });
        if (destination == null)
            return stop;

        stop.Signboard("To " + destination.displayedName, Tone.Teal, new(0, 3.5f, 1.6f));
        var boarding = stop.Spot("Boarding", new(1.7f, 0, -0.9f));
        Fit(
            boarding.Add<WorldPortal>(),
            Icons.Map,
            respawn: stop.Spot("Arrival", new(-1.6f, 0, -1.2f))
        ).m_nextWorldData = destination;
        if (ticket is null)
            return stop;

        boarding.Add(new StateSetterOnEvent { m_unlockingConditions = new Conditions(ticket) });
        stop.Put(Gates.Boom(7, ticket), new(0, 0, -3.2f));
        return stop;
    }

    /// <summary>All of it hangs from the portal's own object, which is what a vault hides until it is open.</summary>
    public static WorldPortal Manhole()
    {
        var portal = new SceneObject("Manhole").Add(new WorldPortal { m_isSubWorldExit = true });
        portal.SceneObject.Show(VaultModels.Manhole, new(0, 0, 2));
        return Fit(portal, Icons.Exit, respawn: portal.SceneObject.Spot("Arrival", Vectors.Forward * 4));
    }

    /// <summary>Fills one lot. The bank leads into one of the heists, drawn at random.</summary>
    public static SceneObject Bank(params WorldAsset[] heists)
    {
        var bank = new SceneObject("Bank");
        var hall = bank.Spot("Hall");
        bank.Obstacle(Storefront.Size + Vectors.Forward * 0.7f, Storefront.Centre.Flat() + Vectors.Back * 0.35f);
        bank.Signboard("BANK", Tone.Gold, Shops.SignPlace + new Vector3(0, -0.1f, -0.6f));

        var entrance = bank.Spot("Entrance", Shops.Doorstep + Vectors.Back * 0.3f);
        // Over the gable, as a badge over the whole bank: seen from the south and above, anything lower before the
        // front would lie over the player who walks up to the shut door, and anything nearer the sign would have it
        // give way.
        var timer = bank.Spot("Timer", new(0, 5.7f, -0.1f));
        var board = timer.WorldCanvas("Clock", default);
        board.IsOccluded = true;
        var clock = board.Pill().Sized(230, 80);
        clock.Icon(Icons.Clock).At(Anchor.MiddleLeft, 22, 0, 96);
        bank.Add(
            new SubWorldPortal
            {
                m_bankClean = hall.Show(ShopModels.Bank),
                m_bankDirty = hall.Show(ShopModels.RobbedBank),
                m_rectAnim = hall.Transform.Bounces(0.08f),
                m_blinkingCurve = Curve.Through((0, 0), (0.2f, 0.8f), (0.5f, 0.2f), (0.7f, 0.6f), (1, 0)),
                m_interactableParent = entrance.Transform,
                m_interactable = entrance.Pad<Interactable>(default, Tone.Gold, Icons.Vault, dwell: 1),
                m_missionTarget = bank.Goal(VerbType.GoTo, new SubWorldContext(), entrance.Transform.LocalPosition),
                m_respawn = bank.Spot("Arrival", new(0, 0, -5.2f)).Transform,
                m_timerObject = timer,
                m_timerTxt = clock.Text("00:00", 50).Inset(70, 14, 0, 3),
                m_subWorldAssetPool = heists,
                m_delayAfterTry = HeistCooldown,
            }
        );
        return bank;
    }

    private static WorldPortal Fit(WorldPortal portal, Sprite icon, SceneObject respawn)
    {
        var place = portal.SceneObject;
        portal.m_interactable = place.Pad<Interactable>(default, Tone.Teal, icon, dwell: 1);
        portal.m_target = place.Goal(VerbType.GoTo, new WorldContext());
        (portal.m_missionTarget, portal.m_respawn) = ([portal.m_target], respawn.Transform);
        Effects.Motes(Pads.FootRadius).Tinted(Tone.Teal.Top).AutoPlaying().Under(place);
        return portal;
    }
}
