using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Play;

/// <summary>
/// Loads a restaurant's level scene for the running game: the scene file named by the level's
/// bundle, added next to the main scene, with the kitchen tools' input and shop installed so
/// the play state can start its tools. The previous level's scene is unloaded first.
/// </summary>
public static class LevelSceneLoader
{
    public const string kLevelRoot = "Level";

    public static SceneObject? Load(EngineRuntime runtime, Context context, string bundleName)
    {
        if (string.IsNullOrEmpty(bundleName) || !runtime.Scenes.IsRegistered(bundleName)) return null;
        foreach (var old in runtime.Scenes.LoadedScenes.Where(s => s.Name == bundleName).ToArray())
            runtime.Scenes.Unload(old);

        // Tools register their tappable renderers with the game's input manager, which owns touches and locks.
        if (!context.HasKey<ToolInput>())
            context.Install(new ToolInput(context.TryGet<Velmora.UI.Input.InputManager>(), context.TryGet<Velmora.UI.Links.UILinkManager>()));
        if (!context.HasKey<IToolShop>())
        {
            IToolShop shop = context.TryGet<ShopManager>() is { } manager
                ? new ShopManagerToolShop(manager)
                : new ConfigToolShop(context.TryGet<GameConfig>() ?? new GameConfig());
            context.InstallByType(shop, typeof(IToolShop));
        }

        var scene = runtime.Scenes.Load(bundleName, SceneLoadMode.Additive);
        var root = scene.Find(kLevelRoot);
        if (root == null)
        {
            runtime.Scenes.Unload(scene);
            return null;
        }
        // The scene's links have filled the view's places on load; the crowd is built for them.
        if (root.GetComponent<LevelView>() is { } view) LevelCrowdViews.Ensure(view, root, runtime.Resources, bundleName);
        return root;
    }
}
