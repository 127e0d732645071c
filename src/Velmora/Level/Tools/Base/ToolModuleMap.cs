using System.Reflection;
using Velmora.Core;

namespace Velmora.Level.Tools.Base;

/// <summary>
/// Finds every concrete tool module of an assembly and maps it under the view type it is
/// generic over, so the level can pick a module for each view it finds.
/// </summary>
public static class ToolModuleMap
{
    /// <summary>Adds the tool modules of <paramref name="assembly"/> (default: the game's) to <paramref name="map"/>.</summary>
    public static void Fill(IDictionary<Type, Type> map, Assembly? assembly = null)
    {
        assembly ??= typeof(ToolModuleMap).Assembly;
        foreach (var type in SafeTypes(assembly))
        {
            try
            {
                if (type.IsAbstract || type.IsGenericTypeDefinition || !typeof(IToolModule).IsAssignableFrom(type)) continue;
                var baseType = type.BaseType;
                if (baseType == null || !baseType.IsGenericType) continue;
                map[baseType.GetGenericArguments()[0]] = type;
            }
            catch (Exception e)
            {
                Log.Exception(Channel.Start, e);
            }
        }
    }

    private static IEnumerable<Type> SafeTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            Log.Exception(Channel.Start, e);
            return e.Types.Where(t => t != null)!;
        }
    }
}
