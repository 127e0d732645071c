using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Hosting;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Play;
using Velmora.Level.Tools.Base;
using Velmora.Tests.Data.Config;
using Velmora.Tests.Level.Tools;

namespace Velmora.Tests.Harness;

// The committed SteakHouse scene on a headless host with its kitchen tools started through the
// level composition, a hub no customer visits and the given shop.
public sealed partial class LevelHarness
{
    /// <summary>The last level of the restaurant, where every tool is unlocked.</summary>
    public const int kLastSceneLevel = 23;

    /// <summary>The committed configuration and scene, every item bought up to <paramref name="shopLevel"/>.</summary>
    public static async Task<LevelHarness> ForScene(int shopLevel, int levelIndex = kLastSceneLevel)
    {
        var config = await ConfigFixture.LoadedAsync();
        var shop = new ConfigToolShop(config);
        foreach (var item in Enum.GetValues<ItemUpgradeType>()) shop.SetLevel(item, shopLevel);
        return ForScene(config, shop, levelIndex);
    }

    /// <summary>
    /// The committed scene (the SteakHouse unless <paramref name="scene"/> names another) with the given shop on level
    /// <paramref name="levelIndex"/>; <paramref name="swap"/> swaps further entries.
    /// </summary>
    public static LevelHarness ForScene(GameConfig config, IToolShop shop, int levelIndex, Action<LevelComposition>? swap = null, string scene = "SteakHouse")
    {
        var (host, level) = SteakHouseScene.Load(scene);
        var harness = new LevelHarness(config, withSound: false) { _host = host, Root = level };
        harness._owned.Add(host);
        harness.Composition
            .Replace<IToolShop>(_ => shop)
            .Replace(scope => new GameManager(scope.Level, config, DDAAdjustment.None, 5f));
        swap?.Invoke(harness.Composition);
        var scope = harness.Compose(config.GetLevel(levelIndex));
        scope.StartTools(level);
        harness.Modules.AddRange(scope.Tools.Modules);
        return harness;
    }
}
