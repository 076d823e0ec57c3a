/*
 * Opens the settings popup, spoils one part of it at a portrait and a landscape window size, and
 * expects CutPieceCheck to name that part and its fault. The untouched case runs the same path and
 * must yield no findings, which guards against false alarms. Each move is measured from the part's
 * current screen rectangle, so it has to follow the resize and the frames that settle the layout.
 */
using static Tobble.Game.Tests.Stagehand;

namespace Tobble.Game.Tests;

/// <summary>The kits mark what they make to be seen whole, so that the check finds a piece cut or set apart.</summary>
public class WholePieceTests
{
    [Theory]
    [InlineData("as laid out", "", "")]
    [InlineData("its first button half off the window", "button", "is cut by the window's edge")]
    [InlineData("its ribbon lifted off its sheet", "Ribbon", "stands apart from")]
    [InlineData("its ribbon's tails dropped from it", "Tails", "stands apart from")]
    public void ASpoiltDialogIsFoundAndAWholeOneIsNot(string dialog, string piece, string fault) =>
        Sandbox.Run(() =>
        {
            Enter();
            var popup = UIManager.instance.OpenPopup<SettingsPopup>()!;
            Play.Seconds(1);
            var (button, ribbon, tails) = (
                popup.GetInChildren<TobbleButton>()!.rectTransform,
                Part("Ribbon"),
                Part("Tails")
            );
            // A finding's place ends with the object's name, so the word "button" is swapped for
            // the real one; the other cases already give names.
            var spoilt = piece == "button" ? button.SceneObject.Name : piece;
            foreach (var (width, height) in new[] { (540, 960), (1280, 720) })
            {
                Screen.Resize(width, height);
                Play.Frames(2);
                switch (piece)
                {
                    case "button":
                        // Puts the button's centre on the window's right edge: a centre at 270 in
                        // a width of 540 moves by 270.
                        button.Position += new Vector3(Screen.Width - ScreenRect(button).Center.X, 0, 0);
                        break;
                    case "Ribbon":
                        ribbon.Position += new Vector3(0, ScreenRect(ribbon).Height, 0);
                        break;
                    case "Tails":
                        tails.Position -= new Vector3(0, ScreenRect(tails).Height * 2, 0);
                        break;
                }
                var found = CutPieceCheck.Run();
                // A spoilt dialog needs one matching finding and may have others; the whole one
                // must have none.
                Assert.True(
                    piece.Length == 0
                        ? found.Count == 0
                        : found.Any(cut => cut.Place.EndsWith(spoilt) && cut.Fault.StartsWith(fault)),
                    $"A dialog {dialog}, at {width} x {height}: [{string.Join("; ", found)}]"
                );
            }

            // Single throws if the popup has no part of that name or several, so the wrong piece
            // can't be moved unnoticed.
            RectTransform Part(string name) =>
                popup.GetAllInChildren<RectTransform>().Single(place => place.SceneObject.Name == name);
        });
}
