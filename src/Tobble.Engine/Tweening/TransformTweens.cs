/*
 * Builds tweens that move, scale and turn a transform, and tags each with that transform as its
 * target. Simple values go to Tween.Value as a getter, a setter and an end value; paths that need
 * more go to Tween.Progress as a function that reads the start state and an action that sets the
 * pose for a given progress. Turn holds the Euler angle logic shared by the world and local
 * rotations, and Wobble supplies the punches. The transform is read through delegates, so its
 * state need not be final when the tween is built.
 */
namespace Tobble.Engine;

/// <summary>Tweens of a transform, which is their target.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public ValueTween TweenMove(Vector3 to, float duration) =>
            Tween
                .Value(() => transform.Position, value => transform.Position = value, to, duration)
                .WithTarget(transform);

        // The setter reads the position afresh and replaces only Y, so X and Z stay free for other
        // code or another tween to change meanwhile.
        public ValueTween TweenMoveY(float to, float duration) =>
            Tween
                .Value(
                    () => transform.Position.Y,
                    value => transform.Position = transform.Position.WithY(value),
                    to,
                    duration
                )
                .WithTarget(transform);

        // Works in the parent's space, so the transform still follows a parent that moves during
        // the tween.
        public ValueTween TweenLocalMove(Vector3 to, float duration) =>
            Tween
                .Value(() => transform.LocalPosition, value => transform.LocalPosition = value, to, duration)
                .WithTarget(transform);

        // As with TweenMoveY, only the one coordinate is replaced on each update, here in the
        // parent's space.
        public ValueTween TweenLocalMoveY(float to, float duration) =>
            Tween
                .Value(
                    () => transform.LocalPosition.Y,
                    value => transform.LocalPosition = transform.LocalPosition.WithY(value),
                    to,
                    duration
                )
                .WithTarget(transform);

        public ValueTween TweenScale(Vector3 to, float duration) =>
            Tween
                .Value(() => transform.LocalScale, value => transform.LocalScale = value, to, duration)
                .WithTarget(transform);

        // Uses one factor for all three axes: 2 leads to a scale of (2, 2, 2).
        public ValueTween TweenScale(float to, float duration) => transform.TweenScale(new Vector3(to), duration);

        // Y and Z are read back and kept on each update, so this can run beside TweenScaleY, for
        // instance to squash and stretch.
        public ValueTween TweenScaleX(float to, float duration) =>
            Tween
                .Value(
                    () => transform.LocalScale.X,
                    value => transform.LocalScale = transform.LocalScale.WithX(value),
                    to,
                    duration
                )
                .WithTarget(transform);

        public ValueTween TweenScaleY(float to, float duration) =>
            Tween
                .Value(
                    () => transform.LocalScale.Y,
                    value => transform.LocalScale = transform.LocalScale.WithY(value),
                    to,
                    duration
                )
                .WithTarget(transform);

        // Turns by Euler angles through Turn, so unlike TweenRotation it can make full turns or
        // add to the present rotation, depending on the kind.
        public Tween TweenRotate(Vector3 euler, float duration, RotateKind kind = RotateKind.Shortest) =>
            Turn(() => transform.Rotation, value => transform.Rotation = value, euler, duration, kind)
                .WithTarget(transform);

        // Blends straight from the start rotation to the end one. Slerp expects unit quaternions,
        // hence the normalizing of the given end.
        public Tween TweenRotation(Quaternion to, float duration) =>
            Tween
                .Progress(
                    () => transform.Rotation,
                    (start, progress) => transform.Rotation = Quaternion.Slerp(start, to.Normalized(), progress),
                    duration
                )
                .WithTarget(transform);

        public Tween TweenLocalRotate(Vector3 euler, float duration, RotateKind kind = RotateKind.Shortest) =>
            Turn(() => transform.LocalRotation, value => transform.LocalRotation = value, euler, duration, kind)
                .WithTarget(transform);

        // The same blend as TweenRotation, but relative to the parent, whose own turning is then
        // added on top.
        public Tween TweenLocalRotation(Quaternion to, float duration) =>
            Tween
                .Progress(
                    () => transform.LocalRotation,
                    (start, progress) => transform.LocalRotation = Quaternion.Slerp(start, to.Normalized(), progress),
                    duration
                )
                .WithTarget(transform);

        /// <summary>Turns to face a point; when upright, only about the vertical.</summary>
        public Tween TweenLookAt(Vector3 point, float duration, bool upright = false) =>
            Tween
                .Progress(
                    () =>
                    {
                        // The direction is worked out along with the start state, not on each
                        // update, so the end rotation stays the same even if the transform moves
                        // during the tween.
                        var direction = upright ? (point - transform.Position).Flat() : point - transform.Position;
                        // A transform already at the point, or straight above or below it when
                        // upright, has no direction to face. Its own rotation then serves as the
                        // end, and the tween holds it still.
                        return (
                            From: transform.Rotation,
                            To: direction.IsZero() ? transform.Rotation : Rotations.Look(direction)
                        );
                    },
                    (ends, progress) => transform.Rotation = Quaternion.Slerp(ends.From, ends.To, progress),
                    duration
                )
                .WithTarget(transform);

        // The wobble acts on the three local Euler angles, so the punch is given in degrees for
        // each axis.
        public Tween TweenPunchRotation(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Wobble
                .Punch(
                    () => transform.LocalEulerAngles,
                    value => transform.LocalEulerAngles = value,
                    punch,
                    duration,
                    vibrato,
                    elasticity
                )
                .WithTarget(transform);

        // Differs from TweenPunchRotation in what it reads and writes: the punch is an amount of
        // local scale for each axis.
        public Tween TweenPunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Wobble
                .Punch(
                    () => transform.LocalScale,
                    value => transform.LocalScale = value,
                    punch,
                    duration,
                    vibrato,
                    elasticity
                )
                .WithTarget(transform);

        // Moves in a straight line and adds the height of the hops to it. The linear ease gives
        // each hop the same share of the duration; a curved one would make them uneven.
        public Tween TweenJump(Vector3 to, float power, int jumps, float duration) =>
            Tween
                .Progress(
                    () => transform.Position,
                    (start, progress) =>
                    {
                        // The place within the current hop, from 0 up to 1. With 2 jumps, progress
                        // 0.25 gives 0.5, the top of the first hop, and 0.5 gives 0, the landing.
                        // A count of zero or less is taken as one hop.
                        var hop = Maths.Repeat(progress * Math.Max(jumps, 1), 1);
                        // The factor 4 makes the parabola peak at exactly power, since 0.5 * 0.5
                        // is a quarter. At full progress hop wraps to 0, so the move ends on the
                        // target without extra height.
                        transform.Position =
                            Vector3.Lerp(start, to, progress) + Vectors.Up * (4 * power * hop * (1 - hop));
                    },
                    duration
                )
                .WithEase(Ease.Linear)
                .WithTarget(transform);
    }

    /// <summary>
    /// The caller's get and set decide the space: world for TweenRotate, the parent's for
    /// TweenLocalRotate.
    /// </summary>
    private static Tween Turn(
        Func<Quaternion> get,
        Action<Quaternion> set,
        Vector3 euler,
        float duration,
        RotateKind kind
    )
    {
        // Each pose is computed from the stored start and a share of the whole change, not from
        // the last pose, so errors do not add up over the frames.
        return Tween.Progress(
            ReadStart,
            (start, progress) => set(Pose(start.Rotation, start.Angles, start.Change * progress)),
            duration
        );

        (Quaternion Rotation, Vector3 Angles, Vector3 Change) ReadStart()
        {
            var angles = get().ToEuler();
            // The change is an amount to turn by. From 350 to 10 degrees on one axis, Shortest
            // gives 20 and Beyond360 gives -340; from 0 to 720 Beyond360 makes two full turns. The
            // two adding kinds take the given angles as the amount itself.
            var change = kind switch
            {
                RotateKind.Shortest => new Vector3(
                    Maths.DeltaAngle(angles.X, euler.X),
                    Maths.DeltaAngle(angles.Y, euler.Y),
                    Maths.DeltaAngle(angles.Z, euler.Z)
                ),
                RotateKind.Beyond360 => euler - angles,
                _ => euler,
            };
            return (get(), angles, change);
        }

        // The order of the product picks the axes: with the turn on the right it is about the
        // object's own axes, with the turn on the left about the outer ones. The other kinds add
        // up angles before building the rotation, because a quaternion by itself cannot tell a
        // full turn from none.
        Quaternion Pose(Quaternion start, Vector3 angles, Vector3 turned) =>
            kind switch
            {
                RotateKind.LocalAdd => start * Rotations.Euler(turned),
                RotateKind.WorldAdd => Rotations.Euler(turned) * start,
                _ => Rotations.Euler(angles + turned),
            };
    }
}
