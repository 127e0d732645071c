using Velmora.Data.Records;
using Velmora.Engine.Scenes;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Tools.Base;

namespace Velmora.Tests.Level.Tools;

/// <summary>
/// The committed SteakHouse scene with its tool modules started at one bought level for every
/// item, by default on the last level (every tool unlocked).
/// </summary>
public sealed class StartedSteakHouseKitchen : IDisposable
{
    public const int kLastLevel = 23;

    private readonly List<IDisposable> _owned = new();

    private StartedSteakHouseKitchen()
    {
    }

    public SceneObject Level { get; private set; } = null!;
    public GameManager Hub { get; private set; } = null!;

    public static async Task<StartedSteakHouseKitchen> Start(int shopLevel, int levelIndex = kLastLevel)
    {
        var config = await Velmora.Tests.Data.Config.ConfigFixture.LoadedAsync();
        var kitchen = new StartedSteakHouseKitchen();
        var (host, level) = SteakHouseScene.Load();
        kitchen._owned.Add(host);
        var shop = new ConfigToolShop(config);
        foreach (var item in Enum.GetValues<ItemUpgradeType>()) shop.SetLevel(item, shopLevel);
        var hub = new GameManager(config.GetLevel(levelIndex), config, DDAAdjustment.None, 5f);
        var context = new Velmora.Core.Injection.Context();
        var injector = new Velmora.Core.Injection.Injector(context);
        var audio = new Velmora.Core.Audio.AudioManager();
        kitchen._owned.Add(audio);
        context.Install(injector, hub, new Velmora.Core.Timing.Timer(() => 0d), new ToolInput(), audio);
        context.InstallByType(shop, typeof(IToolShop));
        var tools = new LevelToolModules();
        kitchen._owned.Add(tools);
        tools.Create(config, injector, level, hub);
        kitchen.Level = level;
        kitchen.Hub = hub;
        return kitchen;
    }

    public void Dispose()
    {
        for (int i = _owned.Count - 1; i >= 0; i--) _owned[i].Dispose();
    }
}
