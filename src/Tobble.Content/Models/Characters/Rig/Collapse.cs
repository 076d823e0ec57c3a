namespace Tobble.Content;

/// <summary>
/// Acts out the moment that a figure turns ragdoll, since no clip plays then. A blow from arm's length hardly pushes
/// the bones, and without this its victim would sink down on the spot with open eyes.
/// </summary>
internal sealed class Collapse : Component
{
    private const float Hop = 3;

    /// <summary>Metres a second backwards for each metre above the feet, which tips the figure over.</summary>
    private const float Topple = 3.2f;

    [Transient]
    private bool _isLimp;

    public Body[] Bodies { get; init; } = [];
    public Transform Eyes { get; init; } = null!;
    public Transform Mouth { get; init; } = null!;
    public SceneObject Swoosh { get; init; } = null!;

    protected override void LateTick()
    {
        var wasLimp = _isLimp;
        _isLimp = !Bodies[0].IsKinematic;
        if (!_isLimp || wasLimp)
            return;

        Eyes.LocalScale = new Vector3(1, 0.2f, 1);
        Mouth.LocalScale = new Vector3(0.8f, 1.7f, 1.7f);
        Swoosh.SetActive(false);

        var push = Bodies[0].Velocity.Flat();
        var away = push.Length() > 1 ? push.Normalized() : -Transform.Forward;
        foreach (var body in Bodies)
        {
            var height = Transform.InverseTransformPoint(body.Transform.Position).Y;
            body.AddForce(Vectors.Up * Hop + away * (Topple * height), ForceKind.VelocityChange);
        }
    }
}
