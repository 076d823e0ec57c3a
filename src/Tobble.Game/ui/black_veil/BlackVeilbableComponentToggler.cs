namespace Tobble.UI;

/// <summary>Enables a component only while greyed, or only while not.</summary>
public sealed class BlackVeilbableComponentToggler : ABlackVeilableComponent
{
    internal Component m_component = null!;
    internal bool m_activeOnlyOnBlackVeil;

    public override void SetBlackVeilMode(bool isBlackVeil) =>
        m_component.Enabled = isBlackVeil == m_activeOnlyOnBlackVeil;
}
