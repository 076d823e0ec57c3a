namespace Tobble.Mission;

/// <summary>The words and icons for cars.</summary>
public sealed class CarContextInfo : ContextInfo
{
    public ContextConfig? playerCarContextConfig;

    public override ContextConfig? ConfigFor(Context? context) => playerCarContextConfig;
}
