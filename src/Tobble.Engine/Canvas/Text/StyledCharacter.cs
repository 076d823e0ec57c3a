namespace Tobble.Engine;

/// <summary>A character of rich text, with what its tags made of it. Without a colour it takes the label's.</summary>
public readonly record struct StyledCharacter(char Value, Color? Color, float Scale, bool IsBold);
