namespace Tobble.BehaviourTree;

/// <summary>A variable that holds a kind of weapon.</summary>
public class DataWeaponData : DataVariable<WeaponData>
{
    public static implicit operator DataWeaponData(WeaponData value) => new() { Value = value };
}
