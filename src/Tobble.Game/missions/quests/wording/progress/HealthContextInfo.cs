namespace Tobble.Mission;

/// <summary>The word for health. Such missions have no icon and need a written title.</summary>
public sealed class HealthContextInfo : ContextInfo
{
    public ContextConfig? healthContextConfig;

    public override ContextConfig? ConfigFor(Context? context) => null;
}
