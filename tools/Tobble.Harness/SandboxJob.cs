/*
 * Carries a delegate over to another process as JSON. For records the method's assembly and
 * metadata token along with its captured variables, WriteTo serializes the record, and RunFrom on
 * the other side rebuilds the closure, binds the method to it and runs it under the Watchdog. Pack
 * and Unpack pick fields by the same tests, so a change to those tests alters both directions at
 * once. A token names the same method only where both processes load the same build of the
 * assembly.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Tobble.Harness;

/// <summary>A delegate and what it captured, in a form that can be handed to another process.</summary>
internal sealed record SandboxJob(string AssemblyName, int MethodToken, JsonNode? Captures, string DataFolder)
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static SandboxJob For(Action body, string dataFolder) =>
        new(body.Method.Module.Assembly.FullName!, body.Method.MetadataToken, Pack(body.Target), dataFolder);

    public static int RunFrom(TextReader input)
    {
        var job = JsonSerializer.Deserialize<SandboxJob>(input.ReadToEnd())!;
        var method = (MethodInfo)Assembly.Load(job.AssemblyName).ManifestModule.ResolveMethod(job.MethodToken)!;
        // A static method has no target. Otherwise the declaring type is the closure class, or the
        // test class itself when the body uses nothing but its members.
        var body = method.CreateDelegate<Action>(method.IsStatic ? null : Unpack(method.DeclaringType!, job.Captures));
        App.DataFolder = job.DataFolder;
        App.SystemLanguage = new System.Globalization.CultureInfo("en-US");
        // Listening starts before the body, so that errors it logs from its first step on are
        // heard.
        Watchdog.Start();
        try
        {
            body();
            // An error that was only logged, or an expected one that never came, throws here and
            // so ends in exit code 1, like an exception from the body.
            Watchdog.Verify();
            return 0;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{exception}\n\nThe log ended with:\n{Watchdog.Tail}");
            return 1;
        }
    }

    public void WriteTo(TextWriter output) => output.Write(JsonSerializer.Serialize(this));

    /// <summary>
    /// Nested scopes become nested objects. A captured test class yields an empty one, since it has
    /// no captured fields.
    /// </summary>
    private static JsonObject? Pack(object? closure) =>
        closure is null
            ? null
            : new JsonObject(
                CapturedFields(closure.GetType())
                    .Select(field =>
                        KeyValuePair.Create(
                            field.Name,
                            IsScope(field)
                                ? Pack(field.GetValue(closure))
                                : JsonSerializer.SerializeToNode(field.GetValue(closure), field.FieldType, Format)
                        )
                    )
            );

    private static object Unpack(Type type, JsonNode? captures)
    {
        // A closure, or a type with no public parameterless constructor, is made without running
        // any constructor. A test class that has one goes through it, so its field initializers
        // run again here.
        var closure =
            IsClosure(type) || type.GetConstructor(Type.EmptyTypes) is null
                ? RuntimeHelpers.GetUninitializedObject(type)
                : Activator.CreateInstance(type)!;
        foreach (var field in CapturedFields(type))
        {
            var value = captures?[field.Name];
            field.SetValue(
                closure,
                IsScope(field) ? Unpack(field.FieldType, value) : value.Deserialize(field.FieldType, Format)
            );
        }
        return closure;
    }

    /// <summary>A test class that a closure refers to has none: it is built anew on the other side.</summary>
    private static IEnumerable<FieldInfo> CapturedFields(Type type) =>
        type.GetFields(Fields).Where(field => IsClosure(type) && !field.FieldType.IsAssignableTo(typeof(Delegate)));

    private static bool IsClosure(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute));

    /// <summary>
    /// A scope is walked field by field instead of being serialized whole: it is an outer closure,
    /// or the captured "this", whose field name has this ending.
    /// </summary>
    private static bool IsScope(FieldInfo field) =>
        IsClosure(field.FieldType) || field.Name.EndsWith("__this", StringComparison.Ordinal);
}
