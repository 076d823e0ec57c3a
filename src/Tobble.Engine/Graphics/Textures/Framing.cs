namespace Tobble.Engine;

/// <summary>
/// How a model is seen in its picture: from in front at a yaw of 0, from its right side at 90, and from above by the
/// pitch. Without a centre and a height in metres, the whole model is fitted in.
/// </summary>
public readonly record struct Framing(float Yaw, float Pitch, Vector3? Center = null, float? Height = null)
{
    public static Framing ThreeQuarter => new(35, 22);
}
