namespace Tobble.Engine;

/// <summary>One corner of a mesh, laid out as the graphics card reads it. It follows exactly one bone.</summary>
[System.Runtime.InteropServices.StructLayout(System.Runtime.InteropServices.LayoutKind.Sequential, Size = 32)]
public record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, byte Bone, Finish Finish, byte Sway = 0);
