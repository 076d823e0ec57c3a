namespace Tobble.BehaviourTree;

/// <summary>Plays an effect at a place in the world.</summary>
[Node("Action/Play Effect At Position")]
public class PlayEffectAtPositionNode : APlayEffectNode
{
    internal DataVector3 m_positionTarget = new();

    protected override State OnUpdate() =>
        Play(Scene.Instantiate(m_effectToPlay, m_positionTarget.Value, Quaternion.Identity), m_positionTarget.Value);
}
