namespace Tobble.Playtest;

/// <summary>
/// One picture of the gallery. Any public static property of this program that gives a page, or a sequence of pages,
/// is found by itself. The page is arranged afresh, in an empty scene, for each size of window.
/// </summary>
public sealed record GalleryPage(string Name, Action<Stage> Arrange)
{
    /// <summary>How long the scene plays before the picture is taken.</summary>
    public float Seconds { get; init; }
}
