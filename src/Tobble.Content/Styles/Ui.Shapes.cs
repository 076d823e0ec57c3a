namespace Tobble.Content;

public static partial class Ui
{
    /// <summary>One flat colour, without an outline.</summary>
    public static RoundedImage Box(this Component parent, Color color, float radius = 0) =>
        parent
            .Node("Box")
            .Add(
                new RoundedImage
                {
                    Color = color,
                    Radius = radius,
                    OutlineColor = Ink,
                    TakesHits = false,
                }
            );

    /// <summary>An outlined gradient.</summary>
    public static RoundedImage Panel(this Component parent, Tone tone, float radius = 40, float outline = Line)
    {
        var panel = parent.Box(Color.White, radius).Named("Panel");
        (panel.Gradient, panel.OutlineWidth) = (tone.Effect, outline);
        return panel;
    }

    /// <summary>The raised, glossy face of a button or a card.</summary>
    public static RoundedImage Face(
        this Component parent,
        Tone tone,
        float radius = 40,
        float lip = 13,
        float gloss = 0.32f
    )
    {
        var face = parent.Panel(tone, radius).Named("Face").Shadowed();
        (face.Lip, face.Gloss) = (lip, gloss);
        return face;
    }

    /// <summary>A face with light behind whatever is put in its middle.</summary>
    public static RoundedImage Card(this Component parent, Tone tone, float radius = 36)
    {
        var card = parent.Face(tone, radius, lip: 22).Named("Card").With(new WholePiece());
        card.Icon(Icons.Glow).Inset(8).Faded(0.6f);
        return card;
    }

    /// <summary>The dark back of a counter.</summary>
    public static RoundedImage Pill(this Component parent, Tone? tone = null) =>
        parent.Panel(tone ?? Tone.Night, Round, 4.5f).Named("Pill").Shadowed();

    /// <summary>A circle that fills clockwise.</summary>
    public static RoundedImage Ring(this Component parent, Color color, float width)
    {
        var ring = parent.Box(color, Round).Named("Ring");
        (ring.RingWidth, ring.Fill) = (width, FillKind.Clockwise);
        return ring;
    }

    /// <summary>The fill of a gauge, inside a <see cref="Pill"/>.</summary>
    public static RoundedImage Bar(this Component track, Tone tone, float amount = 1, float margin = 4.5f)
    {
        var bar = track.Panel(tone, Round, outline: 0).Named("Fill").Inset(margin);
        (bar.FillAmount, bar.Gloss) = (amount, 0.3f);
        return bar;
    }

    /// <summary>A small pill with a word in it, such as "x2" on the corner of a button. Returns its label.</summary>
    public static Label Tag(this RectTransform place, string text, Tone tone)
    {
        var pill = place.Panel(tone, Round, 4.5f);
        pill.Gloss = 0.3f;
        return pill.Text(text, place.Size.Y * 0.6f).Inset(10, 10, 0, 3);
    }

    /// <summary>The blue frame of a popup, which stops the pointer. Returns the paper inside it.</summary>
    public static RoundedImage Sheet(this RectTransform place)
    {
        var frame = place.Face(Tone.Frame, 66, lip: 18, gloss: 0).Named("Frame").Solid().With(new WholePiece());
        frame.OutlineWidth = 7.5f;
        return frame.Panel(Tone.Paper, 45, 4.5f).Named("Paper").Inset(30, 30, 30, 45);
    }

    /// <summary>A title banner about 160 high, whose tails can go behind the sheet that it heads. Returns its label.</summary>
    public static Label Ribbon(this RectTransform place, string title, Tone? tone = null, RectTransform? behind = null)
    {
        var (colors, height) = (tone ?? Tone.Red, place.Size.Y);
        var tail = colors.Bottom.Darker(0.08f);
        var tails = place.Node("Tails").Sized(place.Size.X, height);
        tails.Icon(Icons.RibbonTail).At(Anchor.MiddleLeft, 10, -height * 0.22f, height * 1.07f).Tinted(tail);
        tails
            .Icon(Icons.RibbonTail)
            .At(Anchor.MiddleRight, -10, -height * 0.22f, height * 1.07f)
            .Tinted(tail)
            .Turned(180);
        // The ribbon rests on the sheet that it heads, if any, and its tails hang from it wherever they are drawn.
        place.Add(new WholePiece { RestsOn = behind });
        tails.Add(new WholePiece { RestsOn = place });
        var wide = place.Get<WidePlacement>();
        if (behind != null && ReferenceEquals(behind, place.Parent))
            TuckInPlace(tails, place, wide);
        else
        {
            if (behind != null)
                TuckBehind(tails, behind);
            // The tails hang from the ends of the ribbon wherever it lies, and it may be wider in a wide window.
            if (wide != null)
                tails.WhenWide(it =>
                {
                    it.SizeDelta = it.SizeDelta with { X = wide.Wide.SizeDelta.X };
                    return it;
                });
        }
        return place.Face(colors, height / 4).Text(title, height * 0.56f, Fonts.Title).Inset(50, 50, 0, height * 0.1f);
    }

    /// <summary>A colour that fades out from the top down, or from the bottom up.</summary>
    public static RoundedImage Shade(this Component parent, Color color, bool fromTop = true)
    {
        var shade = parent.Box(color).Named("Shade");
        shade.Gradient = GradientEffect.Vertical(Color.White, Color.White.WithAlpha(0)) with
        {
            Rotation = fromTop ? 0 : 180,
        };
        return shade;
    }

    /// <summary>
    /// Puts the tails behind what holds the ribbon, in the ribbon's own place there, so that they keep to its ends when
    /// the holder takes another size in a wide window.
    /// </summary>
    private static void TuckInPlace(RectTransform tails, RectTransform ribbon, WidePlacement? wide)
    {
        tails.SetParent(ribbon.Parent, keepWorldPose: false);
        tails.SetAsFirstSibling();
        Placement.Of(ribbon).ApplyTo(tails);
        if (wide != null)
            tails.Add(new WidePlacement { Tall = wide.Tall, Wide = wide.Wide });
    }

    private static void TuckBehind(RectTransform element, RectTransform holder)
    {
        element.SetParent(holder);
        element.SetAsFirstSibling();
    }
}
