namespace Tobble.Engine;

/// <summary>How an image grows with its fill amount.</summary>
public enum FillKind
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}
