/*
 * Compares one mesh under different shader values, with a plain copy first as the measure. The
 * copies share their geometry, so a difference between them comes from the value or material and
 * not from the shape. The last exhibit is the same mesh turned into a sprite, to set the picture
 * of a model beside the model itself.
 */
namespace Tobble.Playtest;

/// <summary>The model kit's shapes and the shader's values, side by side.</summary>
public static class RenderingPages
{
    /// <summary>
    /// Built once and shared by each exhibit. It mixes bevelled, round, blobby and flat-sided
    /// forms, so that a change in shading shows on various surfaces.
    /// </summary>
    private static readonly Mesh Shapes = MeshBuilder.Make(
        "Shapes",
        static b =>
        {
            b.Box(
                new(0, 0.5f, 0),
                Vector3.One,
                Paint.Gloss(Palette.Player),
                bevel: 0.3f,
                steps: 3,
                taperX: 0.8f,
                slices: 2
            );
            b.Ball(new(0, 1.35f, 0), 0.4f, Palette.Gold.Glossy(), 14);
            b.Cylinder(new(0.9f, 0, 0), 0.3f, 0.9f, Palette.Rival);
            b.Blob(new(-0.95f, 0.4f, 0), 0.42f, Palette.LeafDark, Palette.LeafLight, seed: 1);
            b.Block(new(0, 0.15f, 0.9f), new(0.8f, 0.3f, 0.3f), Palette.Trim);
        }
    );

    public static GalleryPage Shading =>
        new(
            "shading",
            static stage =>
            {
                var picture = new SceneObject("Picture");
                picture.Add(
                    new SpriteRenderer
                    {
                        Sprite = Sprite.OfModel("Shapes", static () => Shapes.ToObject()),
                        Size = new(3),
                    }
                );
                // The picture hangs one unit up on a parent, so its height holds wherever the
                // stage puts the easel.
                var easel = new SceneObject("Easel");
                easel.AddChild(picture).Transform.LocalPosition = Vectors.Up;
                stage.Display(
                    [
                        Shapes.ToObject(),
                        With(ShaderProperty.Brightness, 0.5f),
                        With(ShaderProperty.Saturation, 0),
                        With(ShaderProperty.Power, 1),
                        With(ShaderProperty.HighlightValue, 0.6f),
                        With(ShaderProperty.Opacity, 0.5f),
                        Shapes.ToObject(Material.Additive),
                        easel,
                    ],
                    spacing: 3.2f
                );
            }
        );

    private static SceneObject With(string property, float value)
    {
        var model = Shapes.ToObject();
        // The value goes into this renderer's overrides and not into a material, so that the
        // copies beside it keep theirs.
        model.Require<Renderer>().Overrides.SetFloat(property, value);
        return model;
    }
}
