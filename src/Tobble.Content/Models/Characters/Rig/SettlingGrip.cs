namespace Tobble.Content;

/// <summary>
/// Eases a socket back into line with the hand. A shot turns it at the target, often while the body is still coming
/// round, and a slow gun would otherwise point astray until the next.
/// </summary>
internal sealed class SettlingGrip : Component
{
    private const float DegreesPerSecond = 240;

    protected override void LateTick()
    {
        if (!Transform.LocalRotation.IsIdentity)
            Transform.LocalRotation = Rotations.RotateTowards(
                Transform.LocalRotation,
                Quaternion.Identity,
                DegreesPerSecond * Time.Delta
            );
    }
}
