/*
 * Checks the displays of the player's currencies by changing the save or a counter, letting game
 * time run, and reading what the display then shows. Each test runs in its own call of Sandbox.Run
 * and starts a game before it looks anything up. Two tests start from a gain or loss in Save,
 * while the bubble test feeds a bare counter directly. The waits between steps are part of what is
 * tested, since they decide whether something is still showing, so changing one changes the
 * meaning of the assertion after it.
 */
using static Tobble.Game.Tests.Shopper;
using static Tobble.Game.Tests.Workbench;

namespace Tobble.Game.Tests;

/// <summary>The displays of the player's currencies.</summary>
public class BalanceTests
{
    [Fact]
    public void EveryCurrencyHasAnIconToFlyToAndLootIsListedOnlyWhileSomeIsHeld() =>
        Sandbox.Run(() =>
        {
            Stagehand.Enter();
            // Skip drops the enum's lowest value. OfType then drops nulls and Distinct merges
            // repeats, so a missing or shared icon brings the count below ten.
            var icons = Enum.GetValues<CurrencyType>().Skip(1).Select(Windows.GetTopCanvasCurrencyIconRtfm).ToList();
            Assert.Equal(10, icons.OfType<RectTransform>().Distinct().Count());

            var list = Windows.GetTopCanvas<CurrencyListTopCanvas>();
            Save.AddCurrency(CurrencyType.Watch, 2);
            Play.Seconds(1);
            var entry = Assert.Single(list.CurrencyDisplayDictionary.Values, entry => entry.m_rtv.IsVisible);
            Assert.Equal(
                (CurrencyType.Watch, "2", true),
                (entry.currencytype, entry.Counter!.CounterText, list.m_rectVisbility.IsVisible)
            );

            Save.RemoveCurrency(CurrencyType.Watch, 2);
            Play.Seconds(1);
            Assert.False(entry.m_rtv.IsVisible || list.m_rectVisbility.IsVisible);
        });

    [Fact]
    public void QuestLootShowsInPlayAndFlashesInWhenItChangesOnAnotherPanel() =>
        Sandbox.Run(() =>
        {
            Stagehand.Enter();
            var loot = Windows.GetTopCanvas<QuestCurrencyTopCanvas>();
            Assert.True(loot.Visible);
            Windows.OpenPanel<MainPanel>();
            Assert.False(loot.Visible);

            Save.AddCurrency(CurrencyType.Necklace, 1);
            // The highlight is asked for 2.8 seconds after the gain, and the display must be
            // hidden again, highlight and all, 0.4 seconds later.
            Play.Seconds(2.8f);
            loot.HighlightCurrency(CurrencyType.Necklace);
            Play.Frames(2);
            var highlight = loot.CurrencyDisplayDictionary[CurrencyType.Necklace].m_highlightScaleRtv;
            Assert.True(loot.Visible && highlight.IsVisible);
            Play.Seconds(0.4f);
            Assert.False(loot.Visible || highlight.IsVisible);
        });

    [Fact]
    public void ThePlateOfABalanceTrailsAfterItsCounterForAWhile() =>
        Sandbox.Run(() =>
        {
            Stagehand.Enter();
            var cash = Windows.GetTopCanvas<CurrencyTopCanvas>();
            var (reference, plate) = (cash.Node("Reference").Sized(100, 50), cash.Node("Plate").Sized(0));
            (cash.m_backRectTfmRef, cash.m_backRectTfmLerped) = (reference, plate);
            // The instant update gives the plate, made with size 0, the reference's 100 by 50,
            // which is the start of the trail measured below.
            cash.UpdateValue(instant: true);

            reference.Sized(200, 80);
            Save.AddCurrency(CurrencyType.SoftCurrency, 40);
            Play.Seconds(3);

            // The gap of 100 shrinks exponentially for m_lerpDuration only, so the plate stops
            // short of 200. Were speed times duration 2, it would rest near 186.5. Its height
            // stays 50 although the reference grew to 80.
            Assert.Equal(200 - 100 * MathF.Exp(-cash.m_lerpSpeed * cash.m_lerpDuration), plate.Size.X, 1f);
            Assert.Equal(50, plate.Size.Y);
        });

    [Fact]
    public void ABubbleAddsUpGainsWhileItShowsAndStartsAfreshAfter() =>
        Sandbox.Run(() =>
        {
            Bare.Launch();
            var (counter, bubble) = Shown(canvas =>
                (canvas.Text("", 40).Counter(isExact: true), canvas.Node("Bubble").Sized(170, 70).Bubble())
            );
            (counter.showCounterBubble, counter.m_counterBubble, bubble.m_counter.useEngineerNotationPerDefault) = (
                true,
                bubble,
                false
            );

            // Gains of 10 and 15 come two seconds apart and add up to +25. The fall to 20 leaves
            // that text alone and does not prolong it, so three seconds after the last gain the
            // rise to 27 starts afresh at 7.
            foreach (
                var (value, shown, wait) in new[] { (10, "+10", 2f), (25, "+25", 1), (20, "+25", 2), (27, "+7", 0) }
            )
            {
                counter.UpdateValue(value);
                Assert.Equal((shown, true), (bubble.m_counter.CounterText, bubble.m_canvas!.Enabled));
                Play.Seconds(wait);
            }
        });
}
