namespace Tobble.Engine;

/// <summary>How faint a canvas's drawing may be and still be seen, for the text that gives way and for the checks.</summary>
public static class Seen
{
    /// <summary>Fainter than this, a letter or a cover is not seen.</summary>
    public const float LeastAlpha = 0.1f;

    /// <summary>A shade, which fades to nothing across itself, is light and not a cover where it is fainter than this.</summary>
    public const float LeastShading = 0.5f;
}
