using Rlgl = Raylib_cs.Rlgl;

namespace Tobble.Desktop;

/// <summary>
/// A software renderer only queues what it is sent, and fills the pixels in on its other threads once the target
/// changes. Handing the work over part way through a view lets them fill in one pass while the next is sent, and keeps
/// the queue short. A graphics card needs no such help.
/// </summary>
internal sealed class Handover : IDisposable
{
    private readonly RenderTarget? _elsewhere = GameWindow.IsSoftwareRendered
        ? new RenderTarget(1, 1, hasDepth: false)
        : null;

    /// <summary>Touches another target for a moment and comes back, leaving every other setting as it was.</summary>
    public void Now()
    {
        if (_elsewhere is null)
            return;
        var target = Rlgl.GetActiveFramebuffer();
        Rlgl.EnableFramebuffer(_elsewhere.Framebuffer);
        Rlgl.ClearScreenBuffers();
        Rlgl.EnableFramebuffer(target);
    }

    public void Dispose() => _elsewhere?.Dispose();
}
