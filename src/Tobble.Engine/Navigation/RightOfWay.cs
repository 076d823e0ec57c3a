namespace Tobble.Engine;

/// <summary>
/// Keeps agents out of the body of an object that is no agent, and makes those that give way step aside for it, which
/// they would otherwise wall in.
/// </summary>
public sealed class RightOfWay : Component
{
    /// <summary>How far its body may press into an agent's room without moving it, as a solid body would give.</summary>
    private const float Give = 0.1f;

    /// <summary>How far beyond the edge at which it holds an agent off he still stands there.</summary>
    private const float Touching = 0.02f;

    private static readonly List<RightOfWay> All = [];

    /// <summary>From its middle to the edge of an agent that gives way.</summary>
    public float Radius { get; set; } = 0.85f;

    /// <summary>From its middle to the edge of any other agent, which walks up to it but not into it.</summary>
    public float Body { get; set; } = 0.35f;

    /// <summary>
    /// How much further off than its body an agent that does not give way is stopped when it is shoved or walks towards
    /// it, though the body may still come that much nearer to the agent before it moves him. A fighter who halted within
    /// reach of it, shoved on by those who come up behind him, then stands beside it rather than in its model.
    /// </summary>
    public float KeepsOff { get; set; }

    /// <summary>
    /// How far, and which way on the ground, the room of those that give way reaches out beyond its middle: towards
    /// where it is seen from, so that they do not stand between it and the eye, where they would hide it.
    /// </summary>
    public Vector2 Sightline { get; set; }

    /// <summary>A list rather than an interface, whose enumerator would be boxed at every step.</summary>
    internal static List<RightOfWay> Holders => All;

    /// <summary>The point of a room's spine, which runs from its middle along its sightline, nearest to a place.</summary>
    private static Vector2 NearestOnSpine(Vector2 place, Vector2 middle, Vector2 spine)
    {
        var along = spine == default ? 0 : Vector2.Dot(place - middle, spine) / spine.LengthSquared();
        return middle + spine * Maths.Clamp01(along);
    }

    /// <summary>The displacement that would take an agent clear of all of them.</summary>
    internal static Vector2 ShoveOn(Vector2 place, float radius, bool givesWay)
    {
        var shove = Vector2.Zero;
        foreach (var holder in All)
        {
            var middle = holder.Transform.Position.XZ();
            var away = place - (givesWay ? NearestOnSpine(place, middle, holder.Sightline) : middle);
            var room = (givesWay ? holder.Radius : holder.Body - Give) + radius;

            // One that has come down right on top of it still has to go somewhere.
            shove += (away == default ? Vector2.UnitX : away.Normalized()) * MathF.Max(0, room - away.Length());
        }
        return shove;
    }

    /// <summary>The sum of the directions towards those whose bodies an agent stands against.</summary>
    internal static Vector2 FenceOn(Vector2 place, float radius)
    {
        var fence = Vector2.Zero;
        foreach (var holder in All)
        {
            var towards = holder.Transform.Position.XZ() - place;
            if (towards.Length() < holder.Body + radius)
                fence += towards.Normalized();
        }
        return fence;
    }

    /// <summary>
    /// Whether an agent's destination lies within a body that holds him off, and he stands at the edge where he is held:
    /// as near to it as he will come.
    /// </summary>
    internal static bool HoldsOff(Vector2 place, Vector2 destination, float radius, bool givesWay)
    {
        foreach (var holder in All)
        {
            var centre = holder.Transform.Position.XZ();
            var edge = holder.Body + (givesWay ? 0 : holder.KeepsOff) + radius;
            if (Vector2.Distance(destination, centre) < edge && Vector2.Distance(place, centre) < edge + Touching)
                return true;
        }
        return false;
    }

    /// <summary>Where a move from one place towards another ends, if it may take an agent no deeper into any body.</summary>
    internal static Vector2 Hold(Vector2 from, Vector2 to, float radius, bool givesWay)
    {
        foreach (var holder in All)
        {
            var centre = holder.Transform.Position.XZ();
            var edge = holder.Body + (givesWay ? 0 : holder.KeepsOff) + radius;
            var nearest = MathF.Min(edge, Vector2.Distance(from, centre));
            if (Vector2.Distance(to, centre) < nearest)
                to = centre + (to == centre ? from - centre : to - centre).Normalized() * nearest;
        }
        return to;
    }

    protected override void OnActivated() => All.Add(this);

    protected override void OnDeactivated() => All.Remove(this);
}
