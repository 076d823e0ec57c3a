namespace Tobble.BehaviourTree;

/// <summary>Where a kind of node is filed in the catalogue of nodes.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class NodeAttribute(string path) : Attribute
{
    public readonly string path = path;
}
