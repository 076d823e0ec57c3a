/*
 * Builds a balloon from nested scene objects: a holder tilted 45 degrees about x, a visual for
 * scaling, and a face that carries the pictures and captions. The constructor lays the balloon's
 * own picture first, so whatever Picture adds later sorts in front of it.
 */
namespace Tobble.Content;

/// <summary>A speech balloon in the world, facing the camera, with pictures laid on it in the order they are added.</summary>
internal sealed class Balloon
{
    private const float Size = 1.9f;

    private readonly SceneObject _face;
    private int _order;

    public Balloon(SceneObject owner, float height)
    {
        var holder = owner.AddChild("Balloon");
        (holder.Transform.LocalPosition, holder.Transform.LocalEulerAngles) = (
            Vectors.Up * height,
            new Vector3(45, 0, 0)
        );
        Visual = holder.AddChild("Visual");
        _face = Visual.AddChild("Face");
        _face.Transform.LocalPosition = Vectors.Up * Size * 0.56f;
        Picture(QuestPictures.Balloon, Size, y: -Size * 0.08f);
    }

    /// <summary>Scales from the tip of the tail.</summary>
    public SceneObject Visual { get; }

    public ChatBubble AsChatBubble() => Visual.Transform.Parent!.Add(new ChatBubble { m_visual = Visual });

    public SpriteRenderer Picture(Sprite? sprite, float size, float x = 0, float y = 0)
    {
        var picture = _face.AddChild("Picture");
        // The offset reads the counter before SortingOrder raises it: the first picture gets z 0
        // and order 1, the second z -0.01 and order 2. Both steps must stay in this sequence to
        // keep depth and sorting in agreement.
        picture.Transform.LocalPosition = new Vector3(x, y, -0.01f * _order);
        return picture.Add(
            new SpriteRenderer
            {
                Sprite = sprite,
                Size = new Vector2(size),
                SortingOrder = ++_order,
            }
        );
    }

    public Label Caption(string text, float y, float size = 44, Font? font = null) =>
        _face.WorldCanvas("Caption", Vectors.Up * y, pitch: 0).Text(text, size, font).At(0, 0, 170, 60);
}
