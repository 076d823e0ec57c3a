using nietras.SeparatedValues;

namespace Tobble.Content;

/// <summary>The tuning tables: the CSV files of this project, each known by its file name.</summary>
public static class Tables
{
    private static readonly Dictionary<string, Spreadsheet> Loaded = [];
    private static Queue<Action>? _waiting = [];

    public static Spreadsheet Named(string name) =>
        Loaded.TryGetValue(name, out var sheet) ? sheet : Loaded[name] = Read(name);

    /// <summary>
    /// Registers an asset, so that cells can name it, and fills it from its row. Until the registry lists the weapons,
    /// cars and boxes that cells may refer to, the filling waits.
    /// </summary>
    public static T SyncedFrom<T>(this T asset, string table)
        where T : DataAsset, ISpreadsheetSync
    {
        Assets.Register(asset);
        if (_waiting is null)
            Sync();
        else
            _waiting.Enqueue(Sync);
        return asset;

        void Sync() => asset.OnSpreadsheetSync(Named(table).smartData);
    }

    internal static void SyncWaiting()
    {
        while (_waiting is { Count: > 0 })
            _waiting.Dequeue()();
        _waiting = null;
    }

    private static Spreadsheet Read(string name)
    {
        var file =
            typeof(Tables).Assembly.GetManifestResourceStream(name + ".csv")
            ?? throw new FileNotFoundException($"There is no table {name}.");
        using var reader = Sep.New(',')
            .Reader(options => options with { HasHeader = false, Unescape = true, Trim = SepTrim.All })
            .From(file);
        var rows = new List<string[]>();
        foreach (var row in reader)
            rows.Add(row[..].ToStringsArray());
        return Spreadsheet.FromRows(name, rows);
    }
}
