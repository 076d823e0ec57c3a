/*
 * Lays JSON over an existing object by reflection. Overwrite parses the text and ReadRecord
 * matches its members to fields; each value goes through Read and ReadValue, which lead back to
 * ReadRecord for nested objects. They share one list of faults, so a bad value does not stop the
 * rest, and Overwrite throws for the first fault only at the end, when the record has already
 * changed.
 */
using System.Collections;
using System.Text.Json;

namespace Tobble.Engine;

public static partial class Json
{
    /// <summary>
    /// Lays a text over a live object. Fields that the text lacks keep their values and unknown members are ignored.
    /// A value that does not fit its field is passed over too, and reported by an exception once all the rest is read.
    /// </summary>
    public static void Overwrite(object record, string text)
    {
        // Malformed text throws here, before the record is touched.
        using var document = JsonDocument.Parse(text);
        List<Exception> faults = [];
        ReadRecord(document.RootElement, record, faults);
        if (faults is [var first, ..])
            throw new InvalidDataException(first.Message, first);
    }

    private static object? Read(JsonElement json, Type type, object? present, List<Exception> faults)
    {
        try
        {
            if (json.ValueKind != JsonValueKind.Null)
                return ReadValue(json, type, present, faults);
        }
        catch (Exception exception)
        {
            faults.Add(exception);
        }
        // A null or faulty value clears an asset reference. Another field keeps its present value
        // or, lacking one, gets a blank, which is also how a bad list item holds its place.
        return type.IsAssignableTo(typeof(DataAsset)) ? null : present ?? Blank(type);
    }

    private static object? ReadValue(JsonElement json, Type type, object? present, List<Exception> faults)
    {
        if (type.IsAssignableTo(typeof(DataAsset)))
            return ReadAsset(json, type);
        if (type.IsPrimitive || type.IsEnum || type == typeof(string))
            return Finite(json.Deserialize(type));
        if (type.IsAssignableTo(typeof(IList)))
            return ReadList(json, type, faults);
        // A struct is a boxed copy here, so the change counts only once the caller stores the
        // returned object.
        return ReadRecord(json, present ?? Blank(type), faults);
    }

    /// <summary>
    /// The parser gives infinity for a number such as 1e39 in a float field instead of failing, so
    /// that is made a fault here.
    /// </summary>
    private static object? Finite(object? value) =>
        value is float.PositiveInfinity or float.NegativeInfinity or double.PositiveInfinity or double.NegativeInfinity
            ? throw new OverflowException("A number is too large for its field.")
            : value;

    private static DataAsset? ReadAsset(JsonElement json, Type type) =>
        json.TryGetProperty(AssetNumber, out var number)
        && Assets.BySaveNumber(number.GetInt32()) is var asset
        && type.IsInstanceOfType(asset)
            ? asset
            : null;

    private static IList ReadList(JsonElement json, Type type, List<Exception> faults)
    {
        // The old items are not reused. An array gets its full length now because it cannot grow.
        var list = type.IsArray ? Array.CreateInstanceFromArrayType(type, json.GetArrayLength()) : (IList)Blank(type);
        foreach (var (index, element) in json.EnumerateArray().Index())
        {
            var item = Read(element, ElementType(type), null, faults);
            if (type.IsArray)
                list[index] = item;
            else
                list.Add(item);
        }
        return list;
    }

    private static object ReadRecord(JsonElement json, object record, List<Exception> faults)
    {
        var fields = SavedFields.Of(record.GetType());
        var hooks = record as IJsonHooks;
        // Fills the transfer fields from the live state, so that those the text lacks are current
        // when OnAfterDeserialize rebuilds the state from them.
        hooks?.OnBeforeSerialize();
        foreach (var member in json.EnumerateObject())
            if (Array.Find(fields, field => member.NameEquals(NameOf(field))) is { } field)
                field.SetValue(record, Read(member.Value, field.FieldType, field.GetValue(record), faults));
        hooks?.OnAfterDeserialize();
        return record;
    }
}
