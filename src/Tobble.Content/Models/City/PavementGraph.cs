namespace Tobble.Content;

/// <summary>Where pedestrians walk in a turf. Every node can be reached from every other.</summary>
public sealed record PavementGraph(IReadOnlyList<Vector3> Nodes, IReadOnlyList<PavementLink> Links);
