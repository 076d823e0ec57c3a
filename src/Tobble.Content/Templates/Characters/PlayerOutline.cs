namespace Tobble.Content;

/// <summary>
/// The room the player takes as the camera sees him: an upright box from his feet to over the hat of the tallest
/// player, as wide and deep as his girth. What floats over the world keeps off it, since he is what the player watches:
/// the tag of a car he walks up to (<see cref="FarFromPlayer"/>), and the marks of another figure who stands behind him
/// (<see cref="WholeOrHidden"/>), and the hint to move (<see cref="HintKeepsClear"/>).
/// </summary>
internal static class PlayerOutline
{
    /// <summary>From the foot to over the hat of the tallest player, and his girth, either way from his middle.</summary>
    public const float Tall = 2.1f;

    public const float Girth = 0.6f;

    /// <summary>The upright rect on the window, y up, that bounds him; nothing while he rides, or is not seen whole.</summary>
    public static Rect OnScreen(Camera camera)
    {
        if (PlayerEntity.instance is not { } player || player.isRidingVehicle || !player.SceneObject.ActiveInHierarchy)
            return default;
        var foot = player.Transform.Position;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var offset = new Vector3(
                (corner & 1) == 0 ? -Girth : Girth,
                (corner & 2) == 0 ? 0 : Tall,
                (corner & 4) == 0 ? -Girth : Girth
            );
            var seen = camera.WorldToScreen(foot + offset);
            if (seen.Z <= 0)
                return default;
            (min, max) = (Vector2.Min(min, seen.XY()), Vector2.Max(max, seen.XY()));
        }
        return Rect.FromMinMax(min, max);
    }
}
