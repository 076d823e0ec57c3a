namespace Tobble.BehaviourTree;

/// <summary>Stores the transform of the object that runs the tree.</summary>
[Node("Action/Transform/Fetch Transform")]
public class FetchTransformNode : ActionNode
{
    internal DataVariable m_storeTo = new();

    protected override State OnUpdate() => Store(m_storeTo, (DataTransform)attachedTree.attachedRunner.Transform);
}
