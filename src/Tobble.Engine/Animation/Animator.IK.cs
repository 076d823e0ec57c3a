/*
 * Pulls limbs towards points of the world once the clips have posed the objects. Pose calls
 * BindLimbs whenever it binds afresh, which gathers the sources and finds the limb ends.
 * SolveLimbs follows in each Advance: the sources call SetIKGoal to fill _limbs, and only then are
 * the limbs solved.
 */
namespace Tobble.Engine;

public sealed partial class Animator
{
    private static readonly string[] LimbEnds = Enum.GetNames<IKGoal>();

    [Transient]
    private readonly List<IIKSource> _ikSources = [];

    [Transient]
    private readonly (Transform? End, Vector3 Goal, float Weight)[] _limbs = new (Transform?, Vector3, float)[
        LimbEnds.Length
    ];

    /// <summary>Pulls a hand or foot to a point of the world, for the current <see cref="IIKSource.OnIKPass"/> only.</summary>
    public void SetIKGoal(IKGoal goal, Vector3 position, float weight = 1) =>
        (_limbs[(int)goal].Goal, _limbs[(int)goal].Weight) = (position, weight);

    private void BindLimbs()
    {
        _ikSources.RemoveAll(static source => source is Component { IsDestroyed: true });
        using var candidates = ComponentBatch.Rent();
        CollectInChildren(candidates.Items, includeInactive: true);
        for (var level = Transform.Parent; level is not null; level = level.Parent)
            candidates.Items.AddRange(level.SceneObject.ComponentList);
        foreach (var candidate in candidates.Items)
            if (candidate is IIKSource source && !_ikSources.Contains(source))
                _ikSources.Add(source);

        // A goal's number indexes both LimbEnds and _limbs, so the values of IKGoal must run from
        // zero without gaps. An end that is not found keeps its earlier transform.
        for (var i = 0; _ikSources.Count > 0 && i < _limbs.Length; i++)
            _limbs[i].End = Channel.Locate(Transform, LimbEnds[i]) ?? _limbs[i].End;
    }

    private void SolveLimbs()
    {
        foreach (var source in _ikSources)
            if (source is Component { IsActiveAndEnabled: true })
                source.OnIKPass();

        foreach (ref var limb in _limbs.AsSpan())
        {
            if (limb.Weight > 0 && limb.End is { IsDestroyed: false } end)
                LimbSolver.Reach(end, Vectors.Lerp(end.Position, limb.Goal, limb.Weight));
            // Cleared even when nothing was solved, so a source has to set its goal anew in each
            // pass.
            limb.Weight = 0;
        }
    }
}
