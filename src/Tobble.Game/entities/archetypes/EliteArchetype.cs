namespace Tobble;

/// <summary>An enemy with a name, a title and colours of his own.</summary>
public class EliteArchetype : HumanoidEntityArchetype
{
    public string bossName = "";
    public string bossSubTitle = "";
    public ColorChangerPreset colorPreset = null!;
}
