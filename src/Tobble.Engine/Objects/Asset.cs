namespace Tobble.Engine;

/// <summary>An authored thing that lives outside scenes. Clones of a template share it.</summary>
public abstract class Asset : EngineObject;
