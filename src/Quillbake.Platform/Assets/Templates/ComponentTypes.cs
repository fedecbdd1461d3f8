/*
 * Maps the class name of a component to its type by scanning loaded assemblies when a name is
 * first missed, and keeps what it found for later lookups.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quillbake.Platform.Assets.Templates;

/// <summary>Finds components by class name in the platform and in every loaded assembly that builds on it.</summary>
internal static class ComponentTypes
{
    private static readonly Assembly Platform = typeof(Component).Assembly;
    private static readonly ConcurrentDictionary<string, Type> TypesByName = new();
    private static readonly HashSet<Assembly> Searched = [];

    public static Type? Find(string name)
    {
        // A miss triggers another look at the loaded assemblies, so components from an assembly
        // loaded since the last search are still found.
        if (!TypesByName.ContainsKey(name))
        {
            Search(AppDomain.CurrentDomain.GetAssemblies());
        }

        return TypesByName.GetValueOrDefault(name);
    }

    public static void Search(IEnumerable<Assembly> assemblies)
    {
        lock (Searched)
        {
            // Searched.Add is false for an assembly seen before, which is then skipped. The
            // platform goes first, so its class wins when another assembly has one of the same
            // name, as TryAdd keeps the first.
            foreach (var assembly in assemblies.Prepend(Platform).Where(Searched.Add).Where(BuildsOnPlatform))
            {
                foreach (var type in assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract))
                {
                    TypesByName.TryAdd(type.Name, type);
                }
            }
        }
    }

    private static bool BuildsOnPlatform(Assembly assembly) =>
        assembly == Platform || (!assembly.IsDynamic && Array.Exists(assembly.GetReferencedAssemblies(), used => used.FullName == Platform.FullName));
}
