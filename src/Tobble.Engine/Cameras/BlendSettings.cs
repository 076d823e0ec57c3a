namespace Tobble.Engine;

/// <summary>The blends that differ from a brain's default one.</summary>
public sealed class BlendSettings : Asset
{
    public CustomBlend[] Blends { get; set; } = [];

    /// <summary>The entry that names the most of the two cameras.</summary>
    internal CameraBlend? Between(string from, string to) =>
        Find(from, to)
        ?? Find(CustomBlend.AnyCamera, to)
        ?? Find(from, CustomBlend.AnyCamera)
        ?? Find(CustomBlend.AnyCamera, CustomBlend.AnyCamera);

    private CameraBlend? Find(string from, string to)
    {
        foreach (var entry in Blends)
            if (entry.From == from && entry.To == to)
                return entry.Blend;
        return null;
    }
}
