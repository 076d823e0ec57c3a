namespace Tobble.Engine;

/// <summary>Makes the agents that give way step aside for an object that is no agent, which they would otherwise wall in.</summary>
public sealed class RightOfWay : Component
{
    private static readonly List<RightOfWay> All = [];

    /// <summary>From its middle to the edge of an agent.</summary>
    public float Radius { get; set; } = 0.85f;

    /// <summary>The displacement that would take an agent clear of all of them.</summary>
    internal static Vector2 ShoveOn(Vector2 place, float radius)
    {
        var shove = Vector2.Zero;
        foreach (var holder in All)
        {
            var away = place - holder.Transform.Position.XZ();
            shove += away.Normalized() * MathF.Max(0, holder.Radius + radius - away.Length());
        }
        return shove;
    }

    protected override void OnActivated() => All.Add(this);

    protected override void OnDeactivated() => All.Remove(this);
}
