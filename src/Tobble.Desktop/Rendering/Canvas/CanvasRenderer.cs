namespace Tobble.Desktop;

/// <summary>
/// Draws the canvases of a frame's lists as they were last filled, the world's from the view of the draw list beside
/// them. It expects premultiplied blending, with depth and culling off, and leaves them so.
/// </summary>
public sealed class CanvasRenderer(GpuTextures textures, FrameDrawing frame) : IDisposable
{
    private readonly Dictionary<(CanvasShader Shader, bool IsTrimmed), ShaderProgram> _programs = [];
    private readonly VertexStream<CanvasVertex> _stream = new([
        .. new[] { 3, 2, 2, 4, 4, 4, 4, 4 }.Select(VertexField.Floats),
    ]);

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

    /// <summary>Belongs where the scene's depth is still at hand.</summary>
    public void DrawOccluded() => Draw(frame.World, frame.Solids.View.WorldToClip, isOccluded: true);

    public void DrawOverlaid() => Draw(frame.World, frame.Solids.View.WorldToClip);

    public void DrawScreen() =>
        Draw(
            frame.Screen,
            Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0)
        );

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

    private void Draw(CanvasDrawList list, in Matrix4x4 worldToClip, bool isOccluded = false)
    {
        var batches = list.Batches;
        if (batches.IsEmpty)
            return;
        _stream.Upload(list.Vertices);
        for (var i = 0; i < batches.Length; i++)
        {
            ref readonly var batch = ref batches[i];
            if (batch.IsOccluded != isOccluded)
                continue;
            var end = i + 1 < batches.Length ? batches[i + 1].FirstQuad : list.QuadCount;
            var texture = textures.IdOf(batch.Texture);
            var isTrimmed = IsTrimmed(list, batch, end);
            var program = ProgramFor(batch.Shader, isTrimmed).Use();
            program.Set("worldToClip", worldToClip);
            program.Set("effect", (int)batch.Effect);
            if (isTrimmed)
                SetTrims(program, batch);
            Gl.Bind(texture);
            Gl.Depth(tests: batch.IsOccluded, writes: false);
            _stream.Draw(batch.FirstQuad * 4, (end - batch.FirstQuad) * 4);
        }
        Gl.Depth(tests: false, writes: false);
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
        if (!_programs.TryGetValue((shader, isTrimmed), out var program))
            _programs[(shader, isTrimmed)] = program = ShaderProgram.Load(
                "Canvas",
                shader.ToString().ToUpperInvariant(),
                isTrimmed ? "TRIMMED" : "WHOLE",
                $"REACH {GlyphAtlas.Reach}"
            );
        return program;
    }
}
