namespace Tobble.Tasking;

/// <summary>A hole in the tutorial veil, fixed on the screen or following an object in the world.</summary>
public sealed class UIHolesParameters
{
    public Vector2 screenPos;
    public Transform? target;
    public Transform? edge;

    /// <summary>The diameter of a fixed hole; the extra radius of a following one.</summary>
    public float pixelSize;
    public float hardEdgeMultiplier;

    public UIHolesParameters(Vector2 screenPos, float pixelSize = 256, float hardEdgeMultiplier = 1) =>
        (this.screenPos, this.pixelSize, this.hardEdgeMultiplier) = (screenPos, pixelSize, hardEdgeMultiplier);

    public UIHolesParameters(
        Transform target,
        Transform edge,
        float additionalPixelSize = 0,
        float hardEdgeMultiplier = 1
    ) =>
        (this.target, this.edge, pixelSize, this.hardEdgeMultiplier) = (
            target,
            edge,
            additionalPixelSize,
            hardEdgeMultiplier
        );
}
