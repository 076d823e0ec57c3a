/*
 * Draws one mesh at a time with the shader variant for its pass, and counts the triangles.
 * BeginFrame reads the global shading values, Look then sets the view, and the Draw calls that
 * follow use both. View values are sent to a shader only at its first draw after Look, while poses
 * go out with each draw and surface values with each draw that shades. Shaders are loaded when
 * first needed and kept until Dispose.
 */
namespace Tobble.Desktop;

/// <summary>Draws single meshes, keeping their copies on the graphics card and the shader of each pass.</summary>
internal sealed class MeshPainter : IDisposable
{
    /// <summary>
    /// Texture slots shared with StaticShadows and ViewPainter, which bind their maps here; SetView
    /// gives the samplers the same numbers.
    /// </summary>
    public const int StaticShadowSlot = 1;
    public const int MovingShadowSlot = 2;

    private const int PatienceInFrames = 600;

    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(static mesh => new GpuMesh(mesh), PatienceInFrames);
    private readonly Dictionary<(MeshPass Pass, bool IsSkinned), ShaderProgram> _shaders = [];
    /// <summary>
    /// The shaders that already hold the current view's values. Changing the view without clearing
    /// this would leave them drawing with the old one.
    /// </summary>
    private readonly HashSet<ShaderProgram> _prepared = [];
    private ViewSetup _view;
    private ShadingGlobals _globals;

    public int MeshCount => _meshes.Count;

    /// <summary>Over all passes since the frame began.</summary>
    public int Triangles { get; private set; }

    /// <summary>
    /// Call this before the frame's first Look, since the globals reach a shader along with the
    /// view.
    /// </summary>
    public void BeginFrame()
    {
        _meshes.EndFrame();
        (_globals, Triangles) = (ShadingGlobals.Read(), 0);
    }

    public void FreeMeshes() => _meshes.Clear();

    public void Look(in ViewSetup view)
    {
        _view = view;
        _prepared.Clear();
    }

    public void Draw(MeshPass pass, DrawList list, in MeshDraw draw) =>
        Draw(pass, draw.Mesh, list.Poses.Slice(draw.FirstPose, draw.PoseCount), draw.Surface);

    public void Draw(MeshPass pass, Mesh mesh, ReadOnlySpan<Matrix4x4> poses, in Surface surface)
    {
        // A mesh with a single pose takes the rigid variant. The shader must be in use before any
        // value is set.
        var shader = ShaderFor(pass, isSkinned: poses.Length > 1).Use();
        if (_prepared.Add(shader))
            SetView(shader);
        // Poses beyond the limit are dropped, which also bounds the stack space that SetPoses
        // takes.
        SetPoses(shader, poses[..Math.Min(poses.Length, SkinnedMeshRenderer.MostBones)]);
        // These two passes are drawn without any surface values, so a surface's tint or outline
        // has no effect on them.
        if (pass is not (MeshPass.Caster or MeshPass.Occlusion))
            SetSurface(shader, surface);
        _meshes[mesh].Draw();
        Triangles += mesh.TriangleCount;
    }

    public void Dispose()
    {
        _meshes.Dispose();
        foreach (var shader in _shaders.Values)
            shader.Dispose();
    }

    /// <summary>
    /// The names must match the tests in the embedded Mesh file, so renaming a pass, as in Figure
    /// to FIGURE, changes what it asks for.
    /// </summary>
    private static string[] SwitchesOf(MeshPass pass) =>
        pass == MeshPass.SceneryUnderMovingShadows
            ? ["SCENERY", "MOVING_SHADOWS"]
            : [pass.ToString().ToUpperInvariant()];

    private static void SetPoses(ShaderProgram shader, ReadOnlySpan<Matrix4x4> poses)
    {
        Span<Vector4> rows = stackalloc Vector4[3 * poses.Length];
        for (var i = 0; i < poses.Length; i++)
        {
            // The engine keeps translation in the fourth row, so transposing moves it to the W of
            // each row: a shift of 5 along X gives (1, 0, 0, 5) first. The row left out is (0, 0,
            // 0, 1) for any affine pose, so three vectors a bone are enough.
            var pose = Matrix4x4.Transpose(poses[i]);
            (rows[3 * i], rows[3 * i + 1], rows[3 * i + 2]) = (pose.X, pose.Y, pose.Z);
        }
        shader.Set("poses", rows);
    }

    private ShaderProgram ShaderFor(MeshPass pass, bool isSkinned)
    {
        if (!_shaders.TryGetValue((pass, isSkinned), out var shader))
            _shaders[(pass, isSkinned)] = shader = ShaderProgram.Load(
                "Mesh",
                [.. SwitchesOf(pass), isSkinned ? "SKINNED" : "RIGID"]
            );
        return shader;
    }

    private void SetView(ShaderProgram shader)
    {
        shader.Set("worldToClip", _view.WorldToClip);
        shader.Set("toEye", _view.ToEye);
        shader.Set("sun", _view.Sun);
        shader.Set("sunlight", _view.Light.Sunlight);
        shader.Set("lamplight", _view.Light.Lamplight);
        shader.Set("time", ShaderGlobals.GetFloat("Global_UnscaledTime"));
        shader.Set("groundShade", _globals.GroundShade(_view.Light));
        shader.Set("wallShade", _globals.WallShade(_view.Light));
        // Z is the strength of cast shadows, so zero turns them off for views without any, such as
        // portraits.
        shader.Set("ramp", _view.HasShadows ? _globals.Ramp : _globals.Ramp with { Z = 0 });
        shader.Set("groundToMap", _view.GroundToMap);
        shader.Set("pixelToView", _view.PixelToView);
        shader.Set("staticShadows", StaticShadowSlot);
        shader.Set("movingShadows", MovingShadowSlot);
    }

    private void SetSurface(ShaderProgram shader, in Surface surface)
    {
        // Saturation and contrast multiply the global grade, where 1 is neutral, and brightness
        // adds to it, where 0 is. A brightness of 0.4 adds 0.2, while -0.4 counts in full.
        var grade = _globals.Grade;
        shader.Set("tint", surface.Tint);
        shader.Set(
            "grade",
            new Vector4(
                grade.X * surface.Saturation,
                grade.Y * surface.Contrast,
                grade.Z + Softened(surface.Brightness),
                grade.W
            )
        );
        // Highlight is clamped first, so the alpha never exceeds 0.8: 0.5 gives 0.4, and 3 gives
        // 0.8.
        shader.Set("highlight", surface.HighlightColor.WithAlpha(Maths.Clamp01(surface.Highlight) * 0.8f));
        shader.Set("power", surface.Power);
        shader.Set("outline", surface.OutlineWidth * _view.OutlineScale);
        shader.Set("cover", surface.Shading == Shading.Additive ? 0f : 1f);
    }

    /// <summary>A figure under rapid fire never stops flashing, and at full strength would be a blank shape.</summary>
    private static float Softened(float brightness) => brightness > 0 ? brightness * 0.5f : brightness;
}
