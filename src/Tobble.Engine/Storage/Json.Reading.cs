using System.Collections;
using System.Text.Json;

namespace Tobble.Engine;

public static partial class Json
{
    /// <summary>
    /// Lays a text over a live object. Fields that the text lacks keep their values and unknown members are ignored.
    /// A member of the wrong kind throws, and leaves those before it in place.
    /// </summary>
    public static void Overwrite(object record, string text)
    {
        using var document = JsonDocument.Parse(text);
        ReadRecord(document.RootElement, record);
    }

    private static object? Read(JsonElement json, Type type, object? present)
    {
        var isNull = json.ValueKind == JsonValueKind.Null;
        if (type.IsAssignableTo(typeof(DataAsset)))
            return isNull ? null : ReadAsset(json, type);
        if (isNull)
            return present ?? Blank(type);
        if (type.IsPrimitive || type.IsEnum || type == typeof(string))
            return json.Deserialize(type);
        if (type.IsAssignableTo(typeof(IList)))
            return ReadList(json, type);
        return ReadRecord(json, present ?? Blank(type));
    }

    private static DataAsset? ReadAsset(JsonElement json, Type type) =>
        json.TryGetProperty(AssetNumber, out var number)
        && Assets.BySaveNumber(number.GetInt32()) is var asset
        && type.IsInstanceOfType(asset)
            ? asset
            : null;

    private static IList ReadList(JsonElement json, Type type)
    {
        var list = type.IsArray ? Array.CreateInstanceFromArrayType(type, json.GetArrayLength()) : (IList)Blank(type);
        foreach (var (index, element) in json.EnumerateArray().Index())
        {
            var item = Read(element, ElementType(type), null);
            if (type.IsArray)
                list[index] = item;
            else
                list.Add(item);
        }
        return list;
    }

    private static object ReadRecord(JsonElement json, object record)
    {
        var fields = SavedFields.Of(record.GetType());
        var hooks = record as IJsonHooks;
        hooks?.OnBeforeSerialize();
        foreach (var member in json.EnumerateObject())
            if (Array.Find(fields, field => member.NameEquals(NameOf(field))) is { } field)
                field.SetValue(record, Read(member.Value, field.FieldType, field.GetValue(record)));
        hooks?.OnAfterDeserialize();
        return record;
    }
}
