/*
 * Makes one change to a fresh camera for each case, then compares its version with the one read
 * beforehand. Only inequality is asked for, so the version may move by any amount.
 */
namespace Tobble.Engine.Tests;

/// <summary>What a camera's version follows, by which those who work something out from the view know to do it again.</summary>
public class CameraVersionTests
{
    [Theory]
    [InlineData("moved", true)]
    [InlineData("turned", true)]
    [InlineData("zoomed", true)]
    [InlineData("made flat", true)]
    [InlineData("drawn to half the window", true)]
    [InlineData("given the lens that it has", false)]
    [InlineData("left alone", false)]
    public void ItChangesWithThePoseAndTheLensAndNotOtherwise(string change, bool changes) =>
        Sandbox.Run(() =>
        {
            var camera = Scene.Create("Eye").Add(new Camera());
            // Read before the switch, so that whatever creating the camera did to the version is
            // already in it.
            var version = camera.Version;
            switch (change)
            {
                case "moved":
                    camera.Transform.Position += Vector3.UnitX;
                    break;
                case "turned":
                    camera.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1);
                    break;
                case "zoomed":
                    camera.FieldOfView /= 2;
                    break;
                case "made flat":
                    camera.IsOrthographic = true;
                    break;
                case "drawn to half the window":
                    camera.Viewport = new Rect(0, 0, 0.5f, 1);
                    break;
                // Assigning equal values must not count as a change. This also relies on a new
                // camera's viewport being Rect.Unit; another default would make this case a real
                // change.
                case "given the lens that it has":
                    (camera.FieldOfView, camera.Near, camera.Viewport) = (camera.FieldOfView, camera.Near, Rect.Unit);
                    break;
            }
            Assert.Equal(changes, camera.Version != version);
        });
}
