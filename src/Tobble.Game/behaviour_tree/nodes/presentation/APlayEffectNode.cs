namespace Tobble.BehaviourTree;

/// <summary>Plays a copy of an effect, which removes itself when it is over.</summary>
public abstract class APlayEffectNode : ActionNode
{
    internal ParticleSystem m_effectToPlay = null!;
    internal DataVector3 m_positionOffset = new();
    internal DataVector3 m_scale = Vector3.One;

    protected State Play(ParticleSystem effect, Vector3 position)
    {
        effect.StopAction = ParticleStopAction.Destroy;
        effect.Transform.Position = position + m_positionOffset.Value;
        effect.Transform.LocalScale = m_scale.Value;
        effect.Play();
        return State.Success;
    }
}
