namespace Tobble.Content;

/// <summary>How a city's shops are dressed.</summary>
internal enum Architecture
{
    /// <summary>Striped awnings, curved gables and bunting.</summary>
    Seaside,

    /// <summary>Tin canopies and stepped brick gables.</summary>
    Brick,

    /// <summary>Marquees with rows of bulbs.</summary>
    Neon,
}
