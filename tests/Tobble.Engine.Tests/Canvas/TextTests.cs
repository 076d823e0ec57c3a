/*
 * Checks how text is parsed, shrunk to its rect and typed out. Parsing is tested on its own
 * through RichText.Parse, the rest through a Label on a canvas. Expected styles are written as one
 * sign per shown character, with a dot for plain.
 */
namespace Tobble.Engine.Tests;

/// <summary>Rich text, fitting and typing.</summary>
public class TextTests
{
    /// <summary>
    /// In the first case the size ends before the colour opened inside it, so only the 4 has both.
    /// Unknown tags stay as text.
    /// </summary>
    [Theory]
    [InlineData("3<size=70%>/<color=orange>4</size></color>5", "3/45", "..c.", ".ss.")]
    [InlineData("a<color=#FF3D3D>b<b>c", "abc", ".cc", "...")]
    [InlineData("</color></size>a", "a", ".", ".")]
    [InlineData("<x> <", "<x> <", ".....", ".....")]
    public void TagsMayBeCrossedUnclosedOrUnknown(string text, string shown, string coloured, string resized) =>
        Sandbox.Run(() =>
        {
            List<StyledCharacter> characters = [];
            RichText.Parse(text, 40, characters);
            Assert.Equal(shown, string.Concat(characters.Select(character => character.Value)));
            Assert.Equal(coloured, string.Concat(characters.Select(character => character.Color is null ? '.' : 'c')));
            Assert.Equal(resized, string.Concat(characters.Select(character => character.Scale == 1 ? '.' : 's')));
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LongTextStaysInsideItsRect(bool wraps) =>
        Sandbox.Run(() =>
        {
            var label = TestCanvas
                .Create()
                .Child(300, 120)
                .Add(
                    new Label
                    {
                        Text = "Take over the corner by the old pizza place",
                        FontSize = 50,
                        Wraps = wraps,
                    }
                );
            // Unfitted, the text must overflow, or the ranges below would prove nothing about
            // shrinking.
            Assert.True(label.PreferredSize is { X: > 300 } or { Y: > 120 });
            Assert.InRange(label.RenderedSize.X, 200, 300.1f);
            Assert.InRange(label.RenderedSize.Y, wraps ? 70 : 10, 120);
        });

    [Fact]
    public void ATypewriterCountsLettersNotTags() =>
        Sandbox.Run(() =>
        {
            // Typing must go on while game time stands still.
            Time.Scale = 0;
            var typewriter = TestCanvas
                .Create()
                .Child()
                .Add(new Label())
                .Add(new Typewriter { CharactersPerSecond = 10 });
            typewriter.Play("<color=orange>Hello</color>");
            Play.Seconds(0.25f);
            // 0.25 s at 10 a second is 2.5, of which 2 letters are whole; by 0.55 s all five are
            // out.
            Assert.Equal(2, typewriter.Label.VisibleCharacters);
            Play.Seconds(0.3f);
            Assert.False(typewriter.IsTyping);
        });
}
