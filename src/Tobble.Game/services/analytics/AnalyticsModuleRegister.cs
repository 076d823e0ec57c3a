namespace Tobble;

/// <summary>The analytics modules to load.</summary>
public sealed class AnalyticsModuleRegister : ModuleElementRegister<AnalyticsModule>;
