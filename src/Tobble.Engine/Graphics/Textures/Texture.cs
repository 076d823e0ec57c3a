using System.Buffers;

namespace Tobble.Engine;

/// <summary>
/// A picture whose pixels are made when first needed, so a run without a window never pays for them. Pixels are
/// <see cref="Color.ToRgba32"/> with straight alpha, top row first; texture coordinates start at the bottom left.
/// </summary>
public class Texture(int width, int height, Action<uint[]>? paint = null) : Asset
{
    private uint[]? _pixels;

    public static Texture White { get; } = new(1, 1, static pixels => pixels[0] = uint.MaxValue) { Name = "White" };

    public int Width { get; } = width;
    public int Height { get; } = height;
    public Vector2 Size => new(Width, Height);
    public bool Repeats { get; init; }

    /// <summary>Keeps smaller copies, for a picture that is often shown much reduced.</summary>
    public bool HasMipmaps { get; init; } = true;

    /// <summary>Goes up with each <see cref="Apply"/>.</summary>
    public int Version { get; private set; }

    public uint[] Pixels
    {
        get
        {
            if (_pixels is null)
            {
                _pixels = new uint[Width * Height];
                paint?.Invoke(_pixels);
            }
            return _pixels;
        }
    }

    /// <summary>
    /// Pixels to copy out once, as to the graphics card. Where they are painted and nobody has asked to keep them, they
    /// are painted into a pooled buffer, which <see cref="ReturnPixels"/> gives back, and are never kept.
    /// </summary>
    public uint[] LendPixels()
    {
        if (_pixels is not null || paint is null)
            return Pixels;
        var lent = ArrayPool<uint>.Shared.Rent(Width * Height);
        Array.Clear(lent, 0, Width * Height);
        paint(lent);
        return lent;
    }

    public void ReturnPixels(uint[] pixels)
    {
        if (pixels != _pixels)
            ArrayPool<uint>.Shared.Return(pixels);
    }

    /// <summary>A square picture, from the colour at each point between (-1, -1) and (1, 1), y up.</summary>
    public static Texture Of(string name, int size, Func<Vector2, Color> colorAt) =>
        new(
            size,
            size,
            pixels =>
            {
                for (var i = 0; i < size * size; i++)
                    pixels[i] = colorAt(new Vector2(2f * (i % size) + 1 - size, size - 2f * (i / size) - 1) / size)
                        .ToRgba32();
            }
        )
        {
            Name = name,
        };

    /// <summary>Makes changed pixels show.</summary>
    public void Apply() => Version++;
}
