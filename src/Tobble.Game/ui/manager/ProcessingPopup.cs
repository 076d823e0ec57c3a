/*
 * Shows and hides the overlay through its canvas, so hiding leaves the object active.
 */
namespace Tobble.UI;

/// <summary>The busy overlay, with a message.</summary>
public sealed class ProcessingPopup : Component
{
    internal Canvas m_canvas = null!;
    internal Label m_message = null!;
    internal SceneObject? m_processIndicator;

    public string message
    {
        set => m_message.Text = value;
    }

    public bool CanvasEnabled => m_canvas.Enabled;

    public void SetCanvasEnable(bool enable)
    {
        if (m_canvas.Enabled == enable)
            return;

        m_canvas.Enabled = enable;
        // The object may still be inactive, and then enabling the canvas alone would show nothing.
        if (enable)
            SceneObject.SetActive(true);
    }
}
