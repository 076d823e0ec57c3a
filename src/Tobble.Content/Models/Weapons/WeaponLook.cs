namespace Tobble.Content;

/// <summary>The shape of something held. It is gripped at its origin and points along +z.</summary>
[Shared]
public sealed class WeaponLook(string name, Action<MeshBuilder>? shape)
{
    public string Name => name;

    /// <summary>Null for bare hands.</summary>
    public Mesh? Mesh => field ??= shape is null ? null : MeshBuilder.Make(name, shape);

    /// <summary>Where bullets leave a gun, or the striking end of anything else.</summary>
    public Vector3 Muzzle { get; init; }

    /// <summary>Where the other hand holds a two-handed weapon.</summary>
    public Vector3? LeftGrip { get; init; }

    /// <summary>A part that spins about the line of fire.</summary>
    public WeaponLook? Barrels { get; init; }

    /// <summary>What sits in the muzzle until it is fired.</summary>
    public WeaponLook? Load { get; init; }

    public WeaponModel Build() => new(this);

    /// <summary>From the side, pointing up to the right.</summary>
    public Sprite Picture(int size = 256) => Sprite.OfModel(name, Tilted, new Framing(72, 12), size);

    private SceneObject Tilted()
    {
        var stand = new SceneObject(name);
        stand.AddChild((Mesh is null ? WeaponModels.Knuckles : this).Build().Root).Transform.LocalEulerAngles =
            new Vector3(-28, 0, 0);
        return stand;
    }
}
