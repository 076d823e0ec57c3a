namespace Tobble.Game.Tests;

/// <summary>Puts a widget under test on a canvas of its own, above every screen.</summary>
internal static class Workbench
{
    public static T Shown<T>(Func<Canvas, T> build)
    {
        var canvas = Ui.ScreenCanvas("Test", UiOrder.Busy);
        var widget = build(canvas);
        Scene.Add(canvas.SceneObject);
        Play.Frames(2);
        return widget;
    }
}
