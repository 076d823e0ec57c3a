namespace Tobble;

/// <summary>A piece of clothing.</summary>
public class ClothData : DataAsset
{
    public string displayedName = "Cloth";
}
