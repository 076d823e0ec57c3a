/*
 * Runs small scene components against a scene built by hand: camera targets, billboards, moving
 * props and the deep link manager. Each test adds its objects, plays a set time or number of
 * frames and then reads transforms, the time scale or the Heard list. The order of setting up
 * matters, since several components take their starting values when they enter the scene.
 */
namespace Tobble.Game.Tests;

/// <summary>Camera targets, billboards, moving props and deep links.</summary>
public class SceneUtilityTests
{
    /// <summary>
    /// Shared by the trigger test and the deep link test, which both need it to be empty when they
    /// start.
    /// </summary>
    private static readonly List<string> Heard = [];

    [Fact]
    public void ATriggerTargetHoldsFromTheFirstWatchedVisitorUntilTheLastHasLeft() =>
        Sandbox.Run(() =>
        {
            Bare.Load(new CameraManager());
            var spot = new SceneObject("Spot").Add(new TriggerCameraTarget { m_layerToTarget = LayerMask.Of(8) });
            spot.Reset();
            spot.m_targetSettings = new CameraTarget(
                spot.Transform,
                _onTargetAdded: () => Heard.Add("added"),
                _onRemove: () => Heard.Add("removed")
            );
            // The spot enters the scene once its target settings are complete, so that no visitor
            // can meet it without its callbacks.
            Scene.Add(spot.SceneObject);

            Visitor(layer: 1);
            Assert.Empty(Heard);
            var (first, second) = (Visitor(layer: 8), Visitor(layer: 8));
            Leave(first);
            // One entry for two watched visitors: the second does not add the target again, and
            // the first one's leaving does not remove it while the other stays.
            Assert.Equal(["added"], Heard);
            Leave(second);
            Assert.Equal(["added", "removed"], Heard);

            static Transform Visitor(int layer)
            {
                var visitor = new SceneObject("Visitor") { Layer = layer };
                visitor.Add<SphereCollider>();
                visitor.Add(new Body { IsKinematic = true });
                Scene.Add(visitor);
                // Time has to pass for the trigger to notice the new collider; the same holds
                // after a visitor is moved away.
                Play.Seconds(0.1f);
                return visitor.Transform;
            }

            static void Leave(Transform visitor)
            {
                visitor.Position = Vectors.Right * 20;
                Play.Seconds(0.1f);
            }
        });

    [Fact]
    public void AFreezingTargetStopsTheGameForItsShowAndOutlivesItsObject() =>
        Sandbox.Run(() =>
        {
            var manager = Bare.Load(new CameraManager());
            var door = Scene.Create("Door");
            door.Transform.Position = Vector3.One;
            var target = new CameraTarget(
                door.Transform,
                duration: 1,
                _ignoreTimeScale: true,
                _timeScaleZeroOnDisplay: true
            );
            manager.AddTarget(target);
            // The door is gone before the target has been shown, so the position asserted below
            // must have been kept by the target's position handler.
            Scene.DestroyNow(door);
            // The target sets the time scale to 0, so its duration of 1 has to run on unscaled
            // time or it would never end. It still holds at 0.9 seconds and has let go at 1.1.
            Play.Seconds(0.9f);
            Assert.Equal((0f, Vector3.One), (Time.Scale, target.positionHandler.Position));

            Play.Seconds(0.2f);
            Assert.Equal(1, Time.Scale);
        });

    [Fact]
    public void BillboardsTakeTheCamerasFirstRotationOnceOrInEveryFrame() =>
        Sandbox.Run(() =>
        {
            var camera = Scene.Create("Camera").Add<Camera>().Transform;
            camera.EulerAngles = new Vector3(45, 0, 0);
            Scene.Create("Manager").Add<BillboardManager>();
            // The camera turns back after the manager is in the scene. Billboards that still tilt
            // by 45 degrees therefore use the rotation the manager found first, not the present
            // one.
            camera.Rotation = Quaternion.Identity;

            var car = Scene.Create("Car");
            var once = car.AddChild("Once").Add<Billboard>().Transform;
            var always = car.AddChild("Always")
                .Add(new Billboard { m_updateOnEnable = false, m_updateAtRuntime = true })
                .Transform;
            // Turning the parent separates the two kinds: the one set once is carried along to a
            // yaw of 90, while the one updated at run time is put back to a yaw of 0 in the next
            // frame.
            car.Transform.Rotation = Rotations.Yaw(90);
            Play.Frames(1);

            Assert.Equal(0, Rotations.Angle(always.Rotation, Rotations.Euler(45, 0, 0)), 0.1f);
            Assert.Equal(0, Rotations.Angle(once.Rotation, Rotations.Euler(45, 90, 0)), 0.1f);
        });

    [Fact]
    public void OnlyPropsOnRealTimeKeepMovingInAPause() =>
        Sandbox.Run(() =>
        {
            var spinner = Scene.Create("Spinner").Add(new AutoRotate { rotationSpeed = Vectors.Up * 90 }).Transform;
            var floater = Scene
                .Create("Floater")
                .Add(new AutoFloat { m_frequency = MathF.PI, m_amplitude = 2 })
                .Transform;
            var top = Scene.Create("Top").Transform;
            top.SceneObject.Add(
                new RotateBenchmark
                {
                    m_rotateTFM = top,
                    m_rotationTime = 1,
                    m_yAxis = true,
                }
            );
            var locked = top.SceneObject.AddChild("Locked").Add(new LockRotation { m_isActive = true }).Transform;

            Play.Seconds(0.5f);
            Time.Scale = 0;
            Play.Seconds(0.5f);
            // A full second has passed, half of it paused. At 90 degrees a second the spinner
            // shows 90, where scaled time would give 45. The floater stands at its full amplitude
            // of 2, the peak of a sine after half a second at a frequency of pi; after a whole
            // second it would be back at 0.
            Assert.Equal(
                [90, 2, 270, 0],
                new[]
                {
                    spinner.EulerAngles.Y,
                    floater.Position.Y,
                    top.EulerAngles.Y,
                    Rotations.Angle(locked.Rotation, default),
                }.Select(value => MathF.Round(value))
            );
        });

    [Fact]
    public void TheLatestDeepLinkIsKeptAndAnnounced() =>
        Sandbox.Run(() =>
        {
            DeepLinkManager.onDeepLink += Heard.Add;
            var links = Scene.Create("Links").Add<DeepLinkManager>();
            Assert.Equal("[none]", links.deeplinkURL);

            App.ActivateLink("tobble://docks");
            Assert.Equal(("tobble://docks", "tobble://docks"), (links.deeplinkURL, Heard.Single()));
        });
}
