namespace Tobble.BehaviourTree;

/// <summary>A variable that holds a character's skin plugin.</summary>
public class DataHumanoidSkinEntityPlugin : DataVariable<HumanoidSkinEntityPlugin>
{
    public static implicit operator DataHumanoidSkinEntityPlugin(HumanoidSkinEntityPlugin value) =>
        new() { Value = value };
}
