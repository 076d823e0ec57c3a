namespace Tobble.BehaviourTree;

/// <summary>Plays an effect that goes along with an object.</summary>
[Node("Action/Play Effect In Transform")]
public class PlayEffectInTransformNode : APlayEffectNode
{
    internal DataTransform m_transformTarget = new();

    protected override State OnUpdate() =>
        Play(Scene.Instantiate(m_effectToPlay, m_transformTarget.Value), m_transformTarget.Value.Position);
}
