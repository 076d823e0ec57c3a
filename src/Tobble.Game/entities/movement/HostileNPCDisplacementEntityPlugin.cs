namespace Tobble;

/// <summary>A gangster's walk: after his target, or about his anchor.</summary>
public class HostileNPCDisplacementEntityPlugin : NPCDisplacementEntityPlugin
{
    protected override void CheckDisplacementContext()
    {
        if (Target != null)
            Chase();
        else
            StartWalkingOnAnchor();
    }
}
