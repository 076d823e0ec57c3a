/*
 * Builds small behaviour trees in code, hands them to runners in a scene and plays time. Ref makes
 * a variable that points at a blackboard key, Board makes a blackboard, TreeOf joins nodes and
 * board into a tree, and Run gives that tree to a new runner with entries of its own. A runner
 * works on its own copy, so results are read from runner.tree and not from the tree passed in. One
 * test does without a runner and attaches a node to an empty tree directly.
 */
using Tree = Tobble.BehaviourTree.BehaviourTree;

namespace Tobble.Game.Tests;

/// <summary>Running a tree on its blackboard.</summary>
public class RunnerTests
{
    [Fact]
    public void TwoRunnersOfOneTreeShareNothing() =>
        Sandbox.Run(() =>
        {
            // "patience" is missing from the tree's own board and comes from each runner, while
            // "done" comes from the tree.
            var tree = TreeOf(
                new SequenceNode
                {
                    children =
                    [
                        new WaitNode { duration = Ref<DataFloat>("patience") },
                        new SetBoolNode { m_boolToSet = Ref<DataBool>("done"), m_targetValue = true },
                    ],
                },
                ("done", (DataBool)false)
            );
            var (quick, slow) = (Run(tree, ("patience", (DataFloat)0.5f)), Run(tree, ("patience", (DataFloat)2)));

            Play.Seconds(1);

            // After 1 second the wait of 0.5 is over and the wait of 2 is not. If the runners
            // shared a board, both would show the same.
            Assert.True(quick.tree.datas.GetData<bool>("done"));
            Assert.False(slow.tree.datas.GetData<bool>("done"));
            // The tree handed in keeps its value and its nodes stay idle, so it can serve further
            // runners.
            Assert.False(((DataBool)tree.datas.m_variables[0]).Value);
            Assert.True(tree.rootNode.IsIdle);
            // The list has parents before children, in running order; other tests rely on this to
            // find a node by index.
            Assert.Equal(
                [typeof(RootNode), typeof(SequenceNode), typeof(WaitNode), typeof(SetBoolNode)],
                slow.tree.nodes.Select(node => node.GetType())
            );
        });

    [Fact]
    public void ATreeRunsOnceResumesAfterAPauseAndStartsOverAtARestart() =>
        Sandbox.Run(() =>
        {
            var runner = Run(TreeOf(new Scripted("RRS")));
            // Index 0 is the root. This is the runner's copy of the leaf, as the one passed to
            // TreeOf is not ticked.
            var leaf = (Scripted)runner.tree.nodes[1];

            Play.Frames(1);
            runner.Pause();
            Play.Frames(5);
            Assert.Equal(1, leaf.Ticks);

            runner.Play();
            Play.Frames(9);
            // Two of the nine frames finish the script, one start in all; the finished tree then
            // rests.
            Assert.Equal((3, 1, Node.State.Success), (leaf.Ticks, leaf.Starts, runner.tree.treeState));

            runner.Restart();
            Play.Frames(3);
            // The script is at its last letter, S, so the restarted tree succeeds in one tick and
            // rests for the other two frames.
            Assert.Equal((4, 2), (leaf.Ticks, leaf.Starts));
        });

    [Fact]
    public void ASubTreeWorksOnTheBlackboardOfTheTreeAroundIt() =>
        Sandbox.Run(() =>
        {
            // "west" is on the sub-tree's own board, "errand" on the outer one, and "angle" and
            // "distance" on neither. The nodes must find the first two and store the others where
            // the outer tree can read them.
            var measure = TreeOf(
                new SequenceNode
                {
                    children =
                    [
                        new GetAngleBetweenPos
                        {
                            m_to = Ref<DataVector3>("west"),
                            m_storeTo = Ref<DataVariable>("angle"),
                        },
                        new GetDistanceBetweenPos
                        {
                            m_to = Ref<DataVector3>("west"),
                            m_storeTo = Ref<DataVariable>("distance"),
                        },
                        new ClearVariableNode { m_variable = Ref<DataVariable>("errand") },
                    ],
                },
                ("west", (DataVector3)new Vector3(-3, 0, 0))
            );
            var datas = Run(
                TreeOf(new RepeatNode { child = new SubTreeNode { m_behaviourTree = measure } }, ("errand", (DataInt)1))
            ).tree.datas;

            Play.Frames(3);

            // No start point is set, so both nodes measure from the origin. A yaw of 90 faces +X,
            // so (-3, 0, 0) lies at -90, at a distance of 3.
            Assert.Equal(-90, datas.GetData<float>("angle"), 0.01f);
            Assert.Equal(3, datas.GetData<float>("distance"));
            Assert.False(datas.HasData("errand"));
        });

    [Fact]
    public void AChronoCountsGameTimeAndAPlainTickAllocatesNothing() =>
        Sandbox.Run(() =>
        {
            // Fails until 2 seconds have passed since "start". The retry node turns that failure
            // into running, so the tree keeps asking.
            var isLate = new CheckChronoTimeNode { m_chrono = Ref<DataFloat>("start"), m_secondsToCompare = 2 };
            var tree = Run(
                TreeOf(
                    new SequenceNode
                    {
                        children =
                        [
                            new StartChronoNode { m_saveTo = Ref<DataVariable>("start") },
                            new RetryNode { child = new ParallelNode { children = [isLate] } },
                        ],
                    }
                )
            ).tree;
            Play.Seconds(1.9f);

            var allocated = GC.GetAllocatedBytesForCurrentThread();
            // Ticks the tree by hand with no time passing, so the check keeps failing and the same
            // path through sequence, retry and parallel node is measured a hundred times.
            for (var i = 0; i < 100; i++)
                tree.Update();
            Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

            // About 1.9 seconds have been counted. A second at scale 0 must add nothing; then 0.2
            // more takes the count past 2.
            Time.Scale = 0;
            Play.Seconds(1);
            Assert.Equal(Node.State.Running, tree.treeState);
            Time.Scale = 1;
            Play.Seconds(0.2f);
            Assert.Equal(Node.State.Success, tree.treeState);
        });

    [Fact]
    public void AKeyReferenceFaultsOnABadReadAndMendsTheEntryOnAWrite()
    {
        var flag = Ref<DataBool>("key");
        var node = new Scripted("S");
        // The reference finds its board through the linked node, and the node has one only once a
        // tree is attached.
        flag.SetLinkedNode(node);
        node.AttachTree(new Tree());

        Assert.Throws<KeyNotFoundException>(() => flag.Value);
        // Puts a float under the key that flag expects to hold a bool, so the key is found but the
        // read fails on the type.
        node.datas.AddData("key", (DataFloat)1);
        Assert.Throws<InvalidCastException>(() => flag.Value);
        // Adding refuses a key that is taken, even when the new value has the right type. Only the
        // write through the reference below replaces the entry.
        Assert.Throws<ArgumentException>(() => node.datas.AddData("key", (DataBool)true));

        flag.Value = true;
        Assert.True(node.datas.HasData<DataBool>("key"));
        Assert.Equal(true, flag.GetRawValue());
    }

    [Fact]
    public void ADrawnVectorExistsFromThenOnAndCanBeLogged() =>
        Sandbox.Run(() =>
        {
            var tree = Run(
                TreeOf(
                    new SequenceNode
                    {
                        children =
                        [
                            new InvertNode
                            {
                                // Must come first: it passes only while "spot" is missing, and a
                                // failure here would end the sequence before the drawing.
                                child = new VariableExistsNode { m_variableToCheck = Ref<DataVariable>("spot") },
                            },
                            new RandomVectorNode { m_radius = 3, m_targetVector = Ref<DataVector3>("spot") },
                            new RandomVectorNode
                            {
                                m_radius = 3,
                                m_generateInsideRadius = true,
                                m_targetVector = Ref<DataVector3>("nearer"),
                            },
                            new VariableExistsNode { m_variableToCheck = Ref<DataVariable>("spot") },
                            new LogVariableNode { variable = Ref<DataVariable>("spot") },
                            new LogVariableNode { variable = new DataVariable { m_useTarget = false } },
                            new LogNode { m_message = "Drawn", m_logType = LogNode.LogType.Warning },
                            new ReturnStateNode(),
                        ],
                    }
                )
            ).tree;

            // The last node keeps returning running, so the sequence stays there and the earlier
            // nodes log once, not once per frame.
            Play.Frames(3);

            var spot = tree.datas.GetData<Vector3>("spot");
            // Without m_generateInsideRadius the vector has the full length of 3; with it, the
            // length falls strictly between 0 and 3.
            Assert.Equal(3, spot.Length(), 0.001f);
            Assert.InRange(tree.datas.GetData<Vector3>("nearer").Length(), 0.001f, 2.999f);
            Assert.Equal(
                [
                    (LogLevel.Info, $"{spot}"),
                    (LogLevel.Warning, "Trying to log null value"),
                    (LogLevel.Warning, "Drawn"),
                ],
                Watchdog.Entries.Select(entry => (entry.Level, entry.Text))
            );
            Assert.Equal(Node.State.Running, tree.treeState);
        });

    /// <summary>
    /// Makes a variable that reads and writes the entry under the key instead of a value of its
    /// own.
    /// </summary>
    private static T Ref<T>(string key)
        where T : DataVariable, new() => new() { m_useTarget = true, m_targetKey = key };

    /// <summary>
    /// Keys and values are two lists matched by index, so both must be filled from the same entries
    /// in the same order.
    /// </summary>
    private static Datas Board((string Key, DataVariable Value)[] entries) =>
        new()
        {
            m_variablesKeys = [.. entries.Select(entry => entry.Key)],
            m_variables = [.. entries.Select(entry => entry.Value)],
        };

    private static Tree TreeOf(Node top, params (string, DataVariable)[] entries)
    {
        var tree = new Tree
        {
            rootNode = new RootNode { child = top },
            datas = Board(entries),
        };
        // Linking comes last because the nodes and the board must both be in place for it.
        tree.LinkVariables();
        return tree;
    }

    /// <summary>
    /// Tree and entries are set before the component joins the object, so it has them from its
    /// first callback on. With no entries its own board is empty.
    /// </summary>
    private static BehaviourTreeRunner Run(Tree tree, params (string, DataVariable)[] entries) =>
        Scene.Create("Runner").Add(new BehaviourTreeRunner { m_tree = tree, runtimeDatas = Board(entries) });
}
