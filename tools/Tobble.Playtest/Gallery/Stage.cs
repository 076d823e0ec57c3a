namespace Tobble.Playtest;

/// <summary>The live scene that a gallery page is arranged in, with a camera that starts out as the game's.</summary>
public sealed class Stage
{
    private const float GameDistance = 42.4f;
    private const float GameWidth = 16;

    internal Stage()
    {
        Root = Scene.Create("Stage");
        var rig = Root.AddChild("Camera");
        rig.Tag = Camera.MainTag;
        Camera = rig.Add<Camera>();
        LookAsPlayer(default);
    }

    public SceneObject Root { get; }
    public Camera Camera { get; }

    /// <summary>Brings a dormant object to life, facing the camera unless a yaw is given.</summary>
    public SceneObject Add(SceneObject model, Vector3 position = default, float yaw = 180)
    {
        model.Transform.SetPositionAndRotation(position, Rotations.Yaw(yaw));
        return Root.AddChild(model);
    }

    /// <summary>Sets models out on a floor in a grid that suits the window, and frames them.</summary>
    public void Display(IReadOnlyList<SceneObject> models, float spacing, float yaw = 155, float pitch = 45)
    {
        var squash = MathF.Sin(pitch * Maths.DegToRad);
        var columns = Math.Clamp(Maths.RoundToInt(MathF.Sqrt(models.Count * Screen.Aspect)), 1, models.Count);
        var rows = (models.Count + columns - 1) / columns;
        for (var i = 0; i < models.Count; i++)
            Add(
                models[i],
                new Vector3(i % columns - (columns - 1) / 2f, 0, ((rows - 1) / 2f - i / columns) / squash) * spacing,
                yaw
            );
        AddFloor();
        Frame(Vectors.Up * spacing * 0.12f, (columns + 0.3f) * spacing, (rows + 0.3f) * spacing, pitch);
    }

    public void AddFloor(Paint? paint = null) =>
        Root.AddMesh(
            MeshBuilder.Make("Floor", b => b.Flat(default, 300, 300, paint ?? Palette.Road)),
            default,
            Material.Toon
        ).Shadows = Shadows.None;

    /// <summary>Looks north and down at a point, seeing at least so many metres across and up the picture.</summary>
    public void Frame(Vector3 center, float width, float height = 0, float pitch = 45)
    {
        var seen = MathF.Max(height, width / Screen.Aspect);
        Aim(center, seen, pitch, MathF.Max(GameDistance, seen * 1.4f));
    }

    /// <summary>The view that the player has from that spot.</summary>
    public void LookAsPlayer(Vector3 spot) => Aim(spot, GameWidth * 16 / 9, 45, GameDistance);

    private void Aim(Vector3 center, float height, float pitch, float distance)
    {
        var rotation = Rotations.Euler(pitch, 0, 0);
        Camera.Transform.SetPositionAndRotation(center - rotation.Rotate(Vectors.Forward) * distance, rotation);
        Camera.FieldOfView = 2 * MathF.Atan(height / 2 / distance) * Maths.RadToDeg;
        Camera.Far = distance * 4;
    }
}
