namespace Tobble.Mission;

/// <summary>One gang member, or the place that serves them all.</summary>
public sealed class HelperContext : QuantifiableContext
{
    public int id;
    public bool isHubpoint;

    public override ContextType Kind => ContextType.Helper;

    public override string ContextWording() => "your <color=#3495E7>Gang Member</color>";

    public override bool IsContextMatching(GenericContext held) =>
        held.GetCurrentContext<HelperContext>() is { } other && (other.id == id || isHubpoint);
}
