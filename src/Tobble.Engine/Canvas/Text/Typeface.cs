using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Tobble.Engine;

/// <summary>The shapes and widths of the letters, from the font package that the build embeds.</summary>
internal static class Typeface
{
    /// <summary>The size, in pixels, of the outlines that <see cref="OutlineOf"/> gives.</summary>
    public const int Em = 64;
    public const float CapHeight = 0.727f;

    private const string PackageResource = "FontPackage";
    private const string FileName = "Inter-Bold.ttf";

    private static readonly Dictionary<char, float> Advances = [];
    private static readonly SKFont Face = new(SKTypeface.FromData(SKData.CreateCopy(ReadFontFile())), Em)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
    };

    public static float AdvanceOf(char character)
    {
        if (!Advances.TryGetValue(character, out var advance))
            Advances[character] = advance = char.IsControl(character) ? 0 : Face.MeasureText(character.ToString()) / Em;
        return advance;
    }

    /// <summary>With y down from the baseline, and without overlaps, which a distance field would show as seams.</summary>
    public static SKPath OutlineOf(char character)
    {
        using var path = Face.GetTextPath(character.ToString(), SKPoint.Empty);
        return path.Simplify() ?? new SKPath(path);
    }

    /// <summary>The package's assembly has one resource: an index of names, offsets and lengths, then the files.</summary>
    private static byte[] ReadFontFile()
    {
        using var assembly = new PEReader(typeof(Typeface).Assembly.GetManifestResourceStream(PackageResource)!);
        var metadata = assembly.GetMetadataReader();
        var reader = assembly
            .GetSectionData(assembly.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress)
            .GetReader();
        reader.Offset = (int)metadata.GetManifestResource(metadata.ManifestResources.Single()).Offset + sizeof(int);
        var filesStart = reader.ReadInt32() + reader.Offset;
        reader.Offset += sizeof(int);
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (name, offset, length) = (reader.ReadUTF8(reader.ReadByte()), reader.ReadInt32(), reader.ReadInt32());
            if (!name.EndsWith(FileName, StringComparison.Ordinal))
                continue;
            reader.Offset = filesStart + offset;
            return reader.ReadBytes(length);
        }
        throw new FileNotFoundException("The font package has no such font.", FileName);
    }
}
