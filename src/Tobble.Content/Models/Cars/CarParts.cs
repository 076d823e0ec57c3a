namespace Tobble.Content;

/// <summary>A freshly built, dormant car, with the parts that the game moves.</summary>
/// <param name="Tilt">Holds everything that leans on the springs, which is all but the wheels.</param>
/// <param name="Wheels">Front left, front right, rear left, rear right. Each spins about its own x.</param>
/// <param name="Seat">Where a driver's root goes.</param>
/// <param name="Muzzle">Under the turret, pointing along the barrel.</param>
public sealed record CarParts(
    SceneObject Root,
    Transform Tilt,
    MeshRenderer Body,
    MeshRenderer[] Wheels,
    Transform Seat,
    MeshRenderer? Turret,
    Transform? Muzzle
);
