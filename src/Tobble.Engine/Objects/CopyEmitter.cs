/*
 * Emits methods that move fields directly from one object to another, for CopyPlan and
 * StructCopier to keep and call. EmitField writes the code for one field, and decides whether its
 * value passes through Cloner.MapValue or is taken as it is. The emitted code casts nothing, so
 * the objects handed to a copier must be of the type it was made for.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Tobble.Engine;

/// <summary>Compiles field-by-field copiers, so that spawning costs no reflection.</summary>
internal static class CopyEmitter
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly MethodInfo MapValue = typeof(Cloner).GetMethod(nameof(Cloner.MapValue), Instance)!;

    /// <summary>Runs the parameterless constructor where there is one, to give transient fields their values.</summary>
    public static Func<object> Constructor(Type type)
    {
        // Without such a constructor no initialiser runs either, and fields that are not copied
        // stay at their defaults.
        if (type.GetConstructor(Instance, Type.EmptyTypes) is not { } constructor)
            return () => RuntimeHelpers.GetUninitializedObject(type);
        var method = NewMethod(typeof(object));
        var il = method.GetILGenerator();
        il.Emit(OpCodes.Newobj, constructor);
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Func<object>>();
    }

    public static Action<object, object, Cloner> ClassCopier(Type type, Type? stopAtBase)
    {
        var method = NewMethod(null, typeof(object), typeof(object), typeof(Cloner));
        var il = method.GetILGenerator();
        // Goes up class by class, because reflection on a derived class leaves out the private
        // fields of its bases. Stopping at a base keeps that base's own fields out of the copy.
        for (var level = type; level is not null && level != stopAtBase; level = level.BaseType)
            foreach (var field in level.GetFields(Instance | BindingFlags.DeclaredOnly).Where(IsCopied))
                EmitField(il, field, source: OpCodes.Ldarg_0, target: OpCodes.Ldarg_1, cloner: OpCodes.Ldarg_2);
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object, Cloner>>();
    }

    public static StructCopier<T>.Mapper StructMapper<T>()
    {
        var method = NewMethod(null, typeof(T).MakeByRefType(), typeof(Cloner));
        var il = method.GetILGenerator();
        // Source and target are the same struct here, already copied by value, so only fields that
        // may hold references need work.
        foreach (var field in typeof(T).GetFields(Instance).Where(NeedsMapping))
            EmitField(il, field, source: OpCodes.Ldarg_0, target: OpCodes.Ldarg_0, cloner: OpCodes.Ldarg_1);
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<StructCopier<T>.Mapper>();
    }

    private static void EmitField(ILGenerator il, FieldInfo field, OpCode source, OpCode target, OpCode cloner)
    {
        var maps = NeedsMapping(field);
        // The order is that of the stack: the target waits at the bottom for the final store, and
        // the cloner lies under the field's value as the instance on which MapValue is called.
        il.Emit(target);
        if (maps)
            il.Emit(cloner);
        il.Emit(source);
        il.Emit(OpCodes.Ldfld, field);
        if (maps)
            il.Emit(OpCodes.Call, MapValue.MakeGenericMethod(field.FieldType));
        il.Emit(OpCodes.Stfld, field);
    }

    /// <summary>
    /// The attribute counts on the field or on the field's declared type. Such fields keep what the
    /// constructor gave them.
    /// </summary>
    private static bool IsCopied(FieldInfo field) =>
        !field.IsDefined(typeof(TransientAttribute)) && !field.FieldType.IsDefined(typeof(TransientAttribute));

    /// <summary>
    /// Values that hold no references, strings and shared fields are stored directly, which saves a
    /// call for each.
    /// </summary>
    private static bool NeedsMapping(FieldInfo field) =>
        field.FieldType is { IsPrimitive: false, IsEnum: false, IsPointer: false } type
        && type != typeof(string)
        && !field.IsDefined(typeof(SharedAttribute));

    /// <summary>
    /// Skipping visibility lets the emitted code reach private fields and constructors of other
    /// classes.
    /// </summary>
    private static DynamicMethod NewMethod(Type? result, params Type[] parameters) =>
        new("Copy", result, parameters, typeof(CopyEmitter).Module, skipVisibility: true);
}
