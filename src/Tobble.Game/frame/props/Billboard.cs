/*
 * Copies the manager's shared target rotation once on activation, or else asks through static
 * events to be turned each frame. The one-time turn wins: onBillboardEnable fires only with
 * m_updateOnEnable off and m_updateAtRuntime on.
 */
namespace Tobble;

/// <summary>Faces the way the camera does.</summary>
public class Billboard : Component
{
    public static Action<Billboard>? onBillboardEnable;
    public static Action<Billboard>? onBillboardDisable;

    internal bool m_updateAtRuntime;
    internal bool m_updateOnEnable = true;

    public Camera? m_cam { get; private set; }

    protected override void OnActivated()
    {
        m_cam = Camera.Main;
        if (m_updateOnEnable)
            Transform.Rotation = BillboardManager.targetRot;
        else if (m_updateAtRuntime)
            onBillboardEnable?.Invoke(this);
    }

    protected override void OnDeactivated()
    {
        if (m_updateAtRuntime)
            onBillboardDisable?.Invoke(this);
    }
}
