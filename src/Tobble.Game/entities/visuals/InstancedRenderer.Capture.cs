/*
 * Chooses the renderers that the component drives and fills its table of values from their
 * material. A reset goes through TryStartOver, which clears the renderers, the values and the
 * block, and then Capture, which reads the material and sets the block up again. The remaining
 * methods trim the table, or rebuild the renderers' overrides from it.
 */
namespace Tobble;

public partial class InstancedRenderer
{
    public PropertyBlockReference reference;

    /// <summary>Whose material a trimmed block is compared with: each renderer's, or this component's.</summary>
    public enum PropertyBlockReference
    {
        First,
        Self,
    }

    /// <summary>
    /// Replaces the whole list. A null array or null entries are accepted and dropped, so an object
    /// without a renderer ends up with an empty list and a null material.
    /// </summary>
    public void AttachRenderers(params Renderer?[]? renderers)
    {
        attachedRenderer.Clear();
        attachedRenderer.AddRange((renderers ?? []).Where(renderer => renderer != null)!);
    }

    public void AddRenderers(params Renderer[] renderers) => attachedRenderer.AddRange(renderers);

    public void RemoveRenderers(params Renderer[] renderers) => attachedRenderer.RemoveAll(renderers.Contains);

    /// <summary>Starts over from this object's own renderer and the properties of its material.</summary>
    public void ResetAll()
    {
        if (TryStartOver())
            Capture();
    }

    public IEnumerator<Wait> ResetCR()
    {
        if (!TryStartOver())
            yield break;

        yield return Wait.Frame;
        Capture();
        serializedPropertyValues.Clear();
    }

    /// <summary>
    /// Textures are left out because a vector cannot hold them. Returns true only for a new name:
    /// TryAdd keeps the value of one that is already in the table.
    /// </summary>
    public bool AddSerializedProperty(int index, Material material)
    {
        var property = material.Properties[index];
        return property.Type != ShaderPropertyType.Texture
            && serializedPropertyValues.TryAdd(
                property.Name,
                new SerializedPropertyValue { type = property.Type, vectorValue = material.GetVector(property.Name) }
            );
    }

    public void ClearSerializedProperty()
    {
        // SetVector marks what it writes as changed, so this drops just the values that are still
        // as captured.
        foreach (var (name, entry) in serializedPropertyValues)
            if (!entry.hasChanged)
                serializedPropertyValues.Remove(name);
    }

    /// <summary>Only the values that differ from the material's. Properties that it lacks are forgotten.</summary>
    public MaterialOverrides GetMaterialPropertyBlockWithoutEmpty(Renderer renderer)
    {
        // Self means the material of the first attached renderer, and the other choice the
        // material of the renderer passed in. They differ only when the attached renderers have
        // different materials.
        var shared = reference == PropertyBlockReference.Self ? material! : renderer.Material;
        var block = new MaterialOverrides();
        foreach (var (name, entry) in serializedPropertyValues)
        {
            if (!shared.HasProperty(name))
                serializedPropertyValues.Remove(name);
            else if (entry.vectorValue != shared.GetVector(name))
                block.SetVector(name, entry.vectorValue);
        }
        return block;
    }

    public void OnUndo()
    {
        foreach (var renderer in attachedRenderer)
            renderer.Overrides = GetMaterialPropertyBlockWithoutEmpty(renderer);
    }

    /// <summary>
    /// Allows one component per branch of the hierarchy. One on the same object or on an ancestor
    /// makes this one destroy itself and return false, and the caller must then stop. Those on
    /// descendants are destroyed instead, so the outermost survives.
    /// </summary>
    private bool TryStartOver()
    {
        var rival =
            GetAll<InstancedRenderer>().Find(other => other != this)
            ?? Transform.Parent?.GetInParents<InstancedRenderer>(includeInactive: true);
        if (rival != null)
        {
            Log.Error(
                $"Instanced renderer already exist on gameObject {rival.Name}\n More information on the official documentation in the learning center."
            );
            Scene.DestroyNow(this);
            return false;
        }

        foreach (var nested in GetAllInChildren<InstancedRenderer>(includeInactive: true).Where(other => other != this))
        {
            Log.Info($"Instanced renderer has been removed on children gameObject {nested.Name}");
            Scene.DestroyNow(nested);
        }

        AttachRenderers(Get<Renderer>());
        serializedPropertyValues.Clear();
        // InitPropertyBlocks returns at once while a block is set, so without this the reset would
        // not reach it.
        propertyBlock = null;
        return true;
    }

    private void Capture()
    {
        // Without a material the block stays null, and SetVector goes on refusing values.
        if (material == null)
            return;

        for (var i = 0; i < material.Properties.Count; i++)
            AddSerializedProperty(i, material);
        InitPropertyBlocks();
    }
}
