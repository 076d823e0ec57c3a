namespace Tobble;

/// <summary>The head of a city's gang, who is introduced before his fight.</summary>
public class BossArchetype : EliteArchetype;
