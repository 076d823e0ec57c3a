namespace Tobble.Mission;

/// <summary>The words and icons of one kind of context.</summary>
public abstract class ContextInfo : DataAsset
{
    public abstract ContextConfig? ConfigFor(Context? context);
}
