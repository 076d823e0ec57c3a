namespace Tobble.Engine.Tests;

/// <summary>Builds small canvases and labels in the world, before a camera that draws to the window.</summary>
internal static class TestWorld
{
    /// <summary>How opaque a graphic in the world is drawn, once the camera has gathered the canvases as a frame does.</summary>
    public static float ShownAlpha(Graphic graphic, Camera camera)
    {
        var list = new CanvasDrawList { Drawn = [] };
        list.FillFromWorld(WorldCanvases.Of(camera).Gather());
        return list.Drawn!.Where(drawn => drawn.Placed.Graphic == graphic)
            .Select(drawn => drawn.Placed.Alpha)
            .SingleOrDefault();
    }

    /// <param name="distance">Far enough that the labels at the origin keep clear of the window's edge.</param>
    public static Camera Eye(float distance = 40)
    {
        var eye = Scene.Create("Eye");
        (eye.Tag, eye.Transform.Position) = (Camera.MainTag, new Vector3(0, 0, -distance));
        return eye.Add(new Camera());
    }

    public static RectTransform WorldCanvas(string name, Vector2 size, Vector3 position)
    {
        var root = RectTransform.Create(name);
        (root.SizeDelta, root.Position) = (size, position);
        Scene.Add(root.SceneObject);
        root.Add(new Canvas { Mode = CanvasMode.World });
        return root;
    }

    public static RectTransform Under(RectTransform parent, string name, Vector2 size)
    {
        var child = RectTransform.Create(name);
        child.SetParent(parent, keepWorldPose: false);
        child.SizeDelta = size;
        return child;
    }

    public static Label WorldLabel(string text, Vector3 position)
    {
        var sign = RectTransform.Create(text);
        (sign.SizeDelta, sign.Position) = (new Vector2(4, 1), position);
        Scene.Add(sign.SceneObject);
        return sign.Add(new Label { Text = text, FontSize = 1 });
    }
}
