/*
 * Uploads all quads of a draw list at once, then draws them run by run, each with its own texture.
 * Load must come before the Draw calls for that list, as it replaces the vertices of the one
 * before. Blending, depth and face settings are left to the caller.
 */
namespace Tobble.Desktop;

/// <summary>Draws the quad runs of a draw list.</summary>
internal sealed class QuadPainter(GpuTextures textures) : IDisposable
{
    private readonly ShaderProgram _shader = ShaderProgram.Load("Quad");
    /// <summary>
    /// Must match QuadVertex field by field: 12, 8 and 4 bytes.
    /// </summary>
    private readonly VertexStream<QuadVertex> _stream = new(
        VertexField.Floats(3),
        VertexField.Floats(2),
        VertexField.Rgba
    );

    public void Load(DrawList list)
    {
        _stream.Upload(list.QuadVertices);
        _shader.Use().Set("worldToClip", list.View.WorldToClip);
    }

    public void Draw(in QuadRun run)
    {
        Gl.Bind(textures.IdOf(run.Texture));
        _shader.Use().Set("cover", run.IsAdditive ? 0f : 1f);
        _stream.Draw(run.FirstVertex, run.VertexCount);
    }

    public void Dispose()
    {
        _shader.Dispose();
        _stream.Dispose();
    }
}
