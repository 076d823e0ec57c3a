namespace Tobble.Engine;

/// <summary>A texture that is drawn into. Its picture exists only on the graphics card.</summary>
public class RenderTexture(int width, int height) : Texture(width, height);
