/*
 * Places and sizes one opening: once in Init for a hole fixed on the screen, or in every LateTick
 * for one that follows a target. Init has to come first, as LateTick does nothing without
 * parameters. Both paths end in Resize, which sets the diameter and the hardness of the edge.
 */
namespace Tobble.Tasking;

/// <summary>One opening in the tutorial veil.</summary>
public sealed class Hole : Component
{
    private const float FollowingEdgeTexels = 512;

    internal Image image = null!;
    internal RectTransform m_rectTransform = null!;

    private UIHolesParameters? parameters;
    private Camera? mainCamera;

    /// <summary>Takes the references from the hole's own object, when authoring.</summary>
    public void Reset() => (m_rectTransform, image) = (Require<RectTransform>(), Require<Image>());

    public void Init(UIHolesParameters hole)
    {
        parameters = hole;
        m_rectTransform.AnchoredPosition = hole.screenPos;
        Resize(hole.pixelSize, hole.hardEdgeMultiplier / (image.Sprite?.Texture.Width ?? 1));
    }

    protected override void OnActivated() => mainCamera = Camera.Main;

    protected override void LateTick()
    {
        // A fixed hole has no target or edge, so it leaves here and keeps what Init gave it.
        if (parameters is null || parameters.target == null || parameters.edge == null || mainCamera == null)
            return;

        var centre = mainCamera.WorldToScreen(parameters.target.Position);
        // With the edge 100 from the centre and a pixelSize of 20, the radius is 120 and the
        // diameter passed on is 240.
        var radius =
            parameters.pixelSize + Vector3.Distance(mainCamera.WorldToScreen(parameters.edge.Position), centre);
        m_rectTransform.Position = centre.WithZ(0);
        Resize(2 * radius, parameters.hardEdgeMultiplier * FollowingEdgeTexels);
    }

    private void Resize(float diameter, float hardness)
    {
        m_rectTransform.SizeDelta = new Vector2(diameter);
        // The floor of 1 keeps a diameter of zero from dividing by zero.
        image.PixelsPerUnitMultiplier = hardness / (MathF.Max(diameter, 1) * image.PixelsPerUnit);
    }
}
