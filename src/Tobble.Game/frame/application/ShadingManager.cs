namespace Tobble;

/// <summary>Marks an object that stands for a scene's shading; it does nothing itself.</summary>
public class ShadingManager : Component;
