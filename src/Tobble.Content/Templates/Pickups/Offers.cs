/*
 * Builds rewards that stand in the world: a man with a case, and objects that carry their own
 * video button. BagCarrier wires a figure, trigger volumes and effects into one CurrencyRVNPC, and
 * AddCase then fills in the fields for the case. Safe and PunchingBag both start from Bonus, which
 * makes the model, panel, button and trigger, and then set what is gained. LoseThePolice is
 * instead a shared effect description, made on first use. StopRange also serves the power-up
 * pickup.
 */
namespace Tobble.Content;

/// <summary>The rewards that stand in the world and are paid for with a video.</summary>
public static class Offers
{
    private const float ButtonTextSize = 44;

    public static InstantRVEffect LoseThePolice =>
        field ??= new InstantRVEffect
        {
            Name = "Lose the police",
            effectName = "LoseThePolice_RV",
            rvButtonVisual = Icons.Police,
            triggerType = InstantRVEffectManager.TriggerTypes.WantedUp,
            activeTime = 20,
            refillTimeDuration = 60,
        };

    internal static PlayerStopInRangeDetection StopRange(SceneObject offer, float radius, Vector3 position = default)
    {
        // The collider and its detection sit on a child of their own, since Senses changes the
        // layer of the object it is called on. The position is relative to the offer.
        var range = offer.Spot("Range", position);
        return range.Add(new PlayerStopInRangeDetection { m_collider = range.Senses(radius) });
    }

    /// <summary>A man with a case of cash or medals, who opens it for the player.</summary>
    internal static SceneObject BagCarrier()
    {
        var man = new SceneObject("Bag carrier");
        var figure = CharacterModels.BagCarrier.Build();
        // Turned by 180 degrees, the figure faces the man's own back direction. That is why the
        // stop range (z -0.6) and the point where the case is held out (z -0.8) have negative z:
        // both lie in front of him.
        man.Put(figure.Root, default, yaw: 180);
        man.Senses(4.5f);
        var mark = man.Upright("Exclamation mark", Vectors.Up * 3.2f);
        mark.Sticker(Icons.Exclamation, 1);
        mark.Sticker(Icons.Video, 0.7f, 0.65f, -0.2f);

        var offer = man.Add(
            new CurrencyRVNPC
            {
                m_possibleCurrencies = [CurrencyType.SoftCurrency, CurrencyType.Medal],
                m_playerStopDetection = StopRange(man, 1.7f, Vectors.Back * 0.6f),
                m_exclemationPointAnim = mark.Add<PunchAnimation>(),
                m_npcIKPlugin = figure.Root.Add(
                    new HumanoidEntityIK { animator = figure.Animate(), handGrabSocket = figure.Socket }
                ),
                m_openBagPosition = man.Spot("Held out", new(0, 0.85f, -0.8f)).Transform,
                m_loopPS = Effects.Motes(1.1f).Tinted(Tone.Green.Top).Under(man, Vectors.Back),
                m_onRVValidatedPS = Effects.CashBurst().Under(man, Vectors.Up),
                m_bagDespawnPS = Effects.Poof().Under(man, Vectors.Up),
            }
        );
        // Comes after the offer is made, because AddCase writes into its fields. The case starts
        // 0.75 to the side of the man and 0.5 up.
        AddCase(offer, man.Spot("Case", new(-0.75f, 0.5f, 0)));
        return man;
    }

    internal static SceneObject Safe(string name, CurrencyType currency, ulong amount)
    {
        var safe = Bonus(name, OfferModels.Safe, title: "");
        (safe.m_currencyType, safe.m_valueGain) = (currency, amount);
        // WithPrice sets up the currency display, and the next line overwrites its first counter
        // with the plain amount, so 500 reads "500". The two must stay in this order.
        var price = safe.m_btn.WithPrice(currency, ButtonTextSize).ContentAddon!.currencyDisplayArray[0];
        price.counterDisplay!.CounterTextArray[0].Text = $"{amount}";
        return safe.SceneObject;
    }

    /// <summary>One level of health.</summary>
    internal static SceneObject PunchingBag(string name)
    {
        var bag = Bonus(name, OfferModels.PunchingBag, "+Health");
        (bag.m_type, bag.m_upgradeAsset) = (WorldRewardedItem.ItemType.UpgradeGain, Upgrades.Health);
        return bag.SceneObject;
    }

    /// <summary>Something with a button of its own, which shows when the player comes near.</summary>
    private static WorldRewardedItem Bonus(string name, Mesh look, string title)
    {
        var bonus = new SceneObject(name);
        var model = bonus.Spot("Graphics");
        var panel = bonus.WorldCanvas("Offer", Vectors.Up * 3.2f).Node("Panel").Sized(290, 100);
        var button = panel.VideoButton($"{name}Btn", title, textSize: ButtonTextSize);
        // Both flags start off together, so the button takes no press until it is switched on.
        button.m_isInteractable = button.Interactable = false;
        // The touch box is larger than the 290 by 100 panel: 10 units more at the left and right,
        // 15 more above and below.
        button.m_worldAddon = button.Add(
            new TobbleButtonWorldTouch { m_collider = button.Add(new BoxCollider { Size = new Vector3(310, 130, 8) }) }
        );
        // The trigger goes on the root, while the bounce acts on the mesh under Graphics. The loop
        // curve overshoots to 1.15 at 0.3 before it settles at 1.
        return bonus.Add(
            new WorldRewardedItem
            {
                m_btn = button,
                m_mainRtv = panel.Pops(),
                m_collider = bonus.Senses(2.6f),
                m_graphicsParent = model.Transform,
                m_onRVValidatedRectAnimation = model.AddMesh(look).Bounces(),
                m_loopPS = Effects.Motes(1.1f).Tinted(Tone.Gold.Top).AutoPlaying().Under(bonus),
                m_loopBounceCurve = Curve.Through((0, 0), (0.3f, 1.15f), (1, 1)),
                m_onRVValidatedPS = Effects.Confetti().Under(bonus, Vectors.Up),
            }
        );
    }

    private static void AddCase(CurrencyRVNPC offer, SceneObject bag)
    {
        var size = OfferModels.CaseSize;
        bag.Transform.LocalRotation = Rotations.Euler(90, 90, 0);
        // The mesh is a child of the bag, and the parts below hang from the mesh, so lid, contents
        // and hand points follow it when it floats, while the bag's own transform stays free to be
        // moved.
        var model = bag.AddMesh(OfferModels.Case).SceneObject;
        (offer.m_bag, offer.m_bagMesh) = (bag.Transform, model);
        offer.m_floatingBag = model.Add(
            new AutoFloat
            {
                m_amplitude = 0.04f,
                m_frequency = 4,
                Enabled = false,
            }
        );
        // The pivot lies on the top edge at half the height and half the depth, so turning this
        // transform swings the lid about that edge instead of its middle.
        offer.m_bagTop = model
            .Spot("Hinge", new(0, size.Y / 2, size.Z / 2), yaw: 180)
            .AddMesh(OfferModels.CaseLid)
            .Transform;
        offer.m_bagMoney = model.Show(OfferModels.CaseCash).SceneObject;
        offer.m_bagScrap = model.Show(OfferModels.CaseMedals).SceneObject;
        offer.m_bagHandle = model.Spot("Handle", Vectors.Back * size.Z / 2).Transform;
        offer.m_bagBottomRight = model.Spot("Right hand", new(-size.X / 2, -0.1f, 0.2f)).Transform;
        offer.m_bagBottomLeft = model.Spot("Left hand", new(size.X / 2, -0.1f, 0.2f)).Transform;
        offer.m_bagDisplayPS = Effects.Sparkles(0.5f).Under(model, Vectors.Up * 0.3f);
    }
}
