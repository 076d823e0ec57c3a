/*
 * Draws two screens of interface parts: a sheet with the icons and a made-up reward popup that
 * brings many pieces of the kit together. Both build a canvas and add it to the scene themselves,
 * and the stage gives the popup only a floor behind it. The popup's texts and amounts are fixed
 * samples, tied to no save.
 */
namespace Tobble.Playtest;

/// <summary>The icons, and the kit that screens are drawn with.</summary>
public static class UiKitPages
{
    public static GalleryPage AllIcons =>
        new(
            "kit-icons",
            _ =>
            {
                var canvas = Ui.ScreenCanvas("Icons");
                canvas.Veil(Tone.Slate.Bottom);
                // The larger figure is for windows wider than they are high, the smaller for
                // portrait and square ones.
                var grid = canvas.Grid(0, new Vector2(Screen.Aspect > 1 ? 250 : 134), 0);
                // Reflection reads the public properties of Icons, so a new icon appears without a
                // change here. GetValue(null) works only on static ones. A property may hold one
                // sprite or a collection of them; the query below flattens both and drops other
                // values.
                var values = typeof(Icons).GetProperties().Select(property => property.GetValue(null));
                // The blank sprite would leave a gap that reads as a missing icon.
                foreach (
                    var sprite in values
                        .SelectMany(value => value as IEnumerable<Sprite> ?? new[] { value }.OfType<Sprite>())
                        .Where(sprite => sprite != Icons.None)
                )
                    grid.Icon(Icons.OutlineOf(sprite)).Icon(sprite);
                Scene.Add(canvas.SceneObject);
            }
        );

    public static GalleryPage Popup =>
        new(
            "kit-popup",
            stage =>
            {
                stage.AddFloor();
                var canvas = Ui.ScreenCanvas("Popup");
                canvas.Veil();
                canvas.Rays().At(0, 430, 1400);
                canvas.Glow(Tone.Gold.Bottom).At(0, 430, 900);
                canvas.Icon(Icons.Player).At(0, 470, 480).Sparkles(800, 500);
                canvas.Confetti().At(0, 250, 0).Play();
                var sheet = canvas.Node("Sheet").At(0, -240, 900);
                var paper = sheet.Sheet();
                // The ribbon is a child of the canvas and not of the sheet, so it is handed the
                // sheet to be placed in relation to it.
                canvas.Node("Title").At(0, 180, 924, 160).Ribbon("LEVEL UP!", behind: sheet);
                paper.Icon(Icons.Star).At(-270, 230, 168).Turned(8).Text("8", 66).Inset(0, 0, 10, 0);
                paper.Prose("NEW RANK", 32, Anchor.MiddleLeft).At(90, 265, 500, 50).Tinted(Ui.Brown);
                paper.Text("UNDER<color=red>BOSS</color>", 69, Fonts.Gold, Anchor.MiddleLeft).At(110, 205, 540, 80);
                // Three cards of 240 with two gaps of 24 take 768 of the 800, so a fourth would
                // not fit at this size.
                var cards = paper.Row(24).At(0, -20, 800, 285);
                foreach (
                    var (icon, tone, amount) in new[]
                    {
                        (Icons.Cash, Tone.Green, "2,500"),
                        (Icons.Medal, Tone.Purple, "15"),
                        (Icons.Crew, Tone.Blue, "+1"),
                    }
                )
                {
                    var card = cards.Card(tone).Sized(240, 285);
                    // The heading is the sprite's own name, so renaming an icon changes the card.
                    card.Text(icon.Name.ToUpperInvariant(), 29).TopBand(16, 40);
                    card.Icon(icon).At(0, 10, 150);
                    card.Text(amount, 51).BottomBand(30, 60);
                }
                // Counted from their middles, the two buttons span -384 to -72 and -48 to 384,
                // which leaves a gap of 24. Widening one means moving the other.
                paper.Face(Tone.Blue).At(-228, -290, 312, 150).Text("CLAIM", 54).Inset(20, 20, 0, 14);
                var button = paper.Face(Tone.Green).At(168, -290, 432, 150);
                button.Text("DOUBLE", 54).Inset(20, 110, 0, 14);
                button.Icon(Icons.Video).At(135, 8, 90);
                button.Node("Tag").At(Anchor.UpperRight, -40, 0, 120, 58).Tag("x2", Tone.Gold);
                // The bar and the ring are filled only in part, so that both the filling and the
                // empty track can be seen.
                canvas.Pill().At(-200, -790, 400, 54).Bar(Tone.Green, 0.6f);
                canvas.Ring(Tone.Gold.Bottom, 20).At(200, -790, 120).FillAmount = 0.7f;
                Scene.Add(canvas.SceneObject);
            }
        )
        {
            // Gives the confetti and the other moving parts time to spread before the picture is
            // taken.
            Seconds = 0.9f,
        };
}
