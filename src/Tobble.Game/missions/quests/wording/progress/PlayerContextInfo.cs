namespace Tobble.Mission;

/// <summary>The words and icons for the player.</summary>
public sealed class PlayerContextInfo : ContextInfo
{
    public ContextConfig? m_playerContextConfig;

    public override ContextConfig? ConfigFor(Context? context) => m_playerContextConfig;
}
