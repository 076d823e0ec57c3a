namespace Tobble.Engine;

/// <summary>The program that a batch of canvas quads is drawn with.</summary>
public enum CanvasShader
{
    Picture,
    Rounded,
    Text,
}
