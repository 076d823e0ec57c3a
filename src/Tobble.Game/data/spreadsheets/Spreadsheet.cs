/*
 * Stores a table as one flat list of texts, row by row, and turns it into an index by ID and
 * column. IndexCells builds the index on the first use of smartData, which then keeps it, so the
 * list must be filled before that and later changes to it do not reach the index.
 * InspectClassForSmartParsing fills marked fields from the index, with SmartRemoteConverter
 * parsing the texts.
 */
using System.Reflection;

namespace Tobble;

/// <summary>The cells of one tuning table.</summary>
public class Spreadsheet : DataAsset
{
    public string sheetName = "";
    public string url = "";
    public int columnSize;
    public int rowSize;
    public List<string> values = [];

    public DateTime currentTime { get; } = Calendar.Now;

    /// <summary>
    /// The first row names the columns and the first column holds the IDs. A row without an ID adds further texts to
    /// the cells of the row above.
    /// </summary>
    public SmartDatas smartData => field ??= new SmartDatas(IndexCells(), this);

    public static Spreadsheet FromRows(string name, IReadOnlyList<string[]> rows) =>
        new()
        {
            Name = name,
            sheetName = name,
            columnSize = rows[0].Length,
            rowSize = rows.Count,
            values = [.. rows.SelectMany(row => row)],
        };

    public bool IsValid() => true;

    public bool IsInfosIncomplete() => values is not { Count: > 0 } || columnSize == 0;

    public bool ContainValue(string text) => values.Contains(text);

    /// <summary>A field whose type has no converter keeps its value.</summary>
    public void InspectClassForSmartParsing(object target, Type? type)
    {
        // The field's own name serves as the row ID, and the attribute names the column.
        foreach (var field in type?.GetFields(BindingFlags.Instance | BindingFlags.Public) ?? [])
            if (
                field.GetCustomAttribute<SmartAutoParse>() is { targetValue: var column }
                && smartData.TryGetRawValue(field.Name, column, out var text)
                && smartData.Convert(field.Name, column, () => SmartRemoteConverter.To(text, field.FieldType))
                    is { } value
            )
                field.SetValue(target, value);
    }

    private Dictionary<string, Dictionary<string, List<string>>>? IndexCells()
    {
        // Chunk throws on a size of 0, so an empty table has to end here, without an index.
        if (IsInfosIncomplete())
            return null;

        var rows = new Dictionary<string, Dictionary<string, List<string>>>();
        var id = "";
        foreach (var cells in values.Chunk(columnSize).Skip(1))
        {
            var continues = cells[0].Length == 0;
            if (
                !continues
                && !rows.TryAdd(
                    id = cells[0],
                    values.Take(columnSize).ToDictionary(column => column, _ => new List<string>())
                )
            )
                throw new FormatException($"Table {Name} has the row {id} twice.");
            // Zip stops at the shorter side, so only the column names at the head of the list are
            // paired with the cells. A row with an ID adds even its empty texts, a continuing row
            // only filled ones: x, then y in a row without an ID, gives the list x, y.
            foreach (var (column, text) in values.Zip(cells))
                if (!continues || text.Length > 0)
                    rows[id][column].Add(text);
        }
        return rows;
    }
}
