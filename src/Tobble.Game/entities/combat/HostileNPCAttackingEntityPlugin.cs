namespace Tobble;

/// <summary>A gangster, who stays awake for as long as he fights, wherever the fight leads.</summary>
public class HostileNPCAttackingEntityPlugin : NPCAttackingEntityPlugin
{
    internal EnableInChunkElement m_enableInChunk = null!;

    protected override void OnTarget() => m_enableInChunk.IsStopped = true;

    protected override void OnNoTarget()
    {
        base.OnNoTarget();
        m_enableInChunk.IsStopped = false;
    }
}
