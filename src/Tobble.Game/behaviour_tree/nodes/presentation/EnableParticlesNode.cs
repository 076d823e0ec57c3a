/*
 * Calls Play or Stop on the stored particle system according to a flag read at each update, and
 * succeeds without waiting for the effect to fade.
 */
namespace Tobble.BehaviourTree;

/// <summary>Starts an effect, or lets it die down.</summary>
[Node("Action/Enable Particles")]
public class EnableParticlesNode : ActionNode
{
    internal DataParticleSystem m_particleSystem = new();
    internal DataBool m_play = new();

    protected override State OnUpdate()
    {
        if (m_play.Value)
            m_particleSystem.Value.Play();
        else
            m_particleSystem.Value.Stop();
        return State.Success;
    }
}
