/*
 * Checks what DrawList and CanvasDrawList gather from a scene or a canvas, and that a camera's
 * projections agree with its own matrix. A scene test builds its objects inside Sandbox.Run,
 * collects them and reads Meshes, Solid, Blended or Poses; the canvas tests do the same through
 * FillFromScreen. The steps in Solid and Blended point into Meshes by index, so names are looked
 * up there. Cube names each mesh after its object, and the assertions recognise it by that name.
 */
namespace Tobble.Engine.Tests;

/// <summary>What a camera hands to the renderer, and in which order.</summary>
public class DrawListTests
{
    [Fact]
    public void TheCameraAndItsMatrixAgreeOnWhereAPointIsSeen() =>
        Sandbox.Run(() =>
        {
            var camera = Scene.Create("eye").Add(new Camera { Viewport = new Rect(0.25f, 0, 0.5f, 1) });
            // From (0, 30, -30) a pitch of 45 degrees looks straight at the origin, so the point
            // (2, 0, 3) must appear right of and above the middle. The viewport spans 0.25 to 0.75
            // of the width, so its middle is also the screen's.
            camera.Transform.SetPositionAndRotation(new(0, 30, -30), Rotations.Euler(45, 0, 0));
            var northEast = new Vector3(2, 0, 3);
            foreach (var isOrthographic in new[] { false, true })
            {
                camera.IsOrthographic = isOrthographic;
                var pixel = camera.WorldToScreen(northEast);
                var clip = Vector4.Transform(northEast, camera.View.WorldToClip);

                Assert.True(pixel.X > Screen.Width / 2 && pixel.Y > Screen.Height / 2 && pixel.Z > 0);
                // After the division by W, clip coordinates run from -1 to 1; halving and adding
                // 0.5 gives 0 to 1 across the camera's own viewport.
                Assert.Equal(camera.WorldToViewport(northEast).X, clip.X / clip.W / 2 + 0.5f, 1e-4f);
                Assert.Equal(camera.WorldToViewport(northEast).Y, clip.Y / clip.W / 2 + 0.5f, 1e-4f);
                Assert.Equal(0, Vector3.Distance(northEast, camera.ScreenToWorld(pixel)), 1e-3f);
            }
            // The point is 10 above and 20 behind the camera, about 21 units against its line of
            // sight, and only the sign of Z tells that.
            Assert.True(camera.WorldToScreen(new(0, 40, -50)).Z < 0);
        });

    [Fact]
    public void WhatHasSunkUnderTheGroundIsDrawnOnlyInPictures() =>
        Sandbox.Run(() =>
        {
            var (camera, list) = (Scene.Create("eye").Add(new Camera()), new DrawList());
            Cube("afloat", 60).Transform.Translate(new(0, -3, 0));
            Cube("sunk", 60).Transform.Translate(new(0, -10, 0));
            list.Collect(camera);
            Assert.Equal("afloat", Assert.Single(list.Meshes.ToArray()).Mesh.Name);

            // With a target the same camera gets both cubes, so the sunk one was in view before
            // and was left out for its depth. A count of 2 rather than 3 also shows that Collect
            // starts the list afresh.
            camera.Target = new RenderTexture(64, 64);
            list.Collect(camera);
            Assert.Equal(2, list.Meshes.Length);
        });

    /// <summary>
    /// Each later row breaks one condition of the first: a group alpha below 1, rounded corners, or
    /// a width short of the screen's 1080.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1080, true)]
    [InlineData(0.9f, 0, 1080, false)]
    [InlineData(1, 40, 1080, false)]
    [InlineData(1, 0, 1000, false)]
    public void OnlyASolidSheetOverTheWholeScreenHidesWhatIsBehindIt(
        float alpha,
        float radius,
        int width,
        bool hides
    ) =>
        Sandbox.Run(() =>
        {
            var (canvas, list) = (TestCanvas.Create(), new CanvasDrawList());
            canvas.Child().Add(new Image());
            var sheet = canvas.Child().Add(new CanvasGroup { Alpha = alpha }).Add(new RoundedImage { Radius = radius });
            sheet.RectTransform.Size = new Vector2(width, 1920);
            canvas.Child().Add(new Image());
            list.FillFromScreen();

            // A sheet that hides also drops the image queued before it, leaving itself and the
            // image after it; otherwise all three quads stay.
            Assert.Equal((hides, hides ? 2 : 3), (list.HidesWorld, list.QuadCount));
        });

    [Fact]
    public void APictureCastsItsShadowWhileBothAreOnWhicheverCameFirst() =>
        Sandbox.Run(() =>
        {
            var (canvas, list) = (TestCanvas.Create(), new CanvasDrawList());
            var picture = canvas.Child().Add(new Image());
            var shadow = picture.Add(new SoftShadow());
            var card = canvas.Child();
            // Here the shadow is added before the picture it belongs to, the reverse of the pair
            // above.
            var early = card.Add(new SoftShadow());
            card.Add(new RoundedImage());
            int Quads()
            {
                // Refilling before each count makes the number reflect the components as they are
                // now.
                list.FillFromScreen();
                return list.QuadCount;
            }

            Assert.Equal(4, Quads());
            shadow.Enabled = false;
            Assert.Equal(3, Quads());
            (picture.Enabled, shadow.Enabled, picture.Enabled) = (false, true, true);
            // The picture was switched off, then its shadow on, then the picture on again, so the
            // shadow had to wait for its picture.
            Assert.Equal(4, Quads());
            Scene.DestroyNow(early);
            Assert.Equal(3, Quads());
        });

    [Fact]
    public void ACameraDrawsWhatItCanSeeWithSolidsNearFirstAndBlendedThingsFarFirst() =>
        Sandbox.Run(() =>
        {
            // The mask takes in every layer but 5, which leaves out the cube named masked.
            var camera = Scene.Create("eye").Add(new Camera { CullingMask = ~LayerMask.Of(5) });
            Cube("far", 20);
            Cube("hidden", 12).Enabled = false;
            Cube("near", 10);
            Cube("behind", -10);
            Cube("masked", 10).SceneObject.Layer = 5;
            // At 40 to the side and 10 ahead, this cube is some 76 degrees off the line of sight.
            Cube("aside", 10).Transform.Translate(new(40, 0, 0));
            Cube("glass", 8).Overrides.SetFloat(ShaderProperty.Opacity, 0.5f);
            Cube("glow", 15).Material = Material.Additive;
            // The guide is nearest of all, so only its sorting order can put it first among the
            // blended draws.
            Cube("guide", 5).SortingOrder = Renderer.GroundOrder;
            Scene.DestroyNow(Cube("gone", 10).SceneObject);
            var list = new DrawList();
            list.Collect(camera);

            Assert.Equal(["near", "far"], list.Solid.ToArray().Select(step => list.Meshes[step.Index].Mesh.Name));
            Assert.Equal(
                ["guide", "glow", "glass"],
                list.Blended.ToArray().Select(step => list.Meshes[step.Index].Mesh.Name)
            );
            // The first Collect has already grown the list's buffers, so a second one over the
            // same scene must reuse them. The closing byte count is read as an argument, before
            // Assert itself runs.
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            list.Collect(camera);
            Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        });

    [Fact]
    public void AClonesOverridesAndBonesAreItsOwn() =>
        Sandbox.Run(() =>
        {
            var template = new SceneObject("figure");
            var bone = template.AddChild("bone").Transform;
            var skin = template.Add(new SkinnedMeshRenderer { Mesh = CubeMesh("skin"), Bones = [bone] });
            skin.Overrides.SetFloat(ShaderProperty.Saturation, 0.5f);

            var clone = Scene.Instantiate(skin);
            clone.Overrides.SetFloat(ShaderProperty.Brightness, 1);
            // If the clone still shared the template's bone, this move would show in both poses
            // below.
            clone.Bones[0].Translate(Vectors.Right);
            var list = new DrawList();
            list.Collect(default, [skin, clone]);

            Assert.Equal([Vector3.Zero, Vectors.Right], list.Poses.ToArray().Select(pose => pose.Translation));
            // The saturation set before cloning is in both, while the brightness set afterwards is
            // only in the clone.
            Assert.Equal(
                [(0, 0.5f), (1, 0.5f)],
                list.Meshes.ToArray().Select(draw => (draw.Surface.Brightness, draw.Surface.Saturation))
            );
            Assert.Equal(0, skin.Material.GetFloat(ShaderProperty.Brightness));
        });

    [Fact]
    public void ABlendShapeStretchesOneRendererAndNotTheSharedMesh()
    {
        var cable = CubeMesh("cable")
            .BlendingTo(MeshBuilder.Make("long", b => b.Block(default, new(1, 5, 1), 0xFFFFFF)));
        var renderer = new SceneObject("cable").Add(new SkinnedMeshRenderer { Mesh = cable, BlendWeight = 50 });

        // The heights are 1 and 5, and a weight of 50 goes half the way: 1 + 0.5 * 4 = 3.
        Assert.Equal((3, 1), (renderer.Bounds.Size.Y, cable.Bounds.Size.Y));
    }

    [Fact]
    public void ATrailKeepsOnlyItsLatestStretchAndNoneFromAnEarlierLife() =>
        Sandbox.Run(() =>
        {
            var trail = Scene.Create("bullet").Add(new TrailRenderer { Lifetime = 0.1f });
            for (var frame = 0; frame < 60; frame++)
            {
                trail.Transform.Translate(Vectors.Forward);
                Play.Frames(1);
            }
            // The bullet moves one unit a frame, and 0.1 s holds about six frames at sixty a
            // second.
            Assert.InRange(trail.Bounds.Size.Z, 5, 7);

            trail.SceneObject.SetActive(false);
            trail.SceneObject.SetActive(true);
            Assert.Equal(0, trail.PointCount);
        });

    private static Mesh CubeMesh(string name) => MeshBuilder.Make(name, b => b.Block(default, Vector3.One, 0xFFFFFF));

    /// <summary>
    /// A negative distance puts the cube behind the origin, where the cameras without a position of
    /// their own stand.
    /// </summary>
    private static MeshRenderer Cube(string name, float distance) =>
        Scene.Create(name).AddMesh(CubeMesh(name), Vectors.Forward * distance);
}
