namespace Tobble.Engine;

/// <summary>The names of the 32 layers that objects are sorted into.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;

    private static readonly string[] Names = ["Default", .. Enumerable.Repeat("", Count - 1)];

    public static int Define(int index, string name)
    {
        Names[index] = name;
        return index;
    }

    /// <summary>The layer of that name, or -1.</summary>
    public static int IndexOf(string name) => name.Length == 0 ? -1 : Array.IndexOf(Names, name);
}
