namespace Tobble;

/// <summary>A fighter steered by the game, who looks round for a target when he is revived.</summary>
public class NPCAttackingEntityPlugin : AttackingEntityPlugin
{
    protected override void OnSelfRevive() => SelectTarget();
}
