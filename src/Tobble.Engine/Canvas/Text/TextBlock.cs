namespace Tobble.Engine;

internal sealed class TextBlock { public int CharacterCount { get; private set; } public Vector2 Size { get; private set; }
 public void Set(TextRequest request) => (CharacterCount, Size) = (request.Text.Length, new Vector2(request.Text.Length * 0.6f, 1.2f) * request.FontSize); }
