namespace Tobble.Desktop;

/// <summary>How a view is rid of its jagged edges.</summary>
internal enum Smoothing
{
    None,
    AlongEdges,
    Supersampled,
}
