using System.Reflection;
using System.Runtime.CompilerServices;

namespace Slots.App;

/// <summary>
/// Compiles ahead the methods the engine marks to be compiled optimized from their first call
/// (the frame loop's systems, the painting kernels). Precompiled code is not used for them, so
/// each would otherwise be compiled on the main thread the first time a frame calls it.
/// </summary>
internal static class OptimizedCode
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Compiles every such method of <paramref name="assembly"/> on the calling thread.</summary>
    public static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            if (type.ContainsGenericParameters)
            {
                continue;
            }

            foreach (var method in type.GetMethods(Declared))
            {
                if ((method.MethodImplementationFlags & MethodImplAttributes.AggressiveOptimization) != 0 && !method.ContainsGenericParameters && !method.IsAbstract)
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
            }
        }
    }
}
