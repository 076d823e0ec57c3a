/*
 * Gathers a model's ragdoll, hands and renderers so that other code can reach them through one
 * component.
 */
namespace Tobble;

/// <summary>The root of a character's model.</summary>
public class HumanoidSkin : Component
{
    internal InstancedRenderer m_instancedRenderer = null!;
    internal Ragdoll m_ragdoll = null!;
    internal HumanoidEntityIK m_humanoidEntityIK = null!;
    internal SkinnedMeshRenderer m_meshRenderer = null!;

    public InstancedRenderer InstancedRenderer => m_instancedRenderer;
    public Ragdoll Ragdoll => m_ragdoll;
    public HumanoidEntityIK IK => m_humanoidEntityIK;
    public SkinnedMeshRenderer MeshRenderer => m_meshRenderer;

    /// <summary>
    /// Fills the fields behind the properties, which start as null despite their types, then puts
    /// the model's whole hierarchy on the Skins layer.
    /// </summary>
    public void Reset()
    {
        (m_ragdoll, m_humanoidEntityIK) = (Require<Ragdoll>(), Require<HumanoidEntityIK>());
        m_meshRenderer = GetInChildren<SkinnedMeshRenderer>()!;
        m_instancedRenderer = GetInChildren<InstancedRenderer>()!;
        GameManager.SetLayerRecursively(SceneObject, EntityLayers.Skins);
    }
}
