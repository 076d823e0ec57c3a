namespace Tobble.Content;

/// <summary>The names on a boss's blackboard, as references for nodes to hold.</summary>
internal static class Keys
{
    public const int ZoneCount = 3;

    public static DataEntity Self => To<DataEntity>();
    public static DataBTDisplacementEntityPlugin Legs => To<DataBTDisplacementEntityPlugin>();
    public static DataBTTargettingEntityPlugin Eyes => To<DataBTTargettingEntityPlugin>();
    public static DataHumanoidSkinEntityPlugin Skin => To<DataHumanoidSkinEntityPlugin>();
    public static DataBTHumanoidEntityIK Hands => To<DataBTHumanoidEntityIK>();
    public static DataAnimator Moves => To<DataAnimator>();
    public static DataItemToggler Item => To<DataItemToggler>();
    public static DataParticleSystem Fumes => To<DataParticleSystem>();

    public static DataTransform OwnBody => To<DataTransform>();
    public static DataTransform PlayerBody => To<DataTransform>();
    public static DataBool IsEngaged => To<DataBool>();
    public static DataFloat LastSummons => To<DataFloat>();
    public static DataVector3 Here => To<DataVector3>();
    public static DataVector3 There => To<DataVector3>();

    /// <summary>Where he was a frame ago.</summary>
    public static DataVector3 Before => To<DataVector3>();
    public static DataFloat Heading => To<DataFloat>();
    public static DataFloat Distance => To<DataFloat>();

    /// <summary>One of the zones that may lie on the ground at the same time.</summary>
    public static DataSpecialAttack Zone(int index) => To<DataSpecialAttack>($"Zone{index}");

    /// <summary>Authors entries, each under the key of a reference.</summary>
    public static Datas Blackboard(params IReadOnlyList<(DataVariable Key, DataVariable Value)> entries) =>
        new()
        {
            m_variablesKeys = [.. entries.Select(entry => entry.Key.targetKey)],
            m_variables = [.. entries.Select(entry => entry.Value)],
        };

    private static T To<T>([System.Runtime.CompilerServices.CallerMemberName] string key = "")
        where T : DataVariable, new() => new() { m_useTarget = true, m_targetKey = key };
}
