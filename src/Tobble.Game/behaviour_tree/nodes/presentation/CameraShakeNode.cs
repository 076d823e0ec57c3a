/*
 * Passes the chosen preset to the camera manager and succeeds at once, so the tree does not wait
 * out the shake.
 */
namespace Tobble.BehaviourTree;

/// <summary>Shakes the camera.</summary>
[Node("Action/Camera Shake")]
public class CameraShakeNode : ActionNode
{
    internal ShakePreset m_shakePreset;

    protected override State OnUpdate()
    {
        CameraManager.instance.Shake(m_shakePreset);
        return State.Success;
    }
}
