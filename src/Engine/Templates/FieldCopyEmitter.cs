/*
 * Writes IL into dynamic methods that FieldCopyPlan keeps as its copiers: ForClass for reference
 * types, ForStruct for value types. Both walk the plan's entries and let EmitValue push each
 * field's new value, which they then store. A nested struct's copier is a live delegate that IL
 * cannot embed, so it goes into a constants array bound to the finished delegate as argument 0.
 * The two constructor helpers need no such array and produce plain factories.
 */
using System.Reflection;
using System.Reflection.Emit;
using static System.Reflection.Emit.OpCodes;

namespace LaneCross.Engine;

/// <summary>
/// Compiles a field plan into straight field-to-field code, so a copy reads and writes each field directly: no
/// reflection and no boxed numbers per copy. Read-only fields are written too, as a copy is still being made.
/// </summary>
internal static class FieldCopyEmitter
{
    private const BindingFlags Internal = BindingFlags.Instance | BindingFlags.NonPublic;
    /// <summary>
    /// Found by name among non-public instance methods: making either one public would give null
    /// here, and an overload would make the lookup ambiguous.
    /// </summary>
    private static readonly MethodInfo remapReference = typeof(ObjectRemap).GetMethod(nameof(ObjectRemap.RemapReference), Internal)!;
    private static readonly MethodInfo copyObject = typeof(ObjectRemap).GetMethod(nameof(ObjectRemap.CopyObject), Internal)!;

    /// <summary>(source, target, remap): copies each planned field of a class from source into target.</summary>
    public static Action<object, object, ObjectRemap> ForClass(Type type, FieldCopyPlan.Entry[] entries)
    {
        var constants = new List<object>();
        // The bound constants are argument 0, so the delegate's own parameters start at 1: source
        // 1, target 2, remap 3.
        var method = NewMethod("Copy" + type.Name, null, [typeof(object[]), typeof(object), typeof(object), typeof(ObjectRemap)]);
        var il = method.GetILGenerator();
        var source = il.DeclareLocal(type);
        var target = il.DeclareLocal(type);
        il.Emit(Ldarg_1);
        il.Emit(Castclass, type);
        il.Emit(Stloc, source);
        il.Emit(Ldarg_2);
        il.Emit(Castclass, type);
        il.Emit(Stloc, target);
        foreach (var entry in entries)
        {
            // The target goes on the stack before the value because Stfld expects the object
            // beneath what it stores.
            il.Emit(Ldloc, target);
            EmitValue(il, entry, constants, remapArgument: 3, load: () =>
            {
                il.Emit(Ldloc, source);
                il.Emit(Ldfld, entry.Field);
            });
            il.Emit(Stfld, entry.Field);
        }
        il.Emit(Ret);
        // The array is taken only now, as EmitValue adds copiers to the list while the loop runs.
        return (Action<object, object, ObjectRemap>)method.CreateDelegate(typeof(Action<object, object, ObjectRemap>), constants.ToArray());
    }

    /// <summary>A <c>Func&lt;T, ObjectRemap, T&gt;</c>: the struct with each field that holds references copied.</summary>
    public static Delegate ForStruct(Type type, FieldCopyPlan.Entry[] entries)
    {
        var constants = new List<object>();
        var method = NewMethod("Copy" + type.Name, type, [typeof(object[]), type, typeof(ObjectRemap)]);
        var il = method.GetILGenerator();
        var result = il.DeclareLocal(type);
        // The result starts as a whole copy of the argument, so plain fields are already right and
        // the loop can skip them.
        il.Emit(Ldarg_1);
        il.Emit(Stloc, result);
        foreach (var entry in entries)
        {
            if (entry.Rule == FieldRule.Plain) continue;
            // Stfld needs the local's address to change the result itself.
            il.Emit(Ldloca, result);
            EmitValue(il, entry, constants, remapArgument: 2, load: () =>
            {
                // Reads through the argument's address, which avoids copying the struct for each
                // field. The byte cast matters: the short opcode takes a one-byte operand, and an
                // int would emit four.
                il.Emit(Ldarga_S, (byte)1);
                il.Emit(Ldfld, entry.Field);
            });
            il.Emit(Stfld, entry.Field);
        }
        il.Emit(Ldloc, result);
        il.Emit(Ret);
        return method.CreateDelegate(StructCopierType(type), constants.ToArray());
    }

    /// <summary>A call of a parameterless constructor, public or not.</summary>
    public static Func<object> Constructor(ConstructorInfo constructor)
    {
        var method = NewMethod("New" + constructor.DeclaringType!.Name, typeof(object), Type.EmptyTypes);
        var il = method.GetILGenerator();
        il.Emit(Newobj, constructor);
        il.Emit(Ret);
        return (Func<object>)method.CreateDelegate(typeof(Func<object>));
    }

    /// <summary>A call of a constructor taking one argument (a comparer) of its declared type.</summary>
    public static Func<object, object> Constructor1(ConstructorInfo constructor)
    {
        // The factory accepts object, so the emitted cast restores the declared type; a wrong type
        // throws InvalidCastException, while null passes through to the constructor.
        var parameter = constructor.GetParameters()[0].ParameterType;
        var method = NewMethod("New" + constructor.DeclaringType!.Name, typeof(object), [typeof(object)]);
        var il = method.GetILGenerator();
        il.Emit(Ldarg_0);
        il.Emit(Castclass, parameter);
        il.Emit(Newobj, constructor);
        il.Emit(Ret);
        return (Func<object, object>)method.CreateDelegate(typeof(Func<object, object>));
    }

    /// <summary>
    /// With T known only at run time the delegate type is built by reflection; being typed, it
    /// passes the struct without boxing.
    /// </summary>
    public static Type StructCopierType(Type type) => typeof(Func<,,>).MakeGenericType(type, typeof(ObjectRemap), type);

    /// <summary>
    /// Skipping visibility checks lets the code reach private fields and constructors.
    /// </summary>
    private static DynamicMethod NewMethod(string name, Type? returns, Type[] parameters) =>
        new(name, returns, parameters, typeof(FieldCopyEmitter).Module, skipVisibility: true);

    /// <summary>
    /// Leaves exactly one value on the stack, ready for the caller's Stfld. The load callback runs
    /// at the point where the source field must be pushed, and not at all for a cleared field;
    /// remapArgument is 3 for classes and 2 for structs.
    /// </summary>
    private static void EmitValue(ILGenerator il, FieldCopyPlan.Entry entry, List<object> constants, byte remapArgument, Action load)
    {
        var type = entry.Field.FieldType;
        switch (entry.Rule)
        {
            case FieldRule.Plain:
                load();
                break;
            // Null fits only a field of reference type, so the rule must not reach a value type.
            case FieldRule.Cleared:
                il.Emit(Ldnull);
                break;
            // A tree reference missing from the map keeps pointing at the same object, whereas a
            // Reference value goes through the copy rules. Both calls return object, hence the
            // cast.
            case FieldRule.Tree or FieldRule.Reference:
                il.Emit(Ldarg_S, remapArgument);
                load();
                il.Emit(Callvirt, entry.Rule == FieldRule.Tree ? remapReference : copyObject);
                if (type != typeof(object)) il.Emit(Castclass, type);
                break;
            case FieldRule.Struct:
                var copier = entry.Struct!.CopyStruct!;
                il.Emit(Ldarg_0);
                // The index is read before the copier is added: the first nested struct gets 0,
                // the second 1. Invoke then needs delegate, value and remap on the stack in that
                // order.
                il.Emit(Ldc_I4, constants.Count);
                il.Emit(Ldelem_Ref);
                il.Emit(Castclass, copier.GetType());
                constants.Add(copier);
                load();
                il.Emit(Ldarg_S, remapArgument);
                il.Emit(Callvirt, copier.GetType().GetMethod("Invoke")!);
                break;
        }
    }
}
