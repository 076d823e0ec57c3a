namespace Tobble.Mission;

/// <summary>The words and icons of every kind of context.</summary>
public sealed class ContextInfoLibrairy : DataAsset
{
    public SerializableDictionary<ContextType, GenericContexct> contextConfigDictionary = [];

    /// <summary>Looks in the library that the settings name.</summary>
    public static T? Find<T>(ContextType kind)
        where T : ContextInfo =>
        GameConfig.current.mission.contextInfoLibrairy.contextConfigDictionary.GetValueOrDefault(kind)?.contextInfo
        as T;

    public void Init() { }
}
