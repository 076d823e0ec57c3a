/*
 * Builds canvases whose units are pixels while the window is 1080 by 1920, through calls that
 * chain.
 */
namespace Tobble.Engine.Tests;

/// <summary>Builds small live canvases, on a screen where one unit is one pixel.</summary>
internal static class TestCanvas
{
    public static Vector2 Centre => Screen.Size / 2;

    public static RectTransform Create(int order = 0)
    {
        var rect = RectTransform.Create("Canvas");
        rect.SceneObject.Add(new Canvas { SortingOrder = order });
        rect.SceneObject.Add<CanvasScaler>();
        rect.SceneObject.Add<Raycaster>();
        Scene.Add(rect.SceneObject);
        return rect;
    }

    public static RectTransform Child(
        this Component parent,
        float width = 100,
        float height = 100,
        float x = 0,
        float y = 0
    )
    {
        // Unless its anchors are changed, x and y count from the parent's middle.
        var rect = RectTransform.Create("Child");
        (rect.SizeDelta, rect.AnchoredPosition) = (new Vector2(width, height), new Vector2(x, y));
        parent.SceneObject.AddChild(rect.SceneObject);
        return rect;
    }

    /// <summary>
    /// Returns the new component, so a further Add lands on the same object, while Child goes one
    /// level down.
    /// </summary>
    public static T Add<T>(this Component sibling, T component)
        where T : Component => sibling.SceneObject.Add(component);
}
