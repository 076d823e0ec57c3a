namespace Tobble.Engine;

/// <summary>A picture, or a part of one, for images on canvases and flat things in the world.</summary>
public sealed class Sprite : Asset
{
    public Sprite(Texture texture) => (Texture, Name) = (texture, texture.Name);

    public Texture Texture { get; }

    /// <summary>The part of the texture that is shown, from 0 to 1 and from the bottom left.</summary>
    public Rect Uv { get; init; } = Rect.Unit;

    /// <summary>In pixels.</summary>
    public Vector2 Size => Texture.Size * Uv.Size;

    /// <summary>The point that sits on a sprite renderer's position, from 0 to 1.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public static Sprite OfModel(string name, Func<SceneObject> buildModel, Framing? framing = null, int size = 256) =>
        new(new ModelPicture(size, buildModel, framing ?? Framing.ThreeQuarter) { Name = name });
}
