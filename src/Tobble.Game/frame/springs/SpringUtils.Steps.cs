/*
 * Moves a damped spring on by one time step, for a float and for vectors of two to four
 * components. Each type has two overloads: one computes the step's parameters, applies them to
 * each component and returns them, and the other calls it and stores the parameters in
 * motionParams. Position and velocity are changed in place, so the caller keeps both and passes
 * them in again for the next step. AdvancedVector3Spring uses the Vector3 pair.
 */
namespace Tobble;

public static partial class SpringUtils
{
    public static DampedSpringMotionParams CalcDampedSimpleHarmonicMotion(
        ref float position,
        ref float velocity,
        float equilibriumPosition,
        float deltaTime,
        float angularFrequency,
        float dampingRatio
    )
    {
        // The parameters depend on time step, frequency and damping only, not on where the spring
        // is. That is why one set can serve several components.
        var step = CalcDampedSpringMotionParams(deltaTime, angularFrequency, dampingRatio);
        UpdateDampedSpringMotion(ref position, ref velocity, equilibriumPosition, step);
        return step;
    }

    /// <summary>
    /// The incoming motionParams is not read, only overwritten with those of this step. A changed
    /// frequency, damping or time step therefore takes effect at once.
    /// </summary>
    public static void CalcDampedSimpleHarmonicMotion(
        ref float position,
        ref float velocity,
        ref DampedSpringMotionParams motionParams,
        float equilibriumPosition,
        float deltaTime,
        float angularFrequency,
        float dampingRatio
    ) =>
        motionParams = CalcDampedSimpleHarmonicMotion(
            ref position,
            ref velocity,
            equilibriumPosition,
            deltaTime,
            angularFrequency,
            dampingRatio
        );

    /// <summary>
    /// X and Y are two separate springs with the same settings. With position (3, 5), target (3, 0)
    /// and no velocity, the X call has no distance to cover while the Y call has 5.
    /// </summary>
    public static DampedSpringMotionParams CalcDampedSimpleHarmonicMotion(
        ref Vector2 position,
        ref Vector2 velocity,
        Vector2 equilibriumPosition,
        float deltaTime,
        float angularFrequency,
        float dampingRatio
    )
    {
        var step = CalcDampedSpringMotionParams(deltaTime, angularFrequency, dampingRatio);
        // Passing the components by ref writes straight into the caller's vectors, so nothing has
        // to be copied back.
        UpdateDampedSpringMotion(ref position.X, ref velocity.X, equilibriumPosition.X, step);
        UpdateDampedSpringMotion(ref position.Y, ref velocity.Y, equilibriumPosition.Y, step);
        return step;
    }

    /// <summary>
    /// The overload without motionParams does the work; this one keeps its result for the caller.
    /// </summary>
    public static void CalcDampedSimpleHarmonicMotion(
        ref Vector2 position,
        ref Vector2 velocity,
        ref DampedSpringMotionParams motionParams,
        Vector2 equilibriumPosition,
        float deltaTime,
        float angularFrequency,
        float dampingRatio
    ) =>
        motionParams = CalcDampedSimpleHarmonicMotion(
            ref position,
            ref velocity,
            equilibriumPosition,
            deltaTime,
            angularFrequency,
            dampingRatio
        );

    /// <summary>
    /// The three axes do not affect each other, so the path to the target need not be a straight
    /// line when the starting velocity points elsewhere.
    /// </summary>
    public static DampedSpringMotionParams CalcDampedSimpleHarmonicMotion(
        ref Vector3 position,
        ref Vector3 velocity,
        Vector3 equilibriumPosition,
        float deltaTime,
        float angularFrequency,
        float dampingRatio
    )
    {
        // Computed once and shared by the three axes, which keeps them on the same time step and
        // saves repeating the work.
        var step = CalcDampedSpringMotionParams(deltaTime, angularFrequency, dampingRatio);
        UpdateDampedSpringMotion(ref position.X, ref velocity.X, equilibriumPosition.X, step);
        UpdateDampedSpringMotion(ref position.Y, ref velocity.Y, equilibriumPosition.Y, step);
        UpdateDampedSpringMotion(ref position.Z, ref velocity.Z, equilibriumPosition.Z, step);
        return step;
    }

    /// <summary>
    /// AdvancedVector3Spring.Update passes its own value and velocity fields here by ref, so they
    /// are up to date when the call returns.
    /// </summary>
    public static void CalcDampedSimpleHarmonicMotion(
        ref Vector3 position,
        ref Vector3 velocity,
        ref DampedSpringMotionParams motionParams,
        Vector3 equilibriumPosition,
        float deltaTime,
        float angularFrequency,
        float dampingRatio
    ) =>
        motionParams = CalcDampedSimpleHarmonicMotion(
            ref position,
            ref velocity,
            equilibriumPosition,
            deltaTime,
            angularFrequency,
            dampingRatio
        );

    /// <summary>
    /// Treats W as a fourth independent number. Nothing normalises the result, so a vector of unit
    /// length may come out with another length.
    /// </summary>
    public static DampedSpringMotionParams CalcDampedSimpleHarmonicMotion(
        ref Vector4 position,
        ref Vector4 velocity,
        Vector4 equilibriumPosition,
        float deltaTime,
        float angularFrequency,
        float dampingRatio
    )
    {
        var step = CalcDampedSpringMotionParams(deltaTime, angularFrequency, dampingRatio);
        UpdateDampedSpringMotion(ref position.X, ref velocity.X, equilibriumPosition.X, step);
        UpdateDampedSpringMotion(ref position.Y, ref velocity.Y, equilibriumPosition.Y, step);
        UpdateDampedSpringMotion(ref position.Z, ref velocity.Z, equilibriumPosition.Z, step);
        UpdateDampedSpringMotion(ref position.W, ref velocity.W, equilibriumPosition.W, step);
        return step;
    }

    /// <summary>
    /// As in the other pairs, motionParams is assigned after position and velocity have been moved,
    /// and serves as output only.
    /// </summary>
    public static void CalcDampedSimpleHarmonicMotion(
        ref Vector4 position,
        ref Vector4 velocity,
        ref DampedSpringMotionParams motionParams,
        Vector4 equilibriumPosition,
        float deltaTime,
        float angularFrequency,
        float dampingRatio
    ) =>
        motionParams = CalcDampedSimpleHarmonicMotion(
            ref position,
            ref velocity,
            equilibriumPosition,
            deltaTime,
            angularFrequency,
            dampingRatio
        );
}
