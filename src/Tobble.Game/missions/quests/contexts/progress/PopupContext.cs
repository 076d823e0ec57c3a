/*
 * Has no fields to compare, so any held context matches, and it counts as 1.
 */
namespace Tobble.Mission;

/// <summary>Any closable popup.</summary>
public sealed class PopupContext : Context
{
    public override ContextType Kind => ContextType.Popup;

    public override string ContextWording() => "";

    public override bool IsContextMatching(GenericContext held) => true;
}
