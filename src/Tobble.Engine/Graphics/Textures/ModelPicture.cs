namespace Tobble.Engine;

/// <summary>A still picture of a dormant model, which is built and drawn the first time the picture is shown.</summary>
public sealed class ModelPicture(int size, Func<SceneObject> buildModel, Framing framing) : RenderTexture(size, size)
{
    /// <summary>The width of the ink line, as a share of the picture's height.</summary>
    public const float OutlineShare = 0.014f;

    private const float Distance = 30;

    /// <summary>Fills a list with the model, seen as the framing asks, and returns how many metres tall the picture is.</summary>
    public float Compose(DrawList list)
    {
        var renderers = buildModel().GetAllInChildren<Renderer>().FindAll(renderer => renderer.Enabled);
        var rotation = Rotations.Euler(framing.Pitch, 180 + framing.Yaw, 0);
        list.Collect(View.Orthographic(default, rotation, 1, 1, 0, 1), renderers);

        var seen = list.MeasureMeshes(Rotations.Inverse(rotation));
        var center = framing.Center ?? rotation.Rotate(seen.Center);
        var height = framing.Height ?? MathF.Max(seen.Size.X, seen.Size.Y) * 1.1f;
        var eye = center - rotation.Rotate(Vectors.Forward) * Distance;
        list.Collect(View.Orthographic(eye, rotation, MathF.Max(height / 2, 0.01f), 1, 1, 2 * Distance), renderers);
        return height;
    }
}
