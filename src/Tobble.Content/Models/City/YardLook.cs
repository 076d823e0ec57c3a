namespace Tobble.Content;

/// <summary>How the floor of one hideout is painted: a design from <see cref="YardFloors"/>, and its two paints.</summary>
internal sealed record YardLook(Action<MeshBuilder, YardLook> Design, Paint Ground, Paint Bold);
