/*
 * Holds a static registry that grows through Register and is searched by the other methods.
 */
namespace Tobble.Engine;

/// <summary>The assets that code may look up by type, name or save number, in the order they were registered.</summary>
public static class Assets
{
    private static readonly List<Asset> All = [];
    private static readonly HashSet<Asset> Known = [];
    private static readonly Dictionary<int, DataAsset> Numbered = [];

    public static T Register<T>(T asset)
        where T : Asset
    {
        // Registering an asset again changes nothing and does not notify it a second time.
        if (!Known.Add(asset))
            return asset;
        All.Add(asset);
        if (asset is DataAsset data)
        {
            // A save number of 0 means none: such assets may be many, and BySaveNumber does not
            // find them.
            if (data.SaveNumber != 0 && !Numbered.TryAdd(data.SaveNumber, data))
                throw new InvalidOperationException($"{data} has the save number of {Numbered[data.SaveNumber]}.");
            data.NotifyLoaded();
        }
        return asset;
    }

    public static List<T> FindAll<T>() => [.. All.OfType<T>()];

    /// <summary>
    /// Where several assets share type and name, the first registered wins.
    /// </summary>
    public static T? Find<T>(string name)
        where T : Asset => All.OfType<T>().FirstOrDefault(asset => asset.Name == name);

    public static DataAsset? BySaveNumber(int number) => Numbered.GetValueOrDefault(number);
}
