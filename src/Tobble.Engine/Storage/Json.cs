/*
 * Writes an object as JSON text by reflection. ToText starts WriteRecord on the root, which passes
 * each field to Write, and Write returns to WriteRecord for nested objects. NameOf, ElementType
 * and Blank also serve the reading side, so that both agree on member names, item types and what
 * stands for null.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;

namespace Tobble.Engine;

/// <summary>
/// Objects as compact JSON, field by field. Nothing is ever null: an absent value is written, and read back, as its
/// type's blank one. A reference to a data asset is its save number.
/// </summary>
public static partial class Json
{
    private const string AssetNumber = "instanceID";

    public static string ToText(object record)
    {
        using var stream = new MemoryStream();
        // The writer buffers its output, so it has to be disposed before the stream's bytes are
        // taken.
        using (var writer = new Utf8JsonWriter(stream))
            WriteRecord(writer, record);
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    private static void Write(Utf8JsonWriter writer, object? value, Type type)
    {
        if (type.IsAssignableTo(typeof(DataAsset)))
        {
            writer.WriteStartObject();
            writer.WriteNumber(AssetNumber, (value as DataAsset)?.SaveNumber ?? 0);
            writer.WriteEndObject();
            return;
        }

        switch (value ??= Blank(type))
        {
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            // JSON has no NaN or infinity and the writer would throw on them, so they become 0.
            case float number:
                writer.WriteNumberValue(float.IsFinite(number) ? number : 0);
                break;
            case double number:
                writer.WriteNumberValue(double.IsFinite(number) ? number : 0);
                break;
            // Strings, flags, floats and doubles are IConvertible too, so this case must follow
            // theirs. Integers and enums end here and are written as plain numbers.
            case IConvertible whole:
                writer.WriteNumberValue(whole.ToDecimal(null));
                break;
            case IList items:
                writer.WriteStartArray();
                foreach (var item in items)
                    Write(writer, item, ElementType(type));
                writer.WriteEndArray();
                break;
            default:
                WriteRecord(writer, value);
                break;
        }
    }

    private static void WriteRecord(Utf8JsonWriter writer, object record)
    {
        (record as IJsonHooks)?.OnBeforeSerialize();
        writer.WriteStartObject();
        foreach (var field in SavedFields.Of(record.GetType()))
        {
            writer.WritePropertyName(NameOf(field));
            Write(writer, field.GetValue(record), field.FieldType);
        }
        writer.WriteEndObject();
    }

    /// <summary>
    /// A type from the namespace of Vector3 stores its field X as x; other names stay as declared.
    /// </summary>
    private static string NameOf(FieldInfo field) =>
        field.DeclaringType!.Namespace == typeof(Vector3).Namespace ? field.Name.ToLowerInvariant() : field.Name;

    private static Type ElementType(Type list) => list.GetElementType() ?? list.GetGenericArguments()[0];

    /// <summary>
    /// Strings and arrays come first because neither has a parameterless constructor. Another type
    /// without a public one, such as int, is created zeroed, with no constructor run.
    /// </summary>
    private static object Blank(Type type) =>
        type == typeof(string) ? ""
        : type.IsArray ? Array.CreateInstanceFromArrayType(type, 0)
        : type.GetConstructor(Type.EmptyTypes) is null ? RuntimeHelpers.GetUninitializedObject(type)
        : Activator.CreateInstance(type)!;
}
