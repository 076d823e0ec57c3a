using static Tobble.Content.Keys;

namespace Tobble.Content;

internal static partial class Steps
{
    /// <summary>Nearer than this to whom he fights, the widest boss would stand in him.</summary>
    private const float Elbow = 2;

    /// <summary>
    /// Where a boss who comes at someone stops: near enough for a hammer to reach him, and far enough that the widest
    /// boss, drawn behind him from the camera's height or beside him with his arms out, is not seen to stand in him.
    /// </summary>
    public const float ArmsLength = 2.9f;

    /// <summary>How near the spot that he runs to a boss who circles stops.</summary>
    private const float CircleReach = 3.2f;

    /// <summary>Spots that a boss tries before he gives up a move and stays where he is.</summary>
    private const int Tries = 8;

    public static Node Halt => InOrder(new StopMovingNode { m_BTDisplacement = Legs }, Attacking(false));

    public static Node IsWithin(float metres) =>
        new IsCloseToTargetNode { m_targetting = Eyes, m_maxDistance = metres };

    public static Node ShowItem(bool isShown) => new DisplayItemNode { m_itemToggler = Item, m_show = isShown };

    public static Node Fuming(bool isOn) => new EnableParticlesNode { m_particleSystem = Fumes, m_play = isOn };

    /// <summary>Keeps after the target with his ordinary weapon.</summary>
    public static Node Hound(float seconds, float distance) =>
        InOrder(
            Attacking(true),
            new SetTargetFollowNode
            {
                m_BTDisplacement = Legs,
                m_BTTargetting = Eyes,
                m_reachDst = distance,
            },
            Pause(seconds)
        );

    public static Node CloseIn(float distance) =>
        AtMost(
            3,
            new GoToTargetNode
            {
                m_BTDisplacement = Legs,
                m_BTTargetting = Eyes,
                m_reachDst = distance,
            }
        );

    /// <summary>
    /// Runs to somewhere else near the player, firing as he goes. The spot lies so far from whom he fights and from the
    /// player that, stopping short of it, he is still beyond arm's length of either, rather than beside or past him.
    /// </summary>
    public static Node Circle(float radius) =>
        InOrder(
            Halt,
            new StoreEntityPositionNode { m_entity = Self, m_targetPositionVariable = Here },
            PutClear(() => PlayerBody, radius, ArmsLength + CircleReach),
            Fly(0, Here),
            Attacking(true),
            AtMost(
                2.5f,
                new GoToPositionNode
                {
                    m_BTDisplacement = Legs,
                    m_targetPos = There,
                    m_reachDst = CircleReach,
                }
            )
        );

    public static Node PotShot =>
        InOrder(new ForceAimAtTargetNode { m_skin = Skin }, new ForceWeaponTrigger { m_targetting = Eyes });

    /// <summary>
    /// Vanishes in a puff, and appears in another near the player, though never in him nor in whom he fights.
    /// </summary>
    public static Node Blink(float radius) =>
        InOrder(
            Halt,
            Locate,
            EffectAt(Here, Effects.Teleport()),
            Pause(0.12f),
            PutClear(() => PlayerBody, radius, Elbow),
            EffectAt(There, Effects.Teleport())
        );

    /// <summary>
    /// Takes off for a spot well away from whom he fights and from the player, and lands short of either if he is in
    /// the way.
    /// </summary>
    public static Node JetAway(float radius) =>
        InOrder(
            Halt,
            new StoreEntityPositionNode { m_entity = Self, m_targetPositionVariable = Here },
            PutClear(() => OwnBody, radius, radius / 2),
            Fly(0, Here),
            Fuming(true),
            new PlayEffectInTransformNode { m_effectToPlay = Effects.Dust(2), m_transformTarget = OwnBody },
            Glide(0.5f),
            Fuming(false)
        );

    /// <summary>Calls two minions through his held item, unless he did so lately or enough of them are left.</summary>
    public static Node Summon(int level, WeaponData weapon)
    {
        var summons = InOrder(
            new CheckChronoTimeNode { m_chrono = LastSummons, m_secondsToCompare = 14 },
            new CheckMinionCountNode { m_isLowerThan = 2 },
            new StartChronoNode { m_saveTo = LastSummons },
            Halt,
            ShowItem(true),
            Times(
                2,
                Pause(0.45f),
                PickSpot(OwnBody, 4),
                EffectAt(There, Effects.Poof()),
                new SpawnEntityNode
                {
                    m_parentEntity = Self,
                    m_entityToSpawn = Cast.Minion,
                    m_spawnPosition = There,
                    m_spawnLevel = level,
                    m_weaponLevel = level / 2,
                    m_weapon = weapon,
                }
            ),
            ShowItem(false)
        );
        return IfPossible(new SubTreeNode { m_behaviourTree = TreeOf($"Summons at level {level}", summons) });
    }

    private static Node Locate =>
        InOrder(
            new StoreEntityPositionNode { m_entity = Self, m_targetPositionVariable = Here },
            new StoreTargetPositionNode { m_targetting = Eyes, m_targetPositionVariable = There },
            new FlattenVectorNode { m_targetVector = There }
        );

    private static Node Attacking(bool isAllowed) =>
        new SetAttackModeNode { m_targetting = Eyes, m_enable = isAllowed };

    private static Node Aiming(bool follows) =>
        InOrder(
            new LookAtTargetNode { m_displacement = Legs, m_lookAt = follows },
            new SetWeaponCanAimNode { m_BTHumanoidEntityIK = Hands, m_canAim = follows }
        );

    private static Node PickSpot(DataTransform around, float radius) =>
        new RandomVectorAroundTransformNode
        {
            m_transform = around,
            m_storeVectorTo = There,
            m_radius = radius,
            m_multiplyBy = new Vector3(1, 0, 1),
        };

    /// <summary>
    /// Tries spots round someone, from where the boss stood, until one leaves him farther than a distance from whom he
    /// fights and from the player (who may not be the one he fights, when one of the gang stands nearer), and puts him
    /// there. Each try moves him and looks, all within one frame, so only the spot taken is seen; if none of them will
    /// do, he stays where he stood.
    /// </summary>
    /// <param name="around">Makes a reference for each try, as no two nodes may share one.</param>
    private static Node PutClear(Func<DataTransform> around, float radius, float clearance) =>
        FirstThatWorks([
            .. Enumerable
                .Range(0, Tries)
                .Select(_ =>
                    InOrder(
                        Fly(0, Here),
                        PickSpot(around(), radius),
                        Fly(0),
                        new InvertNode { child = IsNearEither(clearance) }
                    )
                ),
            InOrder(Fly(0, Here), new StoreEntityPositionNode { m_entity = Self, m_targetPositionVariable = There }),
        ]);

    /// <summary>
    /// Glides to the spot, but stops where he would come within arm's length of whom he fights or of the player: each
    /// frame remembers where he was, and a step that took him too near is taken back.
    /// </summary>
    private static Node Glide(float seconds) =>
        InOrder(
            IfPossible(
                Together(
                    new RepeatNode
                    {
                        child = new StoreEntityPositionNode { m_entity = Self, m_targetPositionVariable = Before },
                    },
                    new ForceFailureNode { child = Fly(seconds) },
                    new ForceFailureNode { child = new RetryNode { child = IsNearEither(ArmsLength) } }
                )
            ),
            IfPossible(IsNearEither(ArmsLength), Fly(0, Before))
        );

    /// <summary>Whether he stands within a distance of whom he fights or of the player.</summary>
    private static Node IsNearEither(float metres) => FirstThatWorks(IsWithin(metres), IsNearPlayer(metres));

    /// <summary>
    /// Whether he stands within a distance of the player. A walk to the player measures it, and is called off in the
    /// same tick: the walk succeeds within reach and stops him there, and a walk still under way is turned into a
    /// failure, whose end calls off the walk. Since a walk replaces any following, ask it only once he has halted,
    /// as every move that asks it does first.
    /// </summary>
    private static Node IsNearPlayer(float metres) =>
        new ReplaceStateNode
        {
            stateOnRunning = Node.State.Failure,
            child = new GoToTransformNode
            {
                m_BTDisplacement = Legs,
                m_targetTfm = PlayerBody,
                m_reachDst = metres,
            },
        };

    private static Node Fly(float seconds) => Fly(seconds, There);

    private static Node Fly(float seconds, DataVector3 to) =>
        new TeleportEntityNode
        {
            m_entityToTeleport = Self,
            m_targetPos = to,
            m_lerpDuration = seconds,
        };

    private static Node EffectAt(DataVector3 place, ParticleSystem effect) =>
        new PlayEffectAtPositionNode { m_effectToPlay = effect, m_positionTarget = place };
}
