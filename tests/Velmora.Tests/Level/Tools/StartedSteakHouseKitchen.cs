using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Hosting;
using Velmora.Engine.Scenes;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Play;
using Velmora.Level.Tools.Base;
using Timer = Velmora.Core.Timing.Timer;

namespace Velmora.Tests.Level.Tools;

/// <summary>
/// The committed SteakHouse scene with its kitchen tools started through the level composition,
/// with the given shop and a hub no customer visits; by default at one bought level for every
/// item on the last level (every tool unlocked). Further entries are swapped by the caller.
/// </summary>
public sealed class StartedSteakHouseKitchen : IDisposable
{
    public const int kLastLevel = 23;

    private readonly List<IDisposable> _owned = new();

    private StartedSteakHouseKitchen(HeadlessHost host, SceneObject level, LevelScope scope)
    {
        Host = host;
        Level = level;
        Scope = scope;
    }

    public HeadlessHost Host { get; }
    public SceneObject Level { get; }

    /// <summary>The composed level the tools run in.</summary>
    public LevelScope Scope { get; }

    public GameManager Hub => Scope.Hub;
    public ToolInput Input => Scope.Get<ToolInput>();

    public static async Task<StartedSteakHouseKitchen> Start(int shopLevel, int levelIndex = kLastLevel)
    {
        var config = await Velmora.Tests.Data.Config.ConfigFixture.LoadedAsync();
        var shop = new ConfigToolShop(config);
        foreach (var item in Enum.GetValues<ItemUpgradeType>()) shop.SetLevel(item, shopLevel);
        return Start(config, shop, levelIndex);
    }

    public static StartedSteakHouseKitchen Start(GameConfig config, IToolShop shop, int levelIndex, Action<LevelComposition>? swap = null)
    {
        var (host, level) = SteakHouseScene.Load();
        var audio = new AudioManager();
        var context = new Context();
        context.Install(new Injector(context), new Timer(() => 0d), config, audio);
        var composition = new LevelComposition();
        composition.Replace<IToolShop>(_ => shop);
        composition.Replace(scope => new GameManager(scope.Level, config, DDAAdjustment.None, 5f));
        swap?.Invoke(composition);
        var scope = composition.Build(context, config.GetLevel(levelIndex));
        var kitchen = new StartedSteakHouseKitchen(host, level, scope);
        kitchen._owned.Add(host);
        kitchen._owned.Add(audio);
        kitchen._owned.Add(scope.Tools);
        scope.StartTools(level);
        Assert.Empty(context.Get<Injector>().Errors);
        Assert.Empty(scope.Injector.Errors);
        return kitchen;
    }

    public void Dispose()
    {
        for (int i = _owned.Count - 1; i >= 0; i--) _owned[i].Dispose();
    }
}
