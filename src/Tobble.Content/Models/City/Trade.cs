namespace Tobble.Content;

/// <summary>What a shop sells: the word on its sign, and the giant model on its roof if it has one.</summary>
internal sealed record Trade(string Sign, Action<MeshBuilder>? Emblem = null);
