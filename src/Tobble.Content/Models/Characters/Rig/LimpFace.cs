namespace Tobble.Content;

/// <summary>No clip plays on a ragdoll, so this shuts its eyes and clears what the last frame of a blow left showing.</summary>
internal sealed class LimpFace : Component
{
    public Body Pelvis { get; init; } = null!;
    public Transform Eyes { get; init; } = null!;
    public Transform Mouth { get; init; } = null!;
    public SceneObject Swoosh { get; init; } = null!;

    protected override void LateTick()
    {
        if (Pelvis.IsKinematic)
            return;
        Eyes.LocalScale = new Vector3(1, 0.2f, 1);
        Mouth.LocalScale = new Vector3(0.8f, 1.7f, 1.7f);
        Swoosh.SetActive(false);
    }
}
