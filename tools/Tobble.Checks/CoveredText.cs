namespace Tobble.Checks;

/// <summary>
/// A text that something drawn after it hides in part: another text, or any other graphic. Places are paths of objects
/// from the canvas down; the area is in pixels of the window, from its top left, as a picture of it is.
/// </summary>
public sealed record CoveredText(string Text, string TextPlace, string Cover, string CoverPlace, int Pixels, Rect Area)
{
    public override string ToString() =>
        $"\"{Text}\" ({TextPlace}) is under {Cover} ({CoverPlace}): {Pixels} px of its letters, "
        + $"in x {Area.XMin:0}-{Area.XMax:0}, y {Area.YMin:0}-{Area.YMax:0}";
}
