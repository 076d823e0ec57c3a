/*
 * Turns the stick into the body's velocity on each physics tick and holds a point ahead of the
 * player for the camera. While the stick is pushed, FollowStick raises the speed, moves and turns
 * him; once it is let go, Coast lets speed and direction die away. Both go through Move, where
 * TryStep asks CanWalk before it sets a velocity. CorrectPosition, run before each move and in
 * LateTick, remembers the last walkable place and returns him to it when he is off the ground
 * allowed. Death, conversations and FadeAndTeleport stop the stick's input and later start it
 * again.
 */
namespace Tobble;

/// <summary>Moves the player by the joystick, over walkable ground only, with the camera's point ahead of him.</summary>
public class PlayerDisplacementEntityPlugin : DisplacementEntityPlugin
{
    private const float GroundProbeLength = 10;
    private const float CoastingShare = 0.7f;

    internal Body m_rigidbody = null!;
    internal Transform m_cameraFollowTransform = null!;
    internal float m_cameraOffsetSpeed = 0.125f;
    internal float m_cameraOffsetDistance = 1.5f;
    internal float m_cameraOffsetDistanceInVehicle = 4;

    private Vector3 m_cameraPositionOffset;
    private Vector2 m_lastDirection;
    private float m_moveSpeed;
    private Vector3 m_lastPosition;
    private Vector3 m_lastValidPos;

    public Body rigidbody => m_rigidbody;

    public float moveSpeed
    {
        get => m_moveSpeed;
        private set => m_moveSpeed = Maths.Clamp(value, 0, maxSpeed);
    }

    public float maxSpeed =>
        Player.isRidingVehicle ? Player.CurrentVehicleUsed!.VehicleArchetype.maxSpeed : Player.HumanoidArchetype.speed;

    private static JoystickInput Stick => InputManager.joystickInput;

    private HumanoidEntity Player => (HumanoidEntity)m_linkedEntity;

    /// <summary>
    /// The ray starts one unit above the point and is 10 long, so it finds walkable ground down to
    /// 9 units below.
    /// </summary>
    public static bool CanWalk(Vector3 targetPos) =>
        Physics.Raycast(
            targetPos + Vectors.Up,
            Vectors.Down,
            out _,
            GroundProbeLength,
            GameConfig.current.game.walkableLayer
        );

    public void StopMove()
    {
        // The vertical speed is kept, so that a fall goes on.
        m_rigidbody.Velocity = new Vector3(0, m_rigidbody.Velocity.Y, 0);
        moveSpeed = 0;
    }

    public void StopMoveAndInput()
    {
        StopMove();
        m_lastDirection = Vector2.Zero;
        Stick.StopInput();
    }

    public override void Teleport(Vector3 position, Action? teleportationDone = null)
    {
        // Measured before the position changes, since the camera must be told how far its target
        // was moved.
        var jump = position - Transform.Position;
        // Both remembered places move along: otherwise the next tick would report the jump as a
        // huge velocity, and CorrectPosition could pull him back to where he came from.
        m_lastPosition = m_lastValidPos = position;
        m_cameraPositionOffset = m_rigidbody.Velocity = Vector3.Zero;
        Transform.Position = position;

        if (CameraManager.instance.activeCamera is { } camera)
        {
            camera.vcam.NotifyTargetWarped(camera.vcam.Follow, jump);
            camera.vcam.Snap();
        }
        teleportationDone?.Invoke();
        RaiseTeleport();
    }

    public void FadeAndTeleport(Vector3 position, bool fade = true, Action? onBlackScreenCallbacks = null)
    {
        var delay = GameConfig.current.ui.fadeTransitionDuration;
        Stick.StopInput();
        if (fade)
            FadeManager.FadeIn(delay, Jump);
        else
            Jump();

        // The callbacks run before the player is moved. Teleport then calls HandBackControl before
        // it raises onTeleport, so listeners find the stick already started.
        void Jump()
        {
            onBlackScreenCallbacks?.Invoke();
            Teleport(position, HandBackControl);
        }

        void HandBackControl()
        {
            Stick.StartInput();
            if (fade)
                FadeManager.FadeOut(delay);
        }
    }

    protected override void OnBegin()
    {
        m_lastPosition = m_lastValidPos = Transform.Position;
        InteractableCharacter.onInteraction += OnCharacterInteraction;
        DialoguePopup.onDialoguFinished += OnStopCharacterInteraction;
    }

    /// <summary>
    /// These events are static and would go on calling a released player if he stayed subscribed.
    /// </summary>
    protected override void OnPluginRelease()
    {
        InteractableCharacter.onInteraction -= OnCharacterInteraction;
        DialoguePopup.onDialoguFinished -= OnStopCharacterInteraction;
    }

    protected override void OnSelfDeath(Entity.DamageInfos infos) => StopMoveAndInput();

    protected override void OnSelfRevive() => Stick.StartInput();

    protected override void PhysicsTick()
    {
        base.PhysicsTick();
        if (Stick.isMoving)
            FollowStick();
        else
            Coast();

        // Taken from the ground really covered, not the speed asked for, so a player held by an
        // obstacle reports no motion. Moving 0.1 in a step of 0.02 is 5 a second, which reads as 1
        // when maxSpeed is 5.
        ReportVelocity((Transform.Position - m_lastPosition) / Time.PhysicsStep, maxSpeed);
        m_lastPosition = Transform.Position;
    }

    protected override void LateTick()
    {
        CorrectPosition();

        var lead = Player.isRidingVehicle ? m_cameraOffsetDistanceInVehicle : m_cameraOffsetDistance;
        // The lead grows with the share of top speed: at half speed on foot, with a distance of
        // 1.5, the point aims for 0.75 ahead. Each late tick closes only m_cameraOffsetSpeed of
        // the gap, so it drifts there.
        var wanted = Stick.isMoving ? Stick.direction.OnGround() * (moveSpeed / maxSpeed * lead) : Vector3.Zero;
        m_cameraPositionOffset = Vectors.Lerp(m_cameraPositionOffset, wanted, m_cameraOffsetSpeed);
        m_cameraFollowTransform.Position = Transform.Position + m_cameraPositionOffset;
    }

    protected override void LookAtTarget()
    {
        if (!Player.isRidingVehicle)
            base.LookAtTarget();
    }

    /// <summary>Steps along the stick's direction, or slides along one of the world's axes at the ground's edge.</summary>
    protected virtual void Move(Vector2 direction)
    {
        CorrectPosition();

        var step = direction.OnGround() * (moveSpeed * Time.PhysicsStep);
        // The first step that passes sets the velocity and ends the search. If (0.1, 0, 0.05) is
        // blocked, (0, 0, 0.05) is tried, then (0.1, 0, 0).
        if (!TryStep(step) && !TryStep(step.WithX(0)) && !TryStep(step.WithZ(0)))
            StopMove();
    }

    private void FollowStick()
    {
        moveSpeed = Maths.Lerp(moveSpeed, maxSpeed, GameConfig.current.game.playerSmoothSpeed);
        m_lastDirection = Stick.direction;
        Move(m_lastDirection);
        LookDirection(m_lastDirection.OnGround());
    }

    private void Coast()
    {
        // Direction and speed both shrink to 0.7, and the step is their product, so each tick
        // covers 0.49 of the one before.
        m_lastDirection *= CoastingShare;
        moveSpeed *= CoastingShare;
        if (m_lastDirection.IsZero())
            StopMove();
        else
            Move(m_lastDirection);
    }

    private bool TryStep(Vector3 step)
    {
        // A slide along an axis that the stick does not push would pass, and shut out the other axis.
        if (step.IsZero() || !CanWalk(Transform.Position + step))
            return false;

        MoveTo(Transform.Position + step);
        return true;
    }

    /// <summary>
    /// Gives the velocity that covers the distance in one physics step, leaving the vertical speed
    /// to the body.
    /// </summary>
    private void MoveTo(Vector3 position) =>
        m_rigidbody.Velocity = ((position - Transform.Position) / Time.PhysicsStep).WithY(m_rigidbody.Velocity.Y);

    private void CorrectPosition()
    {
        if (CanWalk(Transform.Position))
        {
            m_lastValidPos = Transform.Position;
            return;
        }

        m_rigidbody.Velocity = Vector3.Zero;
        Transform.Position = m_lastValidPos;
    }

    private void LookDirection(Vector3 direction)
    {
        // On foot with a target, the turning is left to LookAtTarget, which the base tick calls.
        if (Player.IsDead || (!Player.isRidingVehicle && Target != null))
            return;

        // A blend between opposite directions only shortens the vector, so a reversal has to pick a side.
        if (Vectors.Angle(Transform.Forward, direction) > 175)
            direction = Rotations.Yaw(150).Rotate(Transform.Forward) * direction.Length();

        var forward = Vectors.Lerp(Transform.Forward, direction, GameConfig.current.game.playerRotationSmoothSpeed);
        if (!forward.IsZero())
            Transform.Forward = forward;
    }

    private void OnCharacterInteraction(InteractableCharacter character) => StopMoveAndInput();

    private void OnStopCharacterInteraction() => Stick.StartInput();
}
