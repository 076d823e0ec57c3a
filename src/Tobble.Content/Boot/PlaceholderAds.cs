/*
 * Draws the full-screen card, the banner and the test ad that stand in the place of ads. Each
 * method builds its own canvas through Overlay, under the object it is given, and wires the
 * buttons and labels into the component that runs them. ServiceModules calls Card and Banner for
 * its mediation module and registers the DebugModule beside it.
 */
namespace Tobble.Content;

/// <summary>What is shown where an ad would be.</summary>
internal static class PlaceholderAds
{
    public static PlaceholderAd Card(SceneObject owner)
    {
        var canvas = Overlay(owner, "Placeholder ad");
        canvas.Veil(Ui.Ink);
        canvas.Shade(Tone.Purple.Bottom.WithAlpha(0.7f)).Inset(0);
        var safe = canvas.Safe();
        safe.Rays(Color.White.WithAlpha(0.12f)).At(0, 190, 1500);

        // The picture is a button as well as the cross, so both are made solid before a Button is
        // added to them below.
        var art = safe.Face(Tone.Blue, radius: 70, lip: 20).At(0, 190, 560, 400).Solid().Breathing(1.04f);
        art.Icon(Icons.Video).At(0, 10, 280);
        safe.Text("Ad break", 112, Fonts.Title).At(0, 560, 900, 150);
        safe.Text("This is only a placeholder.\nNothing is loaded, and nothing is sent.", 44).At(0, -140, 960, 140);

        var progress = safe.Pill().At(0, -330, 700, 64).Bar(Tone.Green);
        var countdown = safe.Text("", 56).At(0, -430, 700, 80);
        var close = safe.Face(Tone.Red, radius: 32).Pin(Anchor.UpperRight, -40, -40, 120).Solid().Named("Close");
        close.Icon(Icons.Close).At(0, 6, 72);

        return canvas
            .Add(
                new PlaceholderAd
                {
                    m_closeButton = close.Add(new Button()),
                    m_artButton = art.Add(new Button()),
                    m_progress = progress,
                    m_countdown = countdown,
                }
            )
            .Inactive();
    }

    /// <summary>
    /// Hands back the box and not its canvas. Only the box is inactive, so activating what is
    /// returned is enough to show the banner.
    /// </summary>
    public static Graphic Banner(SceneObject owner)
    {
        var banner = Overlay(owner, "Placeholder banner")
            .Box(Ui.Ink)
            .Pin(Anchor.LowerCenter, 0, 0, 900, 140)
            .Inactive();
        banner.Text("Placeholder ad", 52).Inset(10);
        return banner;
    }

    public static DebugAdsModule DebugModule()
    {
        var module = new SceneObject(nameof(DebugAdsModule));
        var canvas = Overlay(module, "Test ad");
        canvas.Veil(Ui.Ink);
        var column = canvas.Column(30, Anchor.MiddleCenter).Inset(0);
        // Initializers run from top to bottom, and each one adds its element to the column. Their
        // order here is therefore the order on the screen: title, Collect, Cancel, Close, Click.
        return module.Add(
            new DebugAdsModule
            {
                m_adCanvas = canvas,
                m_adTypeText = column.Text("Test ad", 80).Sized(700, 120),
                m_collectAdBtn = Choice("Collect", Tone.Green),
                m_cancelAdBtn = Choice("Cancel", Tone.Red),
                m_closeAdBtn = Choice("Close", Tone.Slate),
                m_adClickBtn = Choice("Click", Tone.Blue),
            }
        );

        Button Choice(string title, Tone tone)
        {
            var face = column.Face(tone).Sized(500, 140).Solid().Named(title);
            face.Text(title, 56).Inset(10);
            return face.Add(new Button());
        }
    }

    /// <summary>
    /// Makes the canvas a child of the owner, so it shares the owner's lifetime, and gives every ad
    /// the same UiOrder.Ad.
    /// </summary>
    private static Canvas Overlay(SceneObject owner, string name)
    {
        var canvas = Ui.ScreenCanvas(name, UiOrder.Ad);
        owner.AddChild(canvas.SceneObject);
        return canvas;
    }
}
