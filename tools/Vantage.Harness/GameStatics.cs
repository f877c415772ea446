using System.Collections;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Vantage.Harness;

/// <summary>
/// Puts the static state of the game's rules back to how a new process finds it. Writable fields are initialised anew.
/// Read-only fields keep their objects, because compiled code may have them built in; of those, the collections that
/// started out empty are emptied.
/// </summary>
static unsafe class GameStatics
{
    const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Action[] resets =
    [
        .. typeof(Layers)
            .Assembly.GetTypes()
            .SelectMany(WithGenericBases)
            .Distinct()
            .Where(type => !type.ContainsGenericParameters && !type.IsEnum && !type.FullName!.Contains('<'))
            .SelectMany(ResetsOf),
    ];

    public static void Reset()
    {
        foreach (Action reset in resets)
            reset();
    }

    /// <summary>Each use of a generic base class has statics of its own, and the assembly does not list those.</summary>
    static IEnumerable<Type> WithGenericBases(Type type) =>
        type.BaseType is { IsGenericType: true } parent && parent.Assembly == type.Assembly
            ? [type, .. WithGenericBases(parent)]
            : [type];

    static List<Action> ResetsOf(Type type)
    {
        RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        ILookup<bool, FieldInfo> fields = type.GetFields(Statics).Where(f => !f.IsLiteral).ToLookup(f => f.IsInitOnly);
        List<Action> steps = [.. fields[false].Select(field => (Action)(() => field.SetValue(null, null)))];

        if (steps.Count > 0 && type.TypeInitializer is { } initialiser)
        {
            // Reflection refuses to run a type initialiser twice; its address does not.
            nint address = initialiser.MethodHandle.GetFunctionPointer();
            steps.Add(() => ((delegate* <void>)address)());
            steps.AddRange(fields[true].Select(Restorer));
        }

        foreach (object? value in fields[true].Select(field => field.GetValue(null)))
            if (value is IEnumerable items and not (string or Array) && !items.GetEnumerator().MoveNext())
                if (value.GetType().GetMethod("Clear", []) is { } clear)
                    steps.Add(() => clear.Invoke(value, null));
        return steps;
    }

    static Action Restorer(FieldInfo field)
    {
        var method = new DynamicMethod("Restore", null, [typeof(object)], field.DeclaringType!, skipVisibility: true);
        ILGenerator code = method.GetILGenerator();
        code.Emit(OpCodes.Ldarg_0);
        code.Emit(OpCodes.Unbox_Any, field.FieldType);
        code.Emit(OpCodes.Stsfld, field);
        code.Emit(OpCodes.Ret);
        var store = method.CreateDelegate<Action<object?>>();
        object? original = field.GetValue(null);
        return () => store(original);
    }
}
