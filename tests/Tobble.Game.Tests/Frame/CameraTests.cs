namespace Tobble.Game.Tests;

/// <summary>Following, visiting, locking and shaking.</summary>
public class CameraTests
{
    private static CameraManager Manager => CameraManager.instance;
    private static Vector3 Player => PlayerEntity.instance.Transform.Position;
    private static Vector3 Focus => Camera.Main!.Transform.Position - CameraRig.Offset;

    [Fact]
    public void TheCameraFollowsThePlayerWhomTheKeysMove() =>
        Sandbox.Run(() =>
        {
            Settle();
            var start = Player;
            Steering.Direction = Vector2.UnitY;
            Play.Seconds(0.5f);
            Steering.Direction = Vector2.Zero;
            Play.Seconds(1);

            Assert.InRange(Player.Z - start.Z, 1, 10);
            Assert.InRange((Focus - Player).Flat().Length(), 0, 0.5f);
        });

    [Fact]
    public void QueuedPlacesAreVisitedOneAtATimeByPriorityAndTheCameraComesBack() =>
        Sandbox.Run(() =>
        {
            Settle();
            var story = new List<string>();
            var ordinary = Visit("ordinary", 10, CameraTarget.TargetType.Default);
            Visit("urgent", 40, CameraTarget.TargetType.Priority);
            Assert.Equal(3.3f, ordinary.showDuration, 0.01f);

            Play.Until(() => !Manager.HasTargetsInQueue);
            Assert.Equal(["urgent shown", "urgent left", "ordinary shown", "ordinary left"], story);
            Play.Seconds(1);
            Assert.InRange((Focus - Player).Flat().Length(), 0, 0.5f);

            CameraTarget Visit(string name, float distance, CameraTarget.TargetType type)
            {
                var target = new CameraTarget(
                    Player + Vectors.Right * distance,
                    1000,
                    2,
                    _type: type,
                    _onShow: () => story.Add(name + " shown"),
                    _onRemove: () => story.Add(name + " left")
                );
                Manager.AddTargetInQueue(target);
                return target;
            }
        });

    [Fact]
    public void ASecondTargetDoesNotThrowTheCameraToWhereAnIgnoredSpringWasLeft() =>
        Sandbox.Run(() =>
        {
            Settle();
            Manager.m_ignoreSpringOnSingleTarget = true;
            Manager.ForceTeleport(new Vector3(500, 0, 500));
            Play.Frames(3);

            Manager.AddTarget(new CameraTarget(Player + Vectors.Right));
            Play.Frames(1);
            Assert.InRange((Focus - Player).Flat().Length(), 0, 1);
        });

    [Fact]
    public void AStrongShakeIgnoresAWeakOneAndFollowsAChangeOfCamera() =>
        Sandbox.Run(() =>
        {
            StartRig();
            var first = Manager.activeCamera!;
            Manager.Shake(ShakePreset.Explosion);
            Play.Seconds(0.1f);
            Manager.Shake(ShakePreset.Light);
            Assert.InRange(first.vcam.Noise!.Amplitude, 4, 5);

            var second = Scene.CopyTemplate(first);
            second.SetID("Second");
            Scene.Add(second.SceneObject);
            Play.Frames(2);
            Assert.Equal((0, 100, 0f), (first.vcam.Priority, second.vcam.Priority, first.vcam.Noise.Amplitude));
            Assert.InRange(second.vcam.Noise!.Amplitude, 4, 5);

            Play.Seconds(2);
            Assert.Equal((0f, 1f), (second.vcam.Noise.Amplitude, second.vcam.Noise.Frequency));
        });

    [Fact]
    public void AShakeShowsAndEndsWhileTheGameIsPaused() =>
        Sandbox.Run(() =>
        {
            StartRig();
            var rest = Focus;
            Time.Scale = 0;
            Manager.Shake(ShakePreset.Subtle);
            Play.Frames(2);
            Assert.NotEqual(rest, Focus);
            Play.Seconds(0.25f);
            Assert.Equal(rest, Focus);
        });

    [Fact]
    public void ALockFollowsItsObjectAndAGroupItsMembersUntilTheirTimeIsUp() =>
        Sandbox.Run(() =>
        {
            Settle();
            var (van, group) = (Scene.Create("Van").Transform, Manager.cameraRigTargetGroup);
            Manager.LockCameraAtTransform(van, 1);
            Manager.AddTargetToGroup(van, 1, 0, duration: 1);
            van.Position = Player + Vectors.Right * 30;
            Play.Seconds(0.9f);
            Assert.Equal((van.Position, van.Position), (Manager.dynamicTarget.Position, group.Transform.Position));

            Play.Seconds(3);
            Assert.Empty(group.Members);
            Assert.InRange((Focus - Player).Flat().Length(), 0, 0.5f);
        });

    [Fact]
    public void TheRegistryRefusesRepeatedAndUnknownIds() =>
        Sandbox.Run(() =>
        {
            StartRig();
            var main = Manager.activeCamera!;
            Play.ExpectError("Tried adding multiple cameras with id Main");
            Scene.Instantiate(main);
            Play.ExpectError("Tried loading unreferenced camera with ID Nowhere");
            Manager.ShowCamera("Nowhere");
            Assert.Equal((main, 0), (Manager.activeCamera, main.vcam.Priority));

            main.Enabled = false;
            Assert.Null(Manager.activeCameraId ?? Manager.GetCamera("Main")?.id);
        });

    [Theory]
    [InlineData(AViewResizer.ResizeMode.Zoom, 1080, 2400, 6.25f, 1f)]
    [InlineData(AViewResizer.ResizeMode.Crop, 1080, 2400, 5f, 0.8f)]
    [InlineData(AViewResizer.ResizeMode.Zoom, 2160, 1920, 2.5f, 1f)]
    [InlineData(AViewResizer.ResizeMode.Crop, 2160, 1920, 5f, 0.5f)]
    public void AResizerAdaptsWhenTheScreenChanges(
        AViewResizer.ResizeMode mode,
        int width,
        int height,
        float size,
        float shownArea
    ) =>
        Sandbox.Run(() =>
        {
            var camera = Scene.Create("Camera").Add<Camera>();
            camera.SceneObject.Add(
                new Camera2DResizer
                {
                    camera = camera,
                    narrowResizeMode = mode,
                    largestResizeMode = mode,
                }
            );
            Screen.Resize(width, height);
            Play.Frames(1);

            Assert.Equal(size, camera.OrthographicSize, 0.001f);
            Assert.Equal(shownArea, camera.Viewport.Width * camera.Viewport.Height, 0.001f);
            Assert.True(Vectors.Same(new Vector2(0.5f), camera.Viewport.Center));
        });

    [Fact]
    public void ALensResizerAppliesANewTargetAtTheNextFrameAndRestoresItWhenDestroyed() =>
        Sandbox.Run(() =>
        {
            var lens = Scene.Create("Lens").Add<VirtualCamera>();
            var resizer = lens.SceneObject.Add(new VCamera3DResizer { camera = lens });
            Screen.Resize(1080, 2400);
            Play.Frames(1);
            resizer.SetFOV(40);
            Assert.Equal(75, lens.FieldOfView, 0.01f);
            Play.Frames(1);
            Assert.Equal(50, lens.FieldOfView, 0.01f);
            Scene.DestroyNow(resizer);
            Assert.Equal(40, lens.FieldOfView);
        });

    /// <summary>Waits out the first mission's own camera visit.</summary>
    private static void Settle()
    {
        Boot.IntoWorld();
        Play.Seconds(3);
        Play.Until(() => !Manager.HasTargetsInQueue);
        Play.Seconds(1);
    }

    private static void StartRig()
    {
        Bare.Assets();
        Bare.Load(new CameraManager { m_dynamicTarget = Scene.Create("Target").Transform });
        SceneLoader.Scenes.Add(new SceneDefinition("Street", () => [CameraRig.Build()]));
        SceneLoader.Load(0);
        Play.Frames(1);
    }
}
