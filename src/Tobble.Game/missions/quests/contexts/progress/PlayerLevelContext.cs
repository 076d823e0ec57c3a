/*
 * Carries an amount but no particular level, so the match accepts any held context and the wording
 * is fixed.
 */
namespace Tobble.Mission;

/// <summary>Levels of the experience road.</summary>
public sealed class PlayerLevelContext : QuantifiableContext
{
    public override ContextType Kind => ContextType.ExperienceRoadLevel;

    public override string ContextWording() => "<color=red>Kill</color> to <color=orange>Level Up";

    public override bool IsContextMatching(GenericContext held) => true;
}
