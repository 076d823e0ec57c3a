/*
 * Builds three popups that pay out earnings. Each starts from Sheet, which makes the window, the
 * loot above and the framed paper, then adds its own content, and ends with a group from
 * ButtonGroups that is placed by Foot and recoloured for paper. The two that pay several
 * currencies get a counter for each from Card.
 */
namespace Tobble.Content;

/// <summary>The popups that pay earnings, plain or multiplied for a video.</summary>
internal static class EarningPopups
{
    private const string Welcome = "WELCOME BACK!";
    private const string Report = "Your gang kept working while you were away.";

    public static OfflineEarningMultiCurrencyPopup WhileAway()
    {
        var (popup, paper) = Sheet<OfflineEarningMultiCurrencyPopup>(Welcome, 1000);
        paper.Prose(Report, 40).TopBand(76, 110, 80);
        var turfs = paper.Panel(Tone.Sand, Ui.Round, 0).TopBand(200, 84, 170).Row(14);
        turfs.Icon(Icons.House).Sized(70);
        turfs.Text("Turfs held", 38, Fonts.Body).Tinted(Ui.Brown).Sized(0, 60).FitWidth();
        popup.m_conqueredHubCountText = turfs.Text("0", 50, Fonts.Gold).Sized(0, 60).FitWidth();

        var cards = paper.Row(26).TopBand(314, 280);
        // The counters go into a plain list here, so the use of a dictionary, as filled in
        // Several, is turned off.
        popup.m_useCurrencyDictionary = false;
        popup.m_counterList =
        [
            Card(cards, CurrencyType.SoftCurrency, Tone.Green, 330),
            Card(cards, CurrencyType.Medal, Tone.Purple, 330),
        ];
        popup.m_collectGroup = ButtonGroups.Doubled(Foot(paper), "Offline").OnPaper();
        return popup;
    }

    public static OfflineEarningPopup WhileAwayCash()
    {
        var (popup, paper) = Sheet<OfflineEarningPopup>(Welcome, 620);
        popup.m_collectText = paper.Prose(Report, 42).TopBand(90, 130, 80);
        popup.m_collectGroup = ButtonGroups.Multiplied(Foot(paper), "OfflineCash").OnPaper();
        return popup;
    }

    public static MultiCurrencyEarningPopup Several()
    {
        var (popup, paper) = Sheet<MultiCurrencyEarningPopup>("REWARDS", 800);
        // Three cards of 244 with two gaps of 20 take 772 of the paper's 840, which is the
        // dialog's 900 less 60.
        var cards = paper.Row(20).TopBand(110, 280);
        foreach (
            var (currency, tone) in new[]
            {
                (CurrencyType.SoftCurrency, Tone.Green),
                (CurrencyType.Medal, Tone.Purple),
                (CurrencyType.Experience, Tone.Blue),
            }
        )
        {
            popup.m_counterContainerDictionary[currency] = Card(cards, currency, tone, 244);
            popup.m_debugInitDico[currency] = currency == CurrencyType.SoftCurrency ? 150u : 3;
        }
        popup.m_collectGroup = ButtonGroups.Doubled(Foot(paper), "Earnings").OnPaper();
        return popup;
    }

    private static (T Popup, RoundedImage Paper) Sheet<T>(string title, float height)
        where T : AUIPopup, new()
    {
        var (popup, _, safe) = Widgets.Popup<T>();
        // The loot's centre is 160 above the dialog's top edge at any height: for 1000 it stands
        // at 540 and the edge at 380. It is made first, so its rays and glow spread behind the
        // dialog.
        var loot = safe.Node("Loot").At(0, height / 2 + 40, 300).Pops(delay: 0.1f).ShownWith(popup);
        loot.Rays().Sized(1200);
        loot.Glow(Tone.Gold.Bottom).Sized(760);
        loot.Icon(Icons.Ingot).At(-190, -10, 220).Turned(14);
        loot.Icon(Icons.Medal).At(190, 0, 220).Turned(-14);
        loot.Icon(Icons.Cash).At(0, 30, 320).Sparkles(760, 340);
        return (popup, safe.Node("Dialog").At(0, -120, 900, height).Dialog(popup, title, Tone.Green));
    }

    /// <summary>
    /// The centre is raised by half the group's height plus 20, which leaves 20 clear under the
    /// buttons.
    /// </summary>
    private static RectTransform Foot(RoundedImage paper) =>
        paper.Node("Buttons").At(Anchor.LowerCenter, 0, 20 + ButtonGroups.Height / 2, 600, ButtonGroups.Height);

    private static CounterContainer Card(RowLayout row, CurrencyType currency, Tone tone, float width)
    {
        var card = row.Card(tone).Sized(width, 280);
        // The display's own counter also goes into the second list below, so both lists lead to
        // the same label.
        var display = card.Displays(
            currency,
            card.Icon(null).At(0, 40, 156),
            card.Text("0", 58).BottomBand(34, 70, 16)
        );
        return new CounterContainer
        {
            currencyDisplayList = [display],
            counterDisplayList = [display.counterDisplay!],
            parentGOList = [card.SceneObject],
        };
    }
}
