/*
 * Advances a damped spring exactly over a time step of whatever length, so the result does not
 * depend on how the time is cut into frames. CalcDampedSpringMotionParams chooses one of three
 * solutions by damping ratio and returns four coefficients; UpdateDampedSpringMotion then mixes
 * offset and velocity with them. The coefficients hold for one step length, frequency and ratio,
 * so they can be shared by springs with equal settings but must be recomputed when one of these
 * changes.
 */
namespace Tobble;

/// <summary>The closed-form step of a damped harmonic oscillator.</summary>
public static partial class SpringUtils
{
    private const float Epsilon = 0.0001f;

    public static void CalcDampedSpringMotionParams(
        ref DampedSpringMotionParams pOutParams,
        float deltaTime,
        float angularFrequency,
        float dampingRatio
    ) => pOutParams = CalcDampedSpringMotionParams(deltaTime, angularFrequency, dampingRatio);

    /// <summary>
    /// A frequency under Epsilon yields the identity, which leaves position and velocity as they
    /// were. Ratios within Epsilon of 1 go to the critical form, because the other two divide by a
    /// root that reaches zero there. A negative ratio is raised to 0, so the spring swings without
    /// decay instead of gaining energy.
    /// </summary>
    public static DampedSpringMotionParams CalcDampedSpringMotionParams(
        float deltaTime,
        float angularFrequency,
        float dampingRatio
    ) =>
        angularFrequency < Epsilon ? new DampedSpringMotionParams(1, 0, 0, 1)
        : dampingRatio > 1 + Epsilon ? OverDamped(deltaTime, angularFrequency, dampingRatio)
        : dampingRatio < 1 - Epsilon ? UnderDamped(deltaTime, angularFrequency, MathF.Max(dampingRatio, 0))
        : CriticallyDamped(deltaTime, angularFrequency);

    public static void UpdateDampedSpringMotion(
        ref float pPos,
        ref float pVel,
        float equilibriumPos,
        DampedSpringMotionParams springParams
    )
    {
        var offset = pPos - equilibriumPos;
        // Position comes first because it needs the old velocity; the saved offset keeps the old
        // position for the line after.
        pPos = offset * springParams.m_posPosCoef + pVel * springParams.m_posVelCoef + equilibriumPos;
        pVel = offset * springParams.m_velPosCoef + pVel * springParams.m_velVelCoef;
    }

    private static DampedSpringMotionParams OverDamped(float dt, float omega, float zeta)
    {
        var spread = omega * MathF.Sqrt(zeta * zeta - 1);
        // Both rates are negative, so both terms die out: omega 4 and zeta 1.25 give a spread of 3
        // and rates of -8 and -2.
        var (z1, z2) = (-omega * zeta - spread, -omega * zeta + spread);
        var (e1, e2) = (MathF.Exp(z1 * dt), MathF.Exp(z2 * dt));
        var (a, b) = (e1 / (2 * spread), e2 / (2 * spread));
        return new(a * z2 - b * z2 + e2, b - a, (a * z1 - b * z2 + e2) * z2, b * z2 - a * z1);
    }

    private static DampedSpringMotionParams UnderDamped(float dt, float omega, float zeta)
    {
        // Omega 5 and zeta 0.6 give a decay of 3 and a swing of 4 radians per unit of time.
        var (decay, alpha) = (omega * zeta, omega * MathF.Sqrt(1 - zeta * zeta));
        var e = MathF.Exp(-decay * dt);
        var (sin, cos) = MathF.SinCos(alpha * dt);
        var k = e * decay * sin / alpha;
        return new(e * cos + k, e * sin / alpha, -e * sin * alpha - decay * k, e * cos - k);
    }

    private static DampedSpringMotionParams CriticallyDamped(float dt, float omega)
    {
        var e = MathF.Exp(-omega * dt);
        return new(e + omega * dt * e, dt * e, -omega * omega * dt * e, e - omega * dt * e);
    }

    /// <summary>How one step mixes the offset and the velocity into their next values.</summary>
    public readonly record struct DampedSpringMotionParams(
        float m_posPosCoef,
        float m_posVelCoef,
        float m_velPosCoef,
        float m_velVelCoef
    );
}
