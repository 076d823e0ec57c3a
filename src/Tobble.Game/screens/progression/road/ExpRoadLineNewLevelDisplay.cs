namespace Tobble.UI;

/// <summary>The line of an ordinary level.</summary>
public sealed class ExpRoadLineNewLevelDisplay : AExpRoadLineContentDisplay;
