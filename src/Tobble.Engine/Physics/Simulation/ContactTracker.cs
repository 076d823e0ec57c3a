using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tobble.Engine;

/// <summary>Tells the solver which shapes may touch, and the game which have newly done so.</summary>
internal sealed class ContactTracker : IBroadPhaseFilter, INarrowPhaseFilter
{
    /// <summary>Resting shapes part by a hair now and then; that is not a new contact.</summary>
    private const int StepsOfGrace = 4;

    private readonly Dictionary<(long, long), (ColliderPair Pair, long Step)> _touching = new(256);
    private readonly List<(ColliderPair Pair, Vector3 Point, Vector3 Normal, Vector3 Closing)> _begun = new(64);
    private long _step;

    /// <summary>
    /// For each body that moves under forces and rests against something immovable, the sum of the level directions in
    /// which the immovable things push it: those found in the last step, and those found so far in this one.
    /// </summary>
    private Dictionary<RigidBody, Vector3> _pinned = [],
        _pinning = [];

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (first, second) = (((SolidShape)proxyA).Owner, ((SolidShape)proxyB).Owner);
        return (first.Body?.State ?? second.Body?.State) is not null
            && Physics.LayersCollide(first.Layer, second.Layer)
            && (first.Collider.Party == 0 || first.Collider.Party != second.Collider.Party)
            && !IsJointed(first.Body, second.Body)
            && !IsJointed(second.Body, first.Body);
    }

    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    )
    {
        var (first, second) = (((SolidShape)shapeA).Owner, ((SolidShape)shapeB).Owner);
        if (
            ReferenceEquals(first.Collider.PassesThrough, second.Collider)
            || ReferenceEquals(second.Collider.PassesThrough, first.Collider)
        )
            return false;
        if (MathF.Abs(normal.Y) > 0.9f && !MovesVertically(first) && !MovesVertically(second))
            return false;
        if (!Pins(first, second, shapeB.RigidBody, normal) || !Pins(second, first, shapeA.RigidBody, -normal))
            return false;
        var pair = new ColliderPair(first, second);
        if (!_touching.ContainsKey(pair.Key))
        {
            var side = pair.First == first ? 1 : -1;
            Vector3 closing = shapeB.RigidBody.Velocity - shapeA.RigidBody.Velocity;
            _begun.Add((pair, pointA, (Vector3)normal * -side, closing * side));
        }
        _touching[pair.Key] = (pair, _step);
        return true;
    }

    public void Raise()
    {
        _step++;
        (_pinned, _pinning) = (_pinning, _pinned);
        _pinning.Clear();
        foreach (var (key, (pair, step)) in _touching)
            if (pair.HasLapsed || (_step - step > StepsOfGrace && (IsAwake(pair.First) || IsAwake(pair.Second))))
                _touching.Remove(key);
        foreach (var (pair, point, normal, closing) in _begun)
        {
            if (pair.HasLapsed)
                continue;
            Tell(pair.First, new Contact(Holder(pair.Second), pair.Second.Collider, point, normal, closing));
            Tell(pair.Second, new Contact(Holder(pair.First), pair.First.Collider, point, -normal, -closing));
        }
        _begun.Clear();
    }

    /// <summary>
    /// Notes a body pressed by something immovable, and whether something kinematic may press it further that way. One
    /// that pressed a body caught against a wall would squeeze it into the wall, since neither of them gives way; it
    /// passes into the body instead.
    /// </summary>
    /// <param name="normal">The way in which the contact pushes the body.</param>
    /// <returns>Whether the contact stands.</returns>
    private bool Pins(ColliderState other, ColliderState pressed, RigidBody body, JVector normal)
    {
        if (pressed.Body?.State is null || other.Body?.State is not null)
            return true;
        if (other.Body is null)
        {
            _pinning[body] = _pinning.GetValueOrDefault(body) + ((Vector3)normal).Flat();
            return true;
        }

        // The ground that something stands on pins it to no side.
        return !(
            _pinned.TryGetValue(body, out var wall)
            && wall.Length() > 0.5f
            && Vector3.Dot(wall.Normalized(), ((Vector3)normal).Flat()) < -0.3f
        );
    }

    private static bool IsJointed(Body? bone, Body? other) =>
        bone?.State?.Rigid is { Constraints.Count: > 0 }
        && other is not null
        && ReferenceEquals(bone.Get<BoneJoint>()?.ConnectedBody, other);

    private static bool MovesVertically(ColliderState state) => state.Body?.State is { MovesVertically: true };

    private static bool IsAwake(ColliderState state) => state.Shape.RigidBody is { IsActive: true };

    private static SceneObject Holder(ColliderState state) => state.Body?.SceneObject ?? state.Collider.SceneObject;

    private static void Tell(ColliderState side, Contact contact)
    {
        var holder = Holder(side);
        for (var i = 0; i < holder.ComponentList.Count && holder.ActiveInHierarchy; i++)
            holder.ComponentList[i].NotifyContactBegin(contact);
    }
}
