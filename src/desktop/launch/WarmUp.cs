using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vellorun.Desktop.Launch;

/// <summary>
/// Compiles the game's own code on other cores while the window opens and the logo comes into focus, when the game's
/// thread mostly waits; otherwise the garage's first frames would compile it themselves.
/// </summary>
static class WarmUp
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
        | BindingFlags.NonPublic;

    public static void Start(params Assembly[] assemblies)
    {
        foreach (var assembly in assemblies)
            ThreadPool.QueueUserWorkItem(static assembly => Compile(assembly), assembly, preferLocal: false);
    }

    static void Compile(Assembly assembly)
    {
        foreach (var type in Types(assembly))
        {
            if (type.ContainsGenericParameters)
                continue;
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
                    continue;
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
                catch (Exception failure) when (failure is ArgumentException or BadImageFormatException or TypeLoadException)
                {
                    // It is compiled when it is first called, as usual.
                }
            }
        }
    }

    static Type[] Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException failure)
        {
            return [.. failure.Types.OfType<Type>()];
        }
    }
}
