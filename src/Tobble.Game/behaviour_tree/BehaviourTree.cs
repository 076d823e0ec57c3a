/*
 * Holds a tree of nodes with its blackboard and ticks it through the root. RuntimeClone copies the
 * nodes and blackboard for one runner, then attaches each copied node to the new tree, which is
 * what gives a node its blackboard. Update, ForceUpdate and Terminate then drive that copy.
 */
namespace Tobble.BehaviourTree;

/// <summary>An authored tree with its blackboard. Runners tick a private copy, never the asset.</summary>
public class BehaviourTree : DataAsset
{
    public Node rootNode = null!;
    public Node.State treeState;
    public List<Node> nodes = [];
    public Datas datas = new();

    [Transient]
    private bool m_isRuntime;

    [Transient]
    private BehaviourTreeRunner? m_attachedRunner;

    public BehaviourTree() => Name = "BehaviourTree";

    public bool isRuntime => m_isRuntime;
    public BehaviourTreeRunner attachedRunner => m_attachedRunner!;

    /// <summary>
    /// A composite yields its own list, not a copy, so changing the result changes the tree. A
    /// leaf, null or a parent without a child yields an empty list.
    /// </summary>
    public static List<Node> GetChildren(Node? parent) =>
        parent switch
        {
            CompositeNode composite => composite.children,
            DecoratorNode { child: { } child } => [child],
            RootNode { child: { } child } => [child],
            _ => [],
        };

    public static void Traverse(Node? node, Action<Node> visitor)
    {
        if (node is null)
            return;
        visitor(node);
        foreach (var child in GetChildren(node))
            Traverse(child, visitor);
    }

    /// <summary>Ticks the root, unless it has finished.</summary>
    public Node.State Update() => rootNode.state == Node.State.Running ? ForceUpdate() : treeState;

    /// <summary>
    /// Ticks even a finished root, which then begins a new run because finishing cleared its
    /// started flag.
    /// </summary>
    public Node.State ForceUpdate() => treeState = rootNode.Update();

    /// <summary>
    /// Puts the root back to Running, so that Update ticks it again; treeState keeps its old value
    /// until that tick.
    /// </summary>
    public void Terminate() => rootNode.Terminate();

    /// <summary>The last step of authoring: tells each parameter which node's blackboard its key refers to.</summary>
    public void LinkVariables() =>
        Traverse(
            rootNode,
            node =>
            {
                foreach (var variable in node.Parameters)
                    variable.SetLinkedNode(node);
            }
        );

    /// <param name="parentDatas">For a sub-tree, the blackboard that it joins.</param>
    public BehaviourTree RuntimeClone(BehaviourTreeRunner runner, Datas? parentDatas = null)
    {
        var copy = Cloner.Copy(this);
        (copy.m_isRuntime, copy.m_attachedRunner) = (true, runner);
        copy.rootNode = rootNode.RuntimeClone();
        copy.nodes = [];

        var blackboard = new Datas(copy.datas);
        blackboard.BuildDatas();
        parentDatas?.AddDatas(blackboard);
        // Must come before the traversal, since AttachTree hands each node the blackboard the tree
        // holds at that moment. With parentDatas, the sub-tree's nodes read and write the parent's
        // blackboard.
        datas.datasInstance = copy.datas = parentDatas ?? blackboard;

        Traverse(
            copy.rootNode,
            node =>
            {
                copy.nodes.Add(node);
                node.AttachTree(copy);
            }
        );
        return copy;
    }
}
