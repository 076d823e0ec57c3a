namespace Tobble;

/// <summary>One kind of breakable prop.</summary>
public class DestructibleArchetype : HumanoidEntityArchetype
{
    public override Mesh? GetDebugMesh() => Assets.Find<Mesh>("DirectionalCase");
}
