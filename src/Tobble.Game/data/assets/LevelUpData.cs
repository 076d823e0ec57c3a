namespace Tobble;

/// <summary>A title of the player, and the outfit that goes with it.</summary>
public class LevelUpData : DataAsset
{
    public string levelName = "";
    public Sprite levelSprite = null!;
    public int levelSkinIndex;
}
