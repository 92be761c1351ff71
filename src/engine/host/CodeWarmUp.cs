using System.Reflection;
using System.Runtime.CompilerServices;

namespace TwoTurns.Engine;

/// <summary>
/// Compiles the game's code on a thread of its own while the title shows. Code is otherwise compiled as it is first run, and a
/// window's first opening or closing would spend a millisecond or more of its frame on that.
/// </summary>
public static class CodeWarmUp
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Starts compiling every method of the assemblies that hold the types, in the background, at a low priority.</summary>
    public static Thread Start(params Type[] ofAssemblies)
    {
        var assemblies = AssembliesOf(ofAssemblies);
        var thread = new Thread(() => Compile(assemblies)) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Code warm-up" };
        thread.Start();
        return thread;
    }

    public static Assembly[] AssembliesOf(params Type[] types) => [.. types.Select(type => type.Assembly).Distinct()];

    /// <returns>How many methods were compiled.</returns>
    public static int Compile(IEnumerable<Assembly> assemblies)
    {
        int compiled = 0;
        foreach (var type in assemblies.SelectMany(TypesOf).SelectMany(WithGenericBases).Distinct())
        {
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (HasBody(method) && TryPrepare(method))
                    compiled++;
            }
        }
        return compiled;
    }

    static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return e.Types.OfType<Type>();
        }
    }

    /// <summary>
    /// A type, unless it is generic, with the generic types that it derives from as it fills them in: compiled for one window, a
    /// window base's code serves every window.
    /// </summary>
    static IEnumerable<Type> WithGenericBases(Type type)
    {
        if (type.ContainsGenericParameters)
            yield break;
        yield return type;
        for (var below = type.BaseType; below is not null; below = below.BaseType)
        {
            if (below.IsConstructedGenericType)
                yield return below;
        }
    }

    static bool HasBody(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters
        && (method.GetMethodImplementationFlags() & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0;

    static bool TryPrepare(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            return true;
        }
        // One that can't be compiled ahead is compiled when it first runs, and fails then if it must.
        catch (Exception)
        {
            return false;
        }
    }
}
