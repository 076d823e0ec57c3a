namespace Tobble;

/// <summary>Where the police last saw the player.</summary>
public readonly record struct LastKnowPlayerPosition(Vector3 position, Zone? zone);
