/*
 * Builds the places that pay out money: a pallet on which bills pile up, and a stall that swaps
 * loot for cash. Both put models, a sensing area, a gauge and a mission goal on a new root, then
 * add the component that runs them. Stack returns that component and Trader the root, so callers
 * reach a pile's object through its stack.
 */
namespace Tobble.Content;

/// <summary>Where money is made without a fight: stacks that grow, and traders who buy loot.</summary>
internal static class Income
{
    /// <summary>
    /// Built at first use and then kept, so that all stacks share one bill as their model.
    /// </summary>
    private static SceneObject Bill => field ??= PropModels.Bill.ToObject(Material.Toon);

    public static MoneyStack Stack(string saveKey)
    {
        var pile = new SceneObject("Money stack");
        pile.Senses(1.5f);
        pile.Show(HideoutModels.Pallet);
        // Enabled here because no component is handed this goal; the trader's goes to its
        // component instead.
        pile.Goal(VerbType.Get, new CurrencyContext { currencyType = CurrencyType.SoftCurrency }).Enabled = true;
        // Made early because the gauge's component needs the reference, but added to the pile only
        // at the end.
        var stack = new MoneyStack
        {
            m_saveKey = saveKey,
            m_earningBills = Bill,
            m_stackSize = (2, 5, 3),
            m_offsetFromGround = 0.2f,
        };

        var canvas = pile.WorldCanvas("Gauge", new(0, 0.3f, -1.4f));
        canvas.IsOccluded = true;
        // It stands low before the pallet, where the gang gathers, so it is read through those who stand before it.
        var bar = canvas.Node("Bar").Sized(270, 64).With<SeenThrough>();
        var gauge = bar.Gauge(Tone.Green);
        bar.Icon(Icons.Cash).At(Anchor.MiddleLeft, 0, 2, 88);

        // The gauge wakes first, to hear the first report. A stack that is full at load makes none.
        pile.Add(
            new MoneyStackUI
            {
                m_moneyStack = stack,
                m_fillGauge = gauge,
                m_amountDisplayText = bar.Text("MAX", 48).Inset(46, 12, 0, 2),
            }
        );
        return pile.Add(stack);
    }

    /// <summary>
    /// Trades one unit of loot for its selling price in soft currency. The price is read once,
    /// while the stall is built.
    /// </summary>
    public static SceneObject Trader(CurrencyType loot)
    {
        var stall = new SceneObject("Trader");
        stall.Senses(1.9f);
        stall.Keeper(CharacterModels.Trader, new(0, 0, 0.5f));
        stall.Show(OfferModels.TraderStall, new(0, 0, -0.4f));
        // The offer reads from left to right about the balloon's middle: loot at -0.9, the arrow
        // at 0, money at 0.9.
        Balloons.Add(stall, new(0, 2.6f, 0.9f), new Vector2(3.2f, 1.6f), out var offer);
        var arrow = offer.Sticker(Icons.ArrowRight, 0.6f, 0, 0.15f).Transform.Bounces(0.2f, ownsPlace: true);
        arrow.m_posLoopConfig.offSetValue = Vectors.Right * 0.12f;

        // Outline and sprite share one place, and the sprite's higher layer puts it in front. Both
        // start empty, since the picture depends on the currency.
        stall.Add(
            new TraderNPC
            {
                m_currencyA = loot,
                m_quantityA = 1,
                m_currencyB = CurrencyType.SoftCurrency,
                m_quantityB = (ulong)Currencies.Of(loot).sellingPrice,
                m_currencyAOutlineSprite = offer.Sticker(null, 0.95f, -0.9f, 0.22f),
                m_currencyASprite = offer.Sticker(null, 0.95f, -0.9f, 0.22f, layer: 1),
                m_currencyAQuantityTxt = offer.Caption("", 0.5f, -0.9f, -0.42f, 1.2f),
                m_currencyBOutlineSprite = offer.Sticker(null, 0.95f, 0.9f, 0.22f),
                m_currencyBSprite = offer.Sticker(null, 0.95f, 0.9f, 0.22f, layer: 1),
                m_currencyBQuantityTxt = offer.Caption("", 0.5f, 0.9f, -0.42f, 1.2f),
                m_arrowRectTfmAnim = arrow,
                m_interactGauge = stall
                    .WorldCanvas("Gauge", new(0, 0.3f, -1.3f))
                    .Node("Bar")
                    .Sized(150, 32)
                    .Inactive()
                    .Gauge(Tone.Gold),
                m_missionTarget = stall.Goal(VerbType.Spend, new CurrencyContext { currencyType = loot }),
            }
        );
        return stall;
    }
}
