namespace Tobble.Content;

public static partial class Widgets
{
    /// <summary>Makes a label count, punch and blink. Large numbers are shortened to 12.4K unless it is exact.</summary>
    public static CounterDisplay Counter(this Label label, bool isExact = false) =>
        label.Add(
            new CounterDisplay
            {
                m_counterTextArray = [label],
                rectTfmAnimationList = [label.Bounces(0.2f)],
                graphicColorAnimationList = [label.Blinks()],
                useEngineerNotationPerDefault = !isExact,
            }
        );

    /// <summary>An icon and a counter side by side, as wide as they need and centred in their parent.</summary>
    public static CurrencyDisplay Amount(
        this Component parent,
        CurrencyType currency,
        float textSize = 52,
        Font? font = null
    )
    {
        var row = parent.Row(textSize * 0.14f).Named("Amount").Sized(0, textSize * 1.4f).FitWidth();
        var icon = row.Icon(null).Sized(textSize * 1.4f);
        return row.Displays(currency, icon, row.Text("0", textSize, font).Sized(0, textSize * 1.4f).FitWidth());
    }

    /// <summary>A counter on a dark pill that fills the place, with the icon over its left end.</summary>
    public static CurrencyDisplay CurrencyPill(this RectTransform place, CurrencyType currency)
    {
        var height = place.Size.Y;
        place.Pill();
        var icon = place.Icon(null).At(Anchor.MiddleLeft, height * 0.3f, 0, height * 1.3f);
        // Over the icon, which swells as the number changes.
        var label = place.Text("0", height * 0.58f).Inset(height * 0.95f, height * 0.25f, 0, 3);
        return place.Displays(currency, icon, label);
    }

    /// <summary>Wires an icon and a label, wherever they are, into the display of a currency.</summary>
    public static CurrencyDisplay Displays(this Component owner, CurrencyType currency, Image icon, Label? label)
    {
        icon.Sprite = currency == CurrencyType.Unknown ? Icons.None : Currencies.Of(currency).icon;
        return owner.Add(
            new CurrencyDisplay
            {
                m_currencyType = currency,
                m_iconImg = icon,
                iconRectTfm = icon.Rect(),
                rectTfmAnimation = icon.Bounces(),
                counterDisplay = label?.Counter(),
            }
        );
    }

    /// <summary>A white bubble that fills the place, pops up with a number and floats away.</summary>
    public static CounterDisplayBubble Bubble(this RectTransform place, float rise = 30)
    {
        var body = place.Node("Body");
        var pill = body.Pill(Tone.White);
        return place.Add(
            new CounterDisplayBubble
            {
                m_canvas = place.Add(new Canvas()),
                m_rtv = body.States((new(0, -rise), 0.3f, 0), (default, 1, 1), (new(0, rise), 1, 0)),
                m_rectAnimation = pill.Bounces(0.15f),
                m_counter = pill.Text("0", place.Size.Y * 0.62f, Fonts.Body)
                    .Tinted(Ui.Ink)
                    .Inset(12, 12, 0, 2)
                    .Counter(),
            }
        );
    }

    /// <summary>A bar on a dark track that fills the place, with a white one that trails after it if asked.</summary>
    public static FillGauge Gauge(this RectTransform place, Tone tone, bool trails = false)
    {
        var track = place.Pill();
        var trail = trails ? track.Bar(Tone.White) : null;
        return place.Add(new FillGauge { m_smoothFill = trail, m_fill = track.Bar(tone) });
    }
}
