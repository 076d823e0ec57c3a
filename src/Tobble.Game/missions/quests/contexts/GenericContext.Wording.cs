/*
 * Finds the wording data for whichever context is held, starting from contextType.
 */
namespace Tobble.Mission;

public sealed partial class GenericContext
{
    public ContextInfo? GetContextInfo() => ContextInfoLibrairy.Find<ContextInfo>(contextType);

    /// <summary>
    /// Null when no info is found for the kind.
    /// </summary>
    public ContextConfig? GetCurrentContextConfig() => GetContextInfo()?.ConfigFor(GetCurrentContext());
}
