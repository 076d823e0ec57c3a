/*
 * Looks up cells in a loaded table and converts their texts to typed values. The lookups build on
 * each other: row, then the texts of a column, then one text by index, then its conversion. A
 * missing cell is logged and reported as false or a default, whereas a text that cannot be
 * converted throws.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tobble;

/// <summary>A table's cells by row ID and column name. A cell may hold several texts.</summary>
public class SmartDatas(Dictionary<string, Dictionary<string, List<string>>>? data, Spreadsheet spreadsheet)
{
    public readonly Dictionary<string, Dictionary<string, List<string>>>? data = data;
    public readonly Spreadsheet spreadsheet = spreadsheet;

    public bool GotID(string id)
    {
        if (data is null)
            Log.Warning("SmartData in not null");
        // A table without data contains no ID. Unlike TryGetAtID, this logs nothing for an ID that
        // is merely missing.
        return data?.ContainsKey(id) ?? false;
    }

    public bool TryGetAtID(string id, [NotNullWhen(true)] out Dictionary<string, List<string>>? row)
    {
        row = data?.GetValueOrDefault(id);
        if (row is null)
            Log.Warning("Cannot find the ID : " + id + " in Spreadsheet : " + spreadsheet.Name);
        return row is not null;
    }

    public bool TryGetValues(string id, string column, [NotNullWhen(true)] out string[]? texts)
    {
        texts = null;
        if (spreadsheet.ContainValue(column))
        {
            // Returns at once, because the missing row has already been logged and the warning
            // below would blame the column.
            if (!TryGetAtID(id, out var row))
                return false;
            // The array is a copy, so callers cannot alter the table through it. A cell with no
            // texts gives an empty array and still counts as found.
            texts = row.GetValueOrDefault(column)?.ToArray();
        }

        if (texts is null)
            Log.Warning("Cannot find the Value : " + column + " in Spreadsheet : " + spreadsheet.Name);
        return texts is not null;
    }

    public bool TryGetValueAtIndex(string id, string column, int index, [NotNullWhen(true)] out string? text)
    {
        text = null;
        if (!TryGetValues(id, column, out var texts))
            return false;

        // Gives null for a negative index as well as one past the end. With two texts, index 2 is
        // the first to fail.
        text = texts.ElementAtOrDefault(index);
        if (text is null)
            Log.Info(
                $"Specified index : {index} at ID : {id} at Key : {column} in Spreadsheet : {spreadsheet.Name} is outside of bounds"
            );
        return text is not null;
    }

    public bool TryGetRawValue(string id, string column, [NotNullWhen(true)] out string? text) =>
        TryGetValueAtIndex(id, column, 0, out text);

    public bool TryGetValue<T>(string id, string column, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        // A type without a converter gives false without a log entry of its own.
        if (!TryGetRawValue(id, column, out var text) || !SmartRemoteConverter.converters.ContainsKey(typeof(T)))
            return false;
        value = Convert(id, column, () => SmartRemoteConverter.To<T>(text))!;
        return true;
    }

    /// <summary>
    /// A result of 0 or null may be a real value or a missing cell. Use TryGetValue where that
    /// matters.
    /// </summary>
    public T? GetValue<T>(string id, string column) => TryGetValue<T>(id, column, out var value) ? value : default;

    /// <summary>
    /// Hands over all texts of the cell together, so T is the type of the whole result, such as an
    /// array.
    /// </summary>
    public T? GetValues<T>(string id, string column) =>
        TryGetValues(id, column, out var texts)
            ? Convert(id, column, () => SmartRemoteConverter.To<T>(texts))
            : default;

    /// <summary>Sets a field from a cell, and leaves it alone if there is no such cell.</summary>
    public void Read<T>(string id, string column, ref T field)
    {
        // If the conversion throws, the assignment is never reached and the field keeps its value.
        if (TryGetValue<T>(id, column, out var value))
            field = value;
    }

    /// <summary>Runs a conversion, and has its failure name the cell.</summary>
    internal T Convert<T>(string id, string column, Func<T> conversion)
    {
        try
        {
            return conversion();
        }
        catch (Exception exception)
        {
            // The first exception stays attached as the inner one, so its type and stack trace are
            // not lost.
            throw new FormatException(
                $"Table {spreadsheet.Name}, row {id}, column {column}: {exception.Message}",
                exception
            );
        }
    }
}
