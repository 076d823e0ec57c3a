namespace Tobble.Engine;

/// <summary>Short ways to put meshes on scene objects.</summary>
public static class MeshObjects
{
    /// <summary>A dormant object that shows the mesh, with an ink line unless another material is given.</summary>
    public static SceneObject ToObject(this Mesh mesh, Material? material = null)
    {
        var model = new SceneObject(mesh.Name);
        model.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Outlined });
        return model;
    }

    /// <summary>Adds a child, named after the mesh, that shows it.</summary>
    public static MeshRenderer AddMesh(
        this SceneObject parent,
        Mesh mesh,
        Vector3 position = default,
        Material? material = null
    )
    {
        var part = mesh.ToObject(material);
        part.Layer = parent.Layer;
        part.Transform.LocalPosition = position;
        return parent.AddChild(part).Require<MeshRenderer>();
    }
}
