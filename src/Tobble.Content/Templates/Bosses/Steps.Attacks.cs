using static Tobble.Content.Keys;

namespace Tobble.Content;

internal static partial class Steps
{
    /// <summary>From the start of the special blow's clip to its landing.</summary>
    private const float BlowTime = 0.45f;

    /// <summary>A zone round his own feet.</summary>
    public static Node Shockwave(SpecialAttack zone, float warning) => Telegraphed(warning, Mark(zone, Here));

    /// <summary>Lanes that run from him towards the target, each turned aside by some degrees.</summary>
    public static Node Lanes(SpecialAttack lane, float warning, params float[] turns) =>
        Telegraphed(
            warning,
            InOrder([.. turns.Select((turn, index) => MarkLane(lane, index, turn))]),
            zones: turns.Length
        );

    /// <summary>He marks where the target stands, and comes down there, or beside him if he stayed.</summary>
    public static Node Leap(SpecialAttack zone, float warning) =>
        Telegraphed(warning, Mark(zone, There), Glide(BlowTime));

    /// <summary>He marks the way to the target, and tears along it up to whoever stayed on it.</summary>
    /// <param name="lane">One metre long, to be stretched.</param>
    public static Node Charge(SpecialAttack lane, float warning) =>
        Telegraphed(
            warning,
            InOrder(
                MarkLane(lane, 0, 0),
                new GetDistanceBetweenPos
                {
                    m_from = Here,
                    m_to = There,
                    m_storeTo = Distance,
                },
                Stretch(Vectors.Forward, Distance),
                Fuming(true)
            ),
            InOrder(Glide(BlowTime), Fuming(false))
        );

    /// <summary>Missiles one after the other, each where the target is by then.</summary>
    public static Node Barrage(SpecialAttack missile) =>
        InOrder(
            Halt,
            ShowItem(true),
            Together([
                .. Enumerable
                    .Range(0, ZoneCount)
                    .Select(index =>
                        InOrder(
                            Pause(0.3f + index * 0.55f),
                            Locate,
                            MarkMissile(missile, index),
                            Pause(SpecialAttacks.MissileFlight),
                            SetOff(index)
                        )
                    ),
            ]),
            ShowItem(false)
        );

    /// <summary>One missile with a zone that is larger by some factor.</summary>
    public static Node BigMissile(SpecialAttack missile, float scale) =>
        InOrder(
            ShowItem(true),
            Telegraphed(SpecialAttacks.MissileFlight, InOrder(MarkMissile(missile, 0), Stretch(Vector3.One, scale))),
            ShowItem(false)
        );

    /// <summary>He stops, marks the ground and winds up; the zones go off with the blow, and he needs a breath after it.</summary>
    /// <param name="warning">Seconds from the mark to the blow.</param>
    private static Node Telegraphed(float warning, Node mark, Node? duringBlow = null, int zones = 1) =>
        InOrder(
            Halt,
            Locate,
            Aiming(false),
            new RotateTowardsNode
            {
                m_transformToRotate = OwnBody,
                m_positionToWatch = There,
                m_rotateDuration = 0.15f,
            },
            new StartPreSpecialAttackNode { m_targetting = Eyes },
            mark,
            Pause(warning - BlowTime),
            new StartSpecialAttackNode { m_targetting = Eyes },
            Together(
                new RetryNode
                {
                    child = new InvertNode { child = new IsDoingSpecialAttackNode { m_targetting = Eyes } },
                },
                duringBlow ?? Pause(0)
            ),
            InOrder([.. Enumerable.Range(0, zones).Select(SetOff)]),
            new CameraShakeNode { m_shakePreset = ShakePreset.Light },
            Pause(0.8f),
            Aiming(true)
        );

    private static SpawnSpecialAttackNode Mark(SpecialAttack zone, DataVector3 place, int index = 0) =>
        new()
        {
            m_specialAttackToSpawn = zone,
            m_owner = Self,
            m_targetPosition = place,
            m_variableToStoreSpecialAttack = Zone(index),
        };

    /// <summary>
    /// Marks where a missile comes down, turned to face away from him, so that it falls from the sky to one side of the
    /// line from him to the mark (<see cref="SpecialAttacks.MissileFall"/>): seen from the south and above, whatever
    /// falls from high up streaks up the window, and from over the mark it would streak through him whenever he stood
    /// north of it.
    /// </summary>
    private static Node MarkMissile(SpecialAttack missile, int index)
    {
        var mark = Mark(missile, There, index);
        mark.m_targetRotationAngle = Heading;
        return InOrder(
            new GetAngleBetweenPos
            {
                m_from = Here,
                m_to = There,
                m_storeTo = Heading,
            },
            mark
        );
    }

    private static Node MarkLane(SpecialAttack lane, int index, float turn)
    {
        var mark = Mark(lane, Here, index);
        (mark.m_targetRotationAngle, mark.m_offsetDist) = (Heading, 0.5f);
        return InOrder(
            new GetAngleBetweenPos
            {
                m_from = Here,
                m_to = There,
                m_forwardVector = Rotations.Yaw(-turn).Rotate(Vectors.Forward),
                m_storeTo = Heading,
            },
            mark
        );
    }

    private static Node Stretch(Vector3 axes, DataFloat scale) =>
        new ScaleSpecialAttackNode
        {
            m_storedAttack = Zone(0),
            m_scaleMask = axes,
            m_scaleMagnitude = scale,
        };

    private static Node SetOff(int index) => new TriggerSpecialAttackNode { m_specialAttackToSpawn = Zone(index) };
}
