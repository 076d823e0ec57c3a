/*
 * Holds one static set of named shader values shared by all callers, in which a name never set
 * reads as the caller's fallback, while one set to zero still reads as zero.
 */
namespace Tobble.Engine;

/// <summary>Values by name that hold for everything that is drawn.</summary>
public static class ShaderGlobals
{
    private static readonly MaterialOverrides Values = new();

    public static float GetFloat(string name, float fallback = 0) =>
        Values.TryGet(name, out var value) ? value.X : fallback;

    public static Color GetColor(string name, Color fallback = default) =>
        Values.TryGet(name, out var value) ? Color.FromVector(value) : fallback;

    public static void SetFloat(string name, float value) => Values.SetFloat(name, value);

    public static void SetColor(string name, Color value) => Values.SetColor(name, value);
}
