/*
 * Derives the car's speed and turn rate from how far its pose has moved since the last late tick,
 * and turns them into body tilt and wheel angles. UpdateVelocity must run first, since ApplyTilt
 * and TurnWheels both read the two velocities that it stores. LateTick records the pose last, as
 * the starting point for the next measurement. Nothing is updated unless the player is driving.
 */
namespace Tobble;

/// <summary>Leans the player's car with its speed and its turns, and spins and steers its wheels.</summary>
public class VehicleSuspensionEntityPlugin : VehicleEntityPlugin
{
    private const float FullLock = 30;
    private const float SteeringRate = 10;

    internal Transform m_tiltTfm = null!;
    internal Vector3 m_tiltDefaultRotation;
    internal Vector3 m_tiltSideRotation;
    internal Vector3 m_tiltForwardRotation;
    internal float m_tiltSideMaxRotationSpeed;
    internal float m_tiltForwardMaxSpeed;
    internal SpringVector3 m_forwardTiltSpring = new();
    internal SpringVector3 m_sideTiltSpring = new();
    internal Transform[] m_steeringWheelsTfm = [];
    internal Transform[] m_fixedWheelsTfm = [];

    private float m_currentVel;
    private float m_currentRotationVel;
    private Vector3 m_prevPosition;
    private Vector3 m_prevForward;
    private float m_wheelRotation;
    private float m_wheelSteeringRotation;

    protected override void LateTick()
    {
        if (!m_vehicleEntity.IsDrivedByPlayer)
            return;

        // A delta near zero would make the divisions in UpdateVelocity explode, so such a tick
        // changes nothing but the recorded pose.
        if (Time.Delta > 1e-4f)
        {
            UpdateVelocity();
            ApplyTilt();
            TurnWheels();
        }
        (m_prevPosition, m_prevForward) = (Transform.Position, Transform.Forward);
    }

    private void UpdateVelocity()
    {
        m_currentVel = Vector3.Distance(Transform.Position, m_prevPosition) / Time.Delta;
        m_currentRotationVel = Vectors.SignedAngle(m_prevForward, Transform.Forward, Vectors.Up) / Time.Delta;
    }

    private void ApplyTilt()
    {
        // Both springs hold offsets from the default rotation, which is why it is subtracted here
        // and added back once in the final sum. Half of m_tiltForwardMaxSpeed asks for half of the
        // forward offset, and higher speeds stop at the full one.
        m_forwardTiltSpring.SetTarget(
            Maths.Clamp01(m_currentVel / m_tiltForwardMaxSpeed) * (m_tiltForwardRotation - m_tiltDefaultRotation)
        );
        m_sideTiltSpring.SetTarget(
            Maths.Clamp(m_currentRotationVel / m_tiltSideMaxRotationSpeed, -1, 1)
                * (m_tiltSideRotation - m_tiltDefaultRotation)
        );
        m_forwardTiltSpring.Update(Time.Delta);
        m_sideTiltSpring.Update(Time.Delta);
        m_tiltTfm.LocalEulerAngles = m_tiltDefaultRotation + m_forwardTiltSpring.value + m_sideTiltSpring.value;
    }

    private void TurnWheels()
    {
        // The turn rate itself serves as the steering angle, so 75 degrees per second aims for the
        // cap of 30. A tick of 0.02 s closes a fifth of the remaining gap (0.02 * 10).
        m_wheelSteeringRotation = Maths.Lerp(
            m_wheelSteeringRotation,
            Maths.Clamp(m_currentRotationVel, -FullLock, FullLock),
            Time.Delta * SteeringRate
        );
        m_wheelRotation += m_currentVel * GameConfig.current.game.wheelRotationSpeed * Time.Delta;
        foreach (var wheel in m_steeringWheelsTfm)
            wheel.LocalEulerAngles = new Vector3(m_wheelRotation, m_wheelSteeringRotation, 0);
        foreach (var wheel in m_fixedWheelsTfm)
            wheel.LocalEulerAngles = new Vector3(m_wheelRotation, 0, 0);
    }
}
