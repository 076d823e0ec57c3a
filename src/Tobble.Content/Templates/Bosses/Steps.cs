/*
 * Builds behaviour trees for bosses out of small factories that nest in one another. The basic
 * ones wrap a node around their steps, and the larger ones, such as Forever and AtMost, are made
 * from those. Fight puts a round into a loop of three options tried from the top: fight, stand
 * down once after a fight, or wander. The IsEngaged value on the blackboard carries the state
 * between them, and TreeOf links and registers the finished tree.
 */
using static Tobble.Content.Keys;
using Tree = Tobble.BehaviourTree.BehaviourTree;

namespace Tobble.Content;

/// <summary>The words that a fight is written in: each makes a node, or a few that belong together.</summary>
internal static partial class Steps
{
    public static Node InOrder(params Node[] steps) => new SequenceNode { children = [.. steps] };

    public static Node FirstThatWorks(params Node[] options) => new SelectorNode { children = [.. options] };

    public static Node OneOf(params Node[] options) => new RandomNode { children = [.. options] };

    /// <summary>
    /// AtMost counts on this node ending once one child fails: it turns the end of the step, and
    /// the end of the pause, into a failure.
    /// </summary>
    public static Node Together(params Node[] steps) => new ParallelNode { children = [.. steps] };

    /// <summary>Each step runs only for as long as those before it hold.</summary>
    public static Node Guarded(params Node[] steps) => new ReactiveSequenceNode { children = [.. steps] };

    /// <summary>
    /// A step that fails still cuts the rest short, but the whole reports success, so that a
    /// sequence around it goes on.
    /// </summary>
    public static Node IfPossible(params Node[] steps) => new ForceSuccessNode { child = InOrder(steps) };

    /// <summary>
    /// The steps are not wrapped in IfPossible, as they are in Forever, so a failed pass reaches
    /// the repeat node as a failure.
    /// </summary>
    public static Node Times(int count, params Node[] steps) =>
        new RepeatNode
        {
            m_repeatForever = false,
            m_repeatAmount = count,
            child = InOrder(steps),
        };

    /// <summary>
    /// Leaves m_repeatForever at its default, which Times has to switch off. IfPossible hides a
    /// failed pass from the loop.
    /// </summary>
    public static Node Forever(params Node[] steps) => new RepeatNode { child = IfPossible(steps) };

    public static Node Pause(float seconds) => new WaitNode { duration = seconds };

    /// <summary>Runs a step until it ends or the time is up, whichever comes first.</summary>
    public static Node AtMost(float seconds, Node step) =>
        IfPossible(Together(new ForceFailureNode { child = step }, new ForceFailureNode { child = Pause(seconds) }));

    /// <summary>A whole boss: he is introduced, idles until he has a target, and stands down when the fight is off.</summary>
    /// <param name="round">What he does over and over while he fights.</param>
    public static Tree Fight(string name, params Node[] round) =>
        TreeOf(
            name,
            InOrder(
                new FetchTransformNode { m_storeTo = OwnBody },
                new FetchPlayerTransform { m_playerTransform = PlayerBody },
                Forever(
                    FirstThatWorks(
                        Guarded(
                            IsAlive,
                            new ShowBossPopupNode { m_entityToShow = Self },
                            new IsBossUnlocked { m_entity = Self },
                            new HasTargetNode { m_BTTargetting = Eyes },
                            Engage(true),
                            Forever(round)
                        ),
                        InOrder(
                            new CheckBoolNode { m_boolToCheck = IsEngaged, m_targetValue = true },
                            Engage(false),
                            StandDown
                        ),
                        InOrder(IsAlive, new WanderInAreaNode { m_BTDisplacement = Legs })
                    )
                )
            ),
            Blackboard([
                (IsEngaged, (DataBool)false),
                (LastSummons, (DataFloat)float.NegativeInfinity),
                .. Enumerable
                    .Range(0, ZoneCount)
                    .Select(index => ((DataVariable)Zone(index), (DataVariable)new DataSpecialAttack())),
            ])
        );

    /// <summary>
    /// Makes a new node at each use, so the two places in Fight where it stands do not share one.
    /// </summary>
    private static Node IsAlive => new IsAliveNode { m_entity = Self };

    /// <summary>
    /// A round can be cut off at any step, so this resets whatever it may have left on, including
    /// each zone from 0 to ZoneCount - 1.
    /// </summary>
    private static Node StandDown =>
        InOrder([
            Halt,
            new SetAnimatorBoolNode
            {
                m_animator = Moves,
                m_key = "Attack",
                m_targetValue = false,
            },
            ShowItem(false),
            Fuming(false),
            Aiming(true),
            .. Enumerable
                .Range(0, ZoneCount)
                .Select(index => new HideSpecialAttackNode { m_storedAttack = Zone(index) }),
        ]);

    /// <summary>
    /// Fight sets this just before the round and clears it before StandDown, so a boss who never
    /// engaged has nothing to stand down from.
    /// </summary>
    private static Node Engage(bool isEngaged) =>
        new SetBoolNode { m_boolToSet = IsEngaged, m_targetValue = isEngaged };

    private static Tree TreeOf(string name, Node top, Datas? blackboard = null)
    {
        var tree = new Tree
        {
            Name = name,
            rootNode = new RootNode { child = top },
            datas = blackboard ?? new Datas(),
        };
        // Comes after the root and the data are both set, and before the tree is handed to Assets.
        tree.LinkVariables();
        return Assets.Register(tree);
    }
}
