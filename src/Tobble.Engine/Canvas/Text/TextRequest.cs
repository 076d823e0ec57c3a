namespace Tobble.Engine;

/// <summary>Everything that decides where the letters of a text go. A room of no width sets no limit.</summary>
internal readonly record struct TextRequest(
    string Text,
    Font Font,
    float FontSize,
    Vector2 Room,
    bool Wraps,
    bool Shrinks
);
