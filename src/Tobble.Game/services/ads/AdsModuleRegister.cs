namespace Tobble;

/// <summary>The ad modules to load. Where several have an ad ready, the first shows it.</summary>
public sealed class AdsModuleRegister : ModuleElementRegister<AdsModule>;
