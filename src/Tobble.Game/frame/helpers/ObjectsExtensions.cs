namespace Tobble.Helpers;

/// <summary>Helpers for flags, byte sizes, lists and texts.</summary>
public static partial class ObjectsExtensions
{
    private static readonly string[] SizeSuffixes = ["bytes", "KB", "MB", "GB", "TB", "PB", "EB", "ZB", "YB"];

    /// <summary>The defined values above 0 whose bits are all set, in ascending order.</summary>
    public static IEnumerable<T> GetFlags<T>(this T input)
        where T : struct, Enum => Enum.GetValues<T>().Where(flag => Convert.ToInt64(flag) > 0 && input.HasFlag(flag));

    public static bool HasFlag<T>(this T input, T compareFlags, CheckFlagMethod compareMethod)
        where T : struct, Enum =>
        compareMethod switch
        {
            CheckFlagMethod.HasAll => input.HasFlag(compareFlags),
            CheckFlagMethod.HasAtLeastOne => compareFlags.GetFlags().Any(flag => input.HasFlag(flag)),
            _ => false,
        };

    public static string ToReadableByteSize(this long byteValue, int decimalPlaces = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(decimalPlaces);
        var (size, unit) = (Math.Abs((decimal)byteValue), 0);
        while (Math.Round(size, decimalPlaces) >= 1000)
            (size, unit) = (size / 1024, unit + 1);
        return (byteValue < 0 ? "-" : "") + string.Format("{0:n" + decimalPlaces + "} {1}", size, SizeSuffixes[unit]);
    }

    public static void SetActive(this IReadOnlyList<SceneObject> objects, bool activeState)
    {
        for (var i = 0; i < objects.Count; i++)
            objects[i].SetActive(activeState);
    }

    public static void SetActive(this IReadOnlyList<Component> components, bool activeState)
    {
        for (var i = 0; i < components.Count; i++)
            components[i].SceneObject.SetActive(activeState);
    }

    public static void Swap<T>(this IList<T> target, int a, int b) => (target[a], target[b]) = (target[b], target[a]);
}
