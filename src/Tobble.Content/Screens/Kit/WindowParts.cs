namespace Tobble.Content;

/// <summary>A window being authored, with its two layers: one that fills the screen, and the safe area above it.</summary>
public readonly record struct WindowParts<T>(T Window, RectTransform Back, RectTransform Safe);
