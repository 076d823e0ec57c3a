/*
 * Checks the behaviour tree of each runner for missing children, for keys that are defined twice
 * and for reads of keys that nothing supplies. FaultsOf collects the nodes with NodesOf, subtrees
 * included, and compares the keys they read with those on the blackboards and those that Outputs
 * says they write. Samples wraps single nodes in small trees to provoke each fault.
 */
using Tree = Tobble.BehaviourTree.BehaviourTree;

namespace Tobble.Scenario.Tests;

/// <summary>A tree has no hole to tick, and reads no key that is not on its blackboard exactly once.</summary>
internal sealed class WellFormedTrees : Lint
{
    public override IEnumerable<string> Faults(Survey content) =>
        from runner in content.All<BehaviourTreeRunner>()
        from fault in FaultsOf(runner)
        select $"{runner.tree} {fault}";

    public override IEnumerable<(Survey, string)> Samples(Survey content)
    {
        return
        [
            (Running(new InvertNode()), "InvertNode without a child"),
            (Running(new RandomNode()), "RandomNode without a child"),
            (Running(new SubTreeNode { m_behaviourTree = TreeOf(new WaitNode()) }), "the key IsEngaged twice"),
            (Running(new WaitNode { duration = Keys.Distance }), "the unknown key Distance"),
        ];

        Survey Running(Node top) => content.With(new BehaviourTreeRunner { m_tree = TreeOf(top) });

        // Each sample tree has IsEngaged on its blackboard. The subtree sample therefore has it
        // twice, once in the outer tree and once in the inner, while Distance is on neither.
        static Tree TreeOf(Node top) =>
            new()
            {
                rootNode = new RootNode { child = top },
                datas = Keys.Blackboard((Keys.IsEngaged, (DataBool)false)),
            };
    }

    private static IEnumerable<string> FaultsOf(BehaviourTreeRunner runner)
    {
        var nodes = NodesOf(runner.tree);
        // The runner, its tree and all subtrees are treated as one blackboard, so a key may stand
        // on only one of them.
        Datas[] blackboards =
        [
            runner.runtimeDatas,
            runner.tree.datas,
            .. nodes.OfType<SubTreeNode>().Select(node => node.m_behaviourTree.datas),
        ];
        var authored = blackboards.SelectMany(blackboard => blackboard.m_variablesKeys).ToList();
        // Only a parameter with useTarget set reads a key; the others are left out.
        var used = nodes
            .SelectMany(node => node.Parameters)
            .Where(parameter => parameter.useTarget)
            .Select(parameter => parameter.targetKey);
        // A key that some node writes counts as known, wherever that node stands in the tree;
        // whether it runs before the reader is not checked.
        return
        [
            .. nodes.Where(LacksChild).Select(node => $"has a {node.GetType().Name} without a child"),
            .. Repeated(authored).Select(key => $"has the key {key} twice"),
            .. used.Except(authored)
                .Except(nodes.SelectMany(Outputs).Select(output => output.targetKey))
                .Select(key => $"reads the unknown key {key}"),
        ];
    }

    /// <summary>
    /// Goes down through subtrees at any depth, which ends only if no tree contains itself.
    /// </summary>
    private static List<Node> NodesOf(Tree tree)
    {
        List<Node> nodes = [];
        Tree.Traverse(tree.rootNode, nodes.Add);
        return [.. nodes, .. nodes.OfType<SubTreeNode>().SelectMany(node => NodesOf(node.m_behaviourTree))];
    }

    /// <summary>
    /// The kinds named here need at least one child, so an empty list is the fault. For the rest an
    /// empty list is fine, as with a leaf, and only a null entry is a hole.
    /// </summary>
    private static bool LacksChild(Node node) =>
        node is RootNode or DecoratorNode or RandomNode
            ? Tree.GetChildren(node).Count == 0
            : Tree.GetChildren(node).Contains(null!);

    /// <summary>A node stores its results through its untyped parameters, but for these few.</summary>
    private static IEnumerable<DataVariable> Outputs(Node node) =>
        node switch
        {
            SetBoolNode set => [set.m_boolToSet],
            RandomVectorNode random => [random.m_targetVector],
            LogVariableNode or VariableExistsNode or ClearVariableNode => [],
            _ => Survey
                .FieldsOf(node.GetType())
                .Where(field => field.FieldType == typeof(DataVariable))
                .Select(field => (DataVariable)field.GetValue(node)!),
        };
}
