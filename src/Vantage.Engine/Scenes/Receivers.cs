/*
 * Turns a method name into a delegate that delayed calls and messages can invoke on a component.
 * Both Find methods go through Lookup, which asks Make to search by reflection on the first
 * request and answers later ones from the cache. Make hands the method to one of the two binders,
 * whose delegate casts the component to the class that declares it.
 */
using System.Reflection;

namespace Vantage.Engine;

/// <summary>Finds a component's void method by name, once per type, as a delegate.</summary>
static class Receivers
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Each delegate type gets its own dictionary, so the key need not name the value's type.
    /// </summary>
    static class Cache<TCall>
    {
        public static readonly Dictionary<(Type, string), TCall?> Calls = [];
    }

    public static Action<Component>? Find(Type type, string name) =>
        Lookup<Action<Component>>(type, name, nameof(Bind), []);

    public static Action<Component, T>? Find<T>(Type type, string name) =>
        Lookup<Action<Component, T>>(type, name, nameof(BindWithValue), [typeof(T)]);

    static TCall? Lookup<TCall>(Type type, string name, string binder, ReadOnlySpan<Type> parameters)
        where TCall : Delegate
    {
        // A failed search is stored as null, so it is not repeated either.
        if (!Cache<TCall>.Calls.TryGetValue((type, name), out TCall? call))
            Cache<TCall>.Calls[(type, name)] = call = (TCall?)Make(type, name, binder, [.. parameters]);
        return call;
    }

    /// <summary>
    /// Climbs class by class so that private methods of base classes are found, and stops before
    /// Component, whose own methods cannot be called by name.
    /// </summary>
    static object? Make(Type type, string name, string binder, Type[] parameters)
    {
        for (Type level = type; level != typeof(Component); level = level.BaseType!)
        {
            MethodInfo? method = level.GetMethod(name, Declared | BindingFlags.ExactBinding, parameters);
            if (method?.ReturnType == typeof(void))
                return typeof(Receivers)
                    .GetMethod(binder, BindingFlags.Static | BindingFlags.NonPublic)!
                    .MakeGenericMethod([level, .. parameters])
                    .Invoke(null, [method]);
        }
        return null;
    }

    static Action<Component> Bind<TOwner>(MethodInfo method)
        where TOwner : Component
    {
        var call = method.CreateDelegate<Action<TOwner>>();
        return component => call((TOwner)component);
    }

    static Action<Component, T> BindWithValue<TOwner, T>(MethodInfo method)
        where TOwner : Component
    {
        var call = method.CreateDelegate<Action<TOwner, T>>();
        return (component, value) => call((TOwner)component, value);
    }
}
