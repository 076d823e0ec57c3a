using static Tobble.Game.Tests.Stagehand;

namespace Tobble.Game.Tests;

/// <summary>The cards of an inventory panel, scrolled, against the header over them.</summary>
public class InventoryLayoutTests
{
    [Theory]
    [InlineData(nameof(CharacterInventoryPanel))]
    [InlineData(nameof(WeaponInventoryPanel))]
    public void TheCardsScrollOutOfSightBeforeTheyReachTheHeadersButtonsEvenWhenOneIsTapped(string shown) =>
        Sandbox.Run(() =>
        {
            Enter(mission: 0);
            var panel = (InventoryPanel)OpenPanelNamed(shown);
            Play.Seconds(1);
            foreach (var (width, height) in new[] { (540, 960), (1280, 720), (2560, 1080) })
            {
                Screen.Resize(width, height);
                Play.Frames(2);
                // A tapped button swells for a moment, and one that calls for attention breathes; at their fullest they
                // must still keep off the cards.
                var buttons = new[] { panel.m_closeBtn, panel.m_inventoryViewSwitch.m_switchButton };
                foreach (var button in buttons)
                {
                    button.VFXAddon!.rectTransformAnimation!.SetScaleLoopActive(true);
                    button.VFXAddon.rectTransformAnimation.DoPunchScale();
                }
                for (var frame = 0; frame < 50; frame++)
                {
                    Play.Frames(1);
                    var cards = ScreenRect(panel.m_contentScrollRect.Rect());
                    foreach (var button in buttons)
                    {
                        var lowest = button
                            .GetAllInChildren<RoundedImage>()
                            .Min(image => ScreenRect(image.RectTransform).Min.Y);
                        Assert.True(
                            lowest >= cards.Max.Y,
                            $"{width} x {height}, frame {frame}: {button.SceneObject.Name} reaches {cards.Max.Y - lowest:0.#} px down into the cards"
                        );
                    }
                }
            }
        });
}
