namespace Tobble.Helpers;

/// <summary>Tests of layer masks.</summary>
public static class LayermaskExtensions
{
    /// <summary>A name that is no layer tests the last bit.</summary>
    public static bool Contains(this LayerMask layerMask, string layer) => layerMask.Contains(Layers.IndexOf(layer));
}
