namespace Tobble;

/// <summary>An elite enemy who fights like a boss, without the introduction.</summary>
public class MiniBossArchetype : EliteArchetype;
