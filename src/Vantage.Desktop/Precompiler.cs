using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vantage.Desktop;

/// <summary>
/// Compiles the game's code on spare threads while the player reads the menu. Left until first use, compiling is more
/// than half of a map's load, and a stutter at each first event of a fight.
/// </summary>
public static class Precompiler
{
    const BindingFlags Everything =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    public static Task Start() => Task.Factory.StartNew(CompileAll, TaskCreationOptions.LongRunning);

    static void CompileAll()
    {
        Type[] projects = [typeof(World), typeof(Precompiler), typeof(Content.Maps), typeof(Game.Layers)];
        Parallel.ForEach(
            projects.SelectMany(project => project.Assembly.GetTypes()),
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) },
            Compile
        );
    }

    static void Compile(Type type)
    {
        foreach (MethodBase method in type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything)))
            if (IsWorthIt(method))
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    /// <summary>Short methods end up inside their callers, and what records generate for themselves is seldom called.</summary>
    static bool IsWorthIt(MethodBase method) =>
        method
            is {
                ContainsGenericParameters: false,
                Name: not ("PrintMembers" or "ToString" or "Equals" or "GetHashCode")
            }
        && method.GetMethodBody()?.GetILAsByteArray()?.Length > 16;
}
