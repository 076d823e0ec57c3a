/*
 * Writes and reads small binary streams in the format of .NET's BinaryFormatter, without that
 * formatter. Both writers go through Encode, which sets the root between the header and the end
 * mark; both readers go through Decode, which parses with NrbfDecoder and turns failures into one
 * type of exception. Records take their fields from SavedFields, and a reader creates only the
 * type that its caller asks for. The numbers and the order of the writes are fixed by the format.
 */
using System.Formats.Nrbf;
using System.Reflection;

namespace Tobble.Engine;

/// <summary>
/// MS-NRBF streams that hold one string, or one flat record of strings, flags and floats. Reading never builds a type
/// that a stream names, and reports anything unexpected as an <see cref="InvalidDataException"/>.
/// </summary>
public static class Nrbf
{
    /// <summary>
    /// The header names this id as the root's, so the string or class at the root must carry the
    /// same one.
    /// </summary>
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const byte PrimitiveMember = 0;
    private const byte StringMember = 1;
    private const byte BooleanPrimitive = 1;
    private const byte SinglePrimitive = 11;

    public static byte[] FromString(string text) => Encode(writer => WriteString(writer, RootId, text));

    public static byte[] FromRecord(object record) => Encode(writer => WriteRecord(writer, record));

    public static string ReadString(byte[] bytes) =>
        Decode(
            bytes,
            root =>
                root is PrimitiveTypeRecord<string> text
                    ? text.Value
                    : throw new InvalidDataException("The stream does not hold a string.")
        );

    public static object ReadRecord(byte[] bytes, Type type) =>
        Decode(
            bytes,
            root =>
                root is ClassRecord stored && stored.TypeNameMatches(type)
                    ? Fill(Activator.CreateInstance(type)!, stored)
                    : throw new InvalidDataException($"The stream does not hold a {type.Name}.")
        );

    private static T Decode<T>(byte[] bytes, Func<SerializationRecord, T> read)
    {
        try
        {
            // The callback runs inside the try as well, so that errors from filling a record are
            // also wrapped.
            return read(NrbfDecoder.Decode(new MemoryStream(bytes)));
        }
        catch (Exception exception) when (exception is not InvalidDataException)
        {
            throw new InvalidDataException($"The stream is malformed: {exception.Message}", exception);
        }
    }

    private static object Fill(object record, ClassRecord stored)
    {
        // A field that the stream lacks stays as the constructor set it.
        foreach (var field in SavedFields.Of(record.GetType()).Where(field => stored.HasMember(field.Name)))
        {
            // A stored null falls back on the constructor's value; if that is null too, the check
            // below refuses the record.
            var value = stored.GetRawValue(field.Name) ?? field.GetValue(record);
            // The type must match exactly: an int stored for a float field is refused, not
            // converted.
            if (value?.GetType() != field.FieldType || value is float number && !float.IsFinite(number))
                throw new InvalidDataException($"The stream holds no usable {field.Name}.");
            field.SetValue(record, value);
        }
        return record;
    }

    private static byte[] Encode(Action<BinaryWriter> writeRoot)
    {
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write((byte)SerializationRecordType.SerializedStreamHeader);
        writer.Write(RootId);
        writer.Write(-1);
        writer.Write(1);
        writer.Write(0);
        writeRoot(writer);
        writer.Write((byte)SerializationRecordType.MessageEnd);
        // BinaryWriter passes its bytes straight on to the stream, so they are complete although
        // the writer is not yet disposed.
        return stream.ToArray();
    }

    private static void WriteString(BinaryWriter writer, int id, string text)
    {
        writer.Write((byte)SerializationRecordType.BinaryObjectString);
        writer.Write(id);
        // This overload puts the byte length before the UTF-8 text, which is how the format stores
        // strings.
        writer.Write(text);
    }

    private static void WriteRecord(BinaryWriter writer, object record)
    {
        // Values are written without names, so they must follow in the very order that WriteClass
        // announces; one array serves both.
        var fields = SavedFields.Of(record.GetType());
        WriteClass(writer, record.GetType(), fields);

        // Ids must be unique within a stream. The root has 1 and the library 2, so strings count
        // from 3.
        var lastId = LibraryId;
        foreach (var field in fields)
            switch (field.GetValue(record))
            {
                case bool flag:
                    writer.Write(flag);
                    break;
                case float number:
                    writer.Write(number);
                    break;
                case string text:
                    WriteString(writer, ++lastId, text);
                    break;
                case null:
                    writer.Write((byte)SerializationRecordType.ObjectNull);
                    break;
                default:
                    throw new NotSupportedException($"{field.Name} is not a string, a flag or a float.");
            }
    }

    private static void WriteClass(BinaryWriter writer, Type type, FieldInfo[] fields)
    {
        // The library must come before the class, which refers to it by id.
        writer.Write((byte)SerializationRecordType.BinaryLibrary);
        writer.Write(LibraryId);
        writer.Write($"{type.Assembly.GetName().Name}, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null");

        writer.Write((byte)SerializationRecordType.ClassWithMembersAndTypes);
        writer.Write(RootId);
        writer.Write(type.FullName!);
        writer.Write(fields.Length);
        foreach (var field in fields)
            writer.Write(field.Name);
        // Each field first gets its kind, and then the primitives alone get a second byte for
        // their exact type.
        foreach (var field in fields)
            writer.Write(field.FieldType.IsPrimitive ? PrimitiveMember : StringMember);
        // A primitive other than bool is labelled a float here. If it is not one, WriteRecord
        // throws on reaching its value, so no such stream is returned.
        foreach (var field in fields.Where(field => field.FieldType.IsPrimitive))
            writer.Write(field.FieldType == typeof(bool) ? BooleanPrimitive : SinglePrimitive);
        writer.Write(LibraryId);
    }
}
