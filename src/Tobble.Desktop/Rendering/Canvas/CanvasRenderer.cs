namespace Tobble.Desktop;

/// <summary>
/// Draws the canvases of a frame's lists as they were last filled, the world's from the view of the draw list beside
/// them. It expects premultiplied blending, with depth and culling off, and leaves them so.
/// </summary>
public sealed class CanvasRenderer(GpuTextures textures, FrameDrawing frame) : IDisposable
{
    /// <summary>
    /// How far in front of what is seen through a thing may stand and be seen through, in metres along the ray from the
    /// eye: a tall figure or a railing before the words on a yard, not a building across the street.
    /// </summary>
    private const float ThroughReach = 3;

    /// <summary>How much of what is seen through shows over what stands in front of it.</summary>
    private const float ThroughShare = 0.5f;

    private readonly Dictionary<(CanvasShader Shader, bool IsTrimmed), ShaderProgram> _programs = [];
    private readonly VertexStream<CanvasVertex> _stream = new([
        .. new[] { 3, 2, 2, 4, 4, 4, 4, 4 }.Select(VertexField.Floats),
    ]);
    private Vector3 _eye;
    private bool _seesThrough;

    /// <summary>The list whose quads the stream holds, so that the passes over one camera's list upload them once.</summary>
    private CanvasDrawList? _uploaded;

    /// <summary>A driver finishes compiling a shader only when something is drawn with it, if only an empty quad.</summary>
    public void WarmUp()
    {
        _stream.Upload(new CanvasVertex[4]);
        foreach (var shader in Enum.GetValues<CanvasShader>())
        {
            Gl.Bind(textures.IdOf(shader == CanvasShader.Text ? GlyphAtlas.Texture : Texture.White));
            ProgramFor(shader, isTrimmed: false).Use();
            _stream.Draw(0, 4);
        }
    }

    /// <summary>Takes up a camera whose canvases the frame's world list has just been filled with.</summary>
    public void BeginCamera(Camera camera)
    {
        _uploaded = null;
        _eye = camera.View.Position;
        // Through a camera that looks along parallel rays there is no eye to bring them nearer to.
        _seesThrough = !camera.IsOrthographic;
    }

    /// <summary>Belongs where the scene's depth is still at hand.</summary>
    public void DrawOccluded() => Draw(frame.World, frame.Solids.View.WorldToClip, Pass.Occluded);

    /// <summary>Belongs where the scene's depth is still at hand, after everything in it that they are seen through.</summary>
    /// <returns>Whether anything was drawn.</returns>
    public bool DrawSeenThrough() => _seesThrough && Draw(frame.World, frame.Solids.View.WorldToClip, Pass.SeenThrough);

    public void DrawOverlaid() => Draw(frame.World, frame.Solids.View.WorldToClip, Pass.Overlaid);

    /// <summary>The screen's list is filled again for each still of the window, so it is uploaded each time.</summary>
    public void DrawScreen()
    {
        _uploaded = null;
        Draw(
            frame.Screen,
            Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0),
            Pass.Overlaid
        );
    }

    public void Dispose()
    {
        _stream.Dispose();
        foreach (var program in _programs.Values)
            program.Dispose();
    }

    private static void SetTrims(ShaderProgram program, in CanvasBatch batch)
    {
        var (outer, inner, holes) = (batch.OuterClip, batch.InnerClip, batch.Holes);
        program.Set(
            "clips",
            [
                outer.RowX,
                outer.RowY,
                new Vector4(outer.HalfSize, outer.Radius, 0),
                inner.RowX,
                inner.RowY,
                new Vector4(inner.HalfSize, inner.Radius, 0),
            ]
        );
        program.Set("holes", [holes[0], holes[1], holes[2], holes[3]]);
    }

    /// <returns>Whether the pass drew anything that is seen through.</returns>
    private bool Draw(CanvasDrawList list, in Matrix4x4 worldToClip, Pass pass)
    {
        var batches = list.Batches;
        if (batches.IsEmpty)
            return false;
        if (_uploaded != list)
        {
            _stream.Upload(list.Vertices);
            _uploaded = list;
        }
        var hasSeenThrough = false;
        for (var i = 0; i < batches.Length; i++)
        {
            ref readonly var batch = ref batches[i];
            if (pass == Pass.SeenThrough ? !batch.IsSeenThrough : batch.IsOccluded != (pass == Pass.Occluded))
                continue;
            hasSeenThrough |= pass == Pass.SeenThrough;
            var end = i + 1 < batches.Length ? batches[i + 1].FirstQuad : list.QuadCount;
            var texture = textures.IdOf(batch.Texture);
            var isTrimmed = IsTrimmed(list, batch, end);
            var program = ProgramFor(batch.Shader, isTrimmed).Use();
            program.Set("worldToClip", worldToClip);
            program.Set("effect", (int)batch.Effect);
            if (pass == Pass.SeenThrough)
                SeeThrough(program, true);
            if (isTrimmed)
                SetTrims(program, batch);
            Gl.Bind(texture);
            Gl.Depth(tests: pass != Pass.Overlaid, writes: false);
            _stream.Draw(batch.FirstQuad * 4, (end - batch.FirstQuad) * 4);
        }
        Gl.Depth(tests: false, writes: false);
        if (hasSeenThrough)
            foreach (var program in _programs.Values)
                SeeThrough(program.Use(), false);
        return hasSeenThrough;
    }

    /// <summary>A program keeps what it was given, so only the pass that sees through sets it, and sets it back.</summary>
    private void SeeThrough(ShaderProgram program, bool sees)
    {
        program.Set("eye", _eye);
        program.Set("lift", sees ? ThroughReach : 0);
        program.Set("share", sees ? ThroughShare : 1);
    }

    /// <summary>Masks, holes and round fills are rare, and a software renderer pays for them on every pixel.</summary>
    private static bool IsTrimmed(CanvasDrawList list, in CanvasBatch batch, int endQuad)
    {
        for (var quad = batch.FirstQuad; batch.Shader != CanvasShader.Text && quad < endQuad; quad++)
            if (list.Vertices[quad * 4].Style.W != 0)
                return true;
        return batch.OuterClip != CanvasClip.None || batch.Holes != default;
    }

    private ShaderProgram ProgramFor(CanvasShader shader, bool isTrimmed)
    {
        if (_programs.TryGetValue((shader, isTrimmed), out var program))
            return program;
        _programs[(shader, isTrimmed)] = program = ShaderProgram.Load(
            "Canvas",
            shader.ToString().ToUpperInvariant(),
            isTrimmed ? "TRIMMED" : "WHOLE",
            $"REACH {GlyphAtlas.Reach}"
        );
        SeeThrough(program.Use(), false);
        return program;
    }

    /// <summary>The world's canvases that the scenery hides, those drawn again through it, and those over everything.</summary>
    private enum Pass
    {
        Occluded,
        SeenThrough,
        Overlaid,
    }
}
