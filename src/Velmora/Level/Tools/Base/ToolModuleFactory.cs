using Velmora.Core.States;
using Velmora.Engine.Scenes;
using Velmora.Level.Hub;

namespace Velmora.Level.Tools.Base;

/// <summary>
/// Creates the level's tool modules: one per tool view on an active object under the level
/// scene, in hierarchy order, each built, injected and initialised before the next. Links into
/// another tool's models wait for the bind phase, which follows once all are created.
/// </summary>
public static class ToolModuleFactory
{
    /// <summary>Creates the modules and hands each to <paramref name="add"/>, which injects and initialises it.</summary>
    public static List<Module> Create(SceneObject levelRoot, IReadOnlyDictionary<Type, Type> map, GameManager gameManager, Action<Module> add)
    {
        var created = new List<Module>();
        foreach (var view in levelRoot.GetComponentsInChildren<ToolView>())
        {
            if (!map.TryGetValue(view.GetType(), out var moduleType)) continue;
            object[] args = view is IKitchenTool tool
                ? new object[] { gameManager.GetKitchen(tool.Kitchen), view }
                : new object[] { view };
            var module = (Module)Activator.CreateInstance(moduleType, args)!;
            created.Add(module);
            add(module);
        }
        return created;
    }
}
