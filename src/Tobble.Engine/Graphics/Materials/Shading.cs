namespace Tobble.Engine;

/// <summary>How a material's surface is drawn.</summary>
public enum Shading
{
    /// <summary>Lit in soft bands. Solid, unless its colour or opacity says otherwise.</summary>
    Toon,

    /// <summary>Its own colours, blended over what is behind.</summary>
    Unlit,

    /// <summary>Its own colours, added to what is behind.</summary>
    Additive,

    /// <summary>Not drawn itself: a static mesh that darkens the ground by its alpha and lights it by its red.</summary>
    Occlusion,
}
