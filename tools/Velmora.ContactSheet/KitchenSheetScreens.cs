using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Config;
using Velmora.Data.Records;
using Velmora.Engine;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Play;
using Velmora.Level.Tools.Base;
using Timer = Velmora.Core.Timing.Timer;

namespace Velmora.ContactSheet;

/// <summary>
/// Every shipped kitchen's committed level scene with its tools started: at the restaurant's first
/// level with a new player's shop, and at its last level with every tool bought to the top.
/// </summary>
public static class KitchenSheetScreens
{
    private const int kTopShopLevel = 4;

    /// <summary>The configuration the game ships with, read from the content folder.</summary>
    public static GameConfig BuiltInConfig(EngineRuntime runtime)
    {
        var config = new GameConfig();
        if (!config.LoadAllOffline(new DirectoryConfigSource(Path.Combine(runtime.ContentRoot, "Resources"))).GetAwaiter().GetResult())
            throw new InvalidOperationException("The built-in configuration did not load");
        return config;
    }

    public static IEnumerable<SheetScreen> All(EngineRuntime runtime)
    {
        var config = BuiltInConfig(runtime);
        yield return KitchenShopSample.Screen(config);
        foreach (var type in GameConfig.RestaurantOrder)
        {
            var levels = Enumerable.Range(0, config.LevelsCount).Where(i => config.GetLevel(i).Type == type).ToArray();
            if (levels.Length == 0 || !runtime.Scenes.IsRegistered(type.ToString())) continue;
            yield return new($"kitchen-{type}-first", s => Kitchen(s, config, levels[0], null));
            yield return new($"kitchen-{type}-upgraded", s => Kitchen(s, config, levels[^1], kTopShopLevel));
        }
    }

    // The kitchen alone, as the level composition builds it, with a hub no customer visits.
    private static void Kitchen(SheetStage stage, GameConfig config, int levelIndex, int? shopLevel)
    {
        var info = config.GetLevel(levelIndex);
        var scene = stage.Runtime.Scenes.Load(info.Type.ToString(), SceneLoadMode.Additive);
        stage.Adopt(scene);
        var audio = new AudioManager();
        stage.OnDispose(audio.Dispose);
        var context = Velmora.Boot.GameGraph.Compose(table => table.Use(config).Use(audio), new Timer(() => stage.Runtime.Time.UnscaledTime)).Context;
        var shop = new ConfigToolShop(config);
        if (shopLevel is { } top)
            foreach (var item in Enum.GetValues<ItemUpgradeType>()) shop.SetLevel(item, top);
        var composition = new LevelComposition();
        composition.Replace<IToolShop>(_ => shop);
        composition.Replace(scope => new GameManager(scope.Level, config, DDAAdjustment.None, 5f));
        var kitchen = composition.Build(context, info);
        stage.OnDispose(kitchen.Tools.Dispose);
        kitchen.StartTools(scene.Find("Level")!);
        kitchen.Hub.FireStartBarEnded();
    }
}
