/*
 * Carries only an amount, which its title shows before the configured wording.
 */
namespace Tobble.Mission;

/// <summary>Helpings of health.</summary>
public sealed class HealthContext : QuantifiableContext
{
    public override ContextType Kind => ContextType.Health;

    public override string ContextWording() =>
        $"{amount} {ContextInfoLibrairy.Find<HealthContextInfo>(Kind)!.healthContextConfig?.wording}";

    /// <summary>
    /// Nothing distinguishes one helping from another, so held is not read.
    /// </summary>
    public override bool IsContextMatching(GenericContext held) => true;
}
