/*
 * Each UpdateAll moves every active group to the weighted mean of its members' positions and
 * measures its radius from there. CameraBrain calls it before the cameras track.
 */
namespace Tobble.Engine;

/// <summary>Keeps its object at the weighted middle of several others, for a virtual camera to follow.</summary>
public sealed class CameraTargetGroup : Component
{
    private static readonly List<CameraTargetGroup> All = [];

    private readonly List<Member> _members = [];

    public IReadOnlyList<Member> Members => _members;

    /// <summary>Of the sphere about the middle that holds every member.</summary>
    public float Radius { get; private set; }

    /// <summary>
    /// A target added twice counts twice, and Remove takes out only the first entry.
    /// </summary>
    public void Add(Transform target, float weight, float radius) => _members.Add(new Member(target, weight, radius));

    public void Remove(Transform target)
    {
        var index = _members.FindIndex(member => member.Target == target);
        if (index >= 0)
            _members.RemoveAt(index);
    }

    internal static void UpdateAll()
    {
        foreach (var group in All)
            group.Centre();
    }

    protected override void OnActivated() => All.Add(this);

    protected override void OnDeactivated() => All.Remove(this);

    private void Centre()
    {
        // Runs before the sums, which read each target's position.
        _members.RemoveAll(static member => member.Target == null);
        var (sum, weight) = (Vector3.Zero, 0f);
        foreach (var member in _members)
            (sum, weight) = (sum + member.Target.Position * member.Weight, weight + member.Weight);
        // With no members, or weights that add up to 0, the object stays put. Targets at x 0 and
        // 10 with weights 1 and 3 give 30 / 4 = 7.5.
        if (weight > 0)
            Transform.Position = sum / weight;

        // Measured after the move, and regardless of weight. In that example, with member radii of
        // 1, it is max(7.5 + 1, 2.5 + 1) = 8.5.
        Radius = 0;
        foreach (var member in _members)
            Radius = MathF.Max(Radius, Vector3.Distance(member.Target.Position, Transform.Position) + member.Radius);
    }

    public readonly record struct Member(Transform Target, float Weight, float Radius);
}
