namespace Tobble.Content;

/// <summary>
/// How the pieces of a figure's marks lie under the marks, and what they show: where each piece and those that hold it
/// sit, turn and are scaled, whether each is switched on, the picture and size of each sprite and the room the text
/// takes up. While none of it changes, the marks keep their shape however their figure walks, so where they show on the
/// window follows from where the marks themselves are seen.
/// </summary>
internal sealed class MarkShape
{
    private readonly Transform[] _joints;
    private readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale, bool IsActive)[] _poses;
    private readonly SpriteRenderer[] _sprites;
    private readonly (Sprite? Picture, Vector2 Size)[] _pictures;
    private readonly Label _text;
    private (string Letters, Font Font, float Size, bool Wraps, bool Shrinks, Rect Room, Anchor Alignment) _lettering;
    private bool _isTaken;

    /// <param name="marks">What the pieces lie under; how it and those above it lie is left to the caller.</param>
    /// <param name="bar">Scaled to nothing while it is put away.</param>
    public MarkShape(Transform marks, Label text, Transform bar, SpriteRenderer[] sprites)
    {
        var joints = new List<Transform>();
        foreach (var piece in sprites.Select(sprite => sprite.Transform).Append(text.Transform).Append(bar))
            for (
                var joint = piece;
                joint is not null && joint != marks && !joints.Contains(joint);
                joint = joint.Parent
            )
                joints.Add(joint);
        (_joints, _poses, _text, _sprites) = (
            [.. joints],
            new (Vector3, Quaternion, Vector3, bool)[joints.Count],
            text,
            sprites
        );
        _pictures = new (Sprite?, Vector2)[sprites.Length];
    }

    /// <summary>Whether all of it is as it was when it was last taken.</summary>
    public bool IsAsTaken()
    {
        if (!_isTaken)
            return false;
        for (var i = 0; i < _joints.Length; i++)
            if (PoseOf(_joints[i]) != _poses[i])
                return false;
        for (var i = 0; i < _sprites.Length; i++)
            if ((_sprites[i].Sprite, _sprites[i].Size) != _pictures[i])
                return false;
        return LetteringOf(_text) == _lettering;
    }

    public void Take()
    {
        for (var i = 0; i < _joints.Length; i++)
            _poses[i] = PoseOf(_joints[i]);
        for (var i = 0; i < _sprites.Length; i++)
            _pictures[i] = (_sprites[i].Sprite, _sprites[i].Size);
        (_lettering, _isTaken) = (LetteringOf(_text), true);
    }

    private static (Vector3, Quaternion, Vector3, bool) PoseOf(Transform joint) =>
        (joint.LocalPosition, joint.LocalRotation, joint.LocalScale, joint.SceneObject.ActiveInHierarchy);

    /// <summary>All that decides the room the letters take, which is cheaper to read than to lay them out again.</summary>
    private static (string, Font, float, bool, bool, Rect, Anchor) LetteringOf(Label text) =>
        (
            text.Text,
            text.Font,
            text.FontSize,
            text.Wraps,
            text.ShrinksToFit,
            text.Transform is RectTransform room ? room.Rect : default,
            text.Alignment
        );
}
