/*
 * Turns a WeaponLook into a new tree of scene objects, with the body's mesh or an empty object as
 * its root and the muzzle, left grip, barrels and load hung beneath it where the look has them.
 */
namespace Tobble.Content;

/// <summary>A fresh, dormant weapon and its parts, for a template to add its own components to.</summary>
public sealed class WeaponModel
{
    internal WeaponModel(WeaponLook look)
    {
        Root = look.Mesh?.ToObject() ?? new SceneObject(look.Name);
        Muzzle = Point("Muzzle", look.Muzzle);
        if (look.LeftGrip is { } grip)
            LeftGrip = Point("Foregrip", grip);
        // Takes x and y from the muzzle but not z, because the barrels' mesh already holds its own
        // distances along z.
        if (look.Barrels?.Mesh is { } barrels)
            Barrels = Root.AddMesh(barrels, look.Muzzle.WithZ(0)).Transform;
        if (look.Load?.Mesh is { } load)
            Muzzle.SceneObject.AddMesh(load);
    }

    public SceneObject Root { get; }
    public Transform Muzzle { get; }
    public Transform? LeftGrip { get; }
    public Transform? Barrels { get; }

    public MeshRenderer[] Renderers => [.. Root.GetAllInChildren<MeshRenderer>()];

    private Transform Point(string name, Vector3 position)
    {
        var point = Root.AddChild(name).Transform;
        point.LocalPosition = position;
        return point;
    }
}
