/*
 * Draws one quad textured with the finished view, using the edge-smoothing shader for AlongEdges
 * and the plain one otherwise. The caller chooses the target, viewport and blending first.
 */
namespace Tobble.Desktop;

/// <summary>Lays a view that was drawn off screen over the current viewport, smoothing it on the way.</summary>
internal sealed class Resolver : IDisposable
{
    private readonly ShaderProgram _plain = ShaderProgram.Load("Resolve");
    private readonly ShaderProgram _alongEdges = ShaderProgram.Load("Resolve", "SMOOTH_EDGES");
    private readonly VertexStream<Vector2> _corners = new(VertexField.Floats(2));

    /// <summary>
    /// The corners run round the edge, as the stream's triangles need, and never change, so one
    /// upload lasts.
    /// </summary>
    public Resolver() => _corners.Upload([new(0, 0), new(0, 1), new(1, 1), new(1, 0)]);

    public void Draw(RenderTarget view, Smoothing smoothing)
    {
        // These settings are not put back, so whatever draws next must set its own.
        Gl.Depth(tests: false, writes: false);
        Gl.ShowBothFaces();
        Gl.Bind(view.Texture);
        (smoothing == Smoothing.AlongEdges ? _alongEdges : _plain).Use().Set("texel", Vector2.One / view.Pixels.Size);
        _corners.Draw(0, 4);
    }

    public void Dispose()
    {
        _plain.Dispose();
        _alongEdges.Dispose();
        _corners.Dispose();
    }
}
