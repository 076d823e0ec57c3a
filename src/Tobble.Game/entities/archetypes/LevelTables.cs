namespace Tobble;

/// <summary>Reads the tuning tables that have one entry a level.</summary>
public static class LevelTables
{
    /// <summary>The last entry serves every higher level.</summary>
    public static T AtLevel<T>(this T[] table, int level) => table[Math.Clamp(level, 0, table.Length - 1)];
}
