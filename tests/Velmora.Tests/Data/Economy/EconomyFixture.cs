using Velmora.Boot;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Data.Timing;
using Velmora.Tests.Data.Save;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Data.Economy;

/// <summary>
/// The economy on a real save folder with a manual game clock, in the game's own graph (not started):
/// what its managers inject beyond each other (the screens, the reward popups' queue and windows, the
/// coin counter) is the graph's. <see cref="Restart"/> starts the game again on the same folder, as
/// after closing and reopening it.
/// </summary>
public sealed class EconomyFixture : IDisposable
{
    private int _tick;

    public EconomyFixture(Action<EconomyTables>? tables = null)
    {
        Save = ModelHarness.Save();
        tables?.Invoke(Tables);
        Config.SetValue(GameParam.MaxLives, "5");
        Config.SetValue(GameParam.LifeRespawnTime, "1800");
        Config.SetValue(GameParam.MoreLivesPrice, "900");
        Config.SetValue(GameParam.UnlimitedLivesRespawnTime, "24");
        Config.SetValue(GameParam.LifesForAdDailyLimit, "3");
        Config.SetValue(GameParam.LifesForAdRespawnTime, "4");
        Start();
    }

    public SaveFixture Save { get; }
    public EconomyTables Tables { get; } = new();
    public GameConfig Config { get; } = new();
    public DataManager Data => Save.Data;
    public DateTimeManager Clock { get; private set; } = null!;
    public ExtendedStorageManager Storage { get; private set; } = null!;
    public UserManager User { get; private set; } = null!;
    public LivesManager Lives { get; private set; } = null!;

    /// <summary>The game's graph the economy was last composed in (<see cref="Compose"/>).</summary>
    public GameGraph Graph { get; private set; } = null!;

    public void Start()
    {
        Save.Init();
        var clock = new GameClock(() => _tick, Save.Device);
        Clock = new DateTimeManager(Data, clock);
        Clock.Initialize();
        Storage = new ExtendedStorageManager(Data, Clock, Tables);
        User = new UserManager(Data, Tables);
        Lives = new LivesManager(Storage, Data, Clock);
        Compose();
        User.Initialize(Config);
        Storage.Initialize(Config);
    }

    /// <summary>
    /// Composes the game's graph around this economy with <paramref name="swap"/> applied after it, which fills the
    /// economy's managers again from that graph (a test's own window service or action queue for the storage).
    /// </summary>
    public GameGraph Compose(Action<InstallTable>? swap = null, Velmora.Core.Timing.Timer? timer = null) => Graph = GameGraph.Compose(table =>
    {
        table.UseEconomy(this);
        swap?.Invoke(table);
    }, timer);

    public void StartLives() => Lives.Initialize(Config);

    /// <summary>Game time passes while the game runs: the tick source moves, the device clock with it.</summary>
    public void Play(TimeSpan span)
    {
        _tick += (int)span.TotalMilliseconds;
        Save.Device.UtcNow += span;
        Save.Advance((float)span.TotalSeconds);
    }

    /// <summary>Closes the game (quit writes what is pending), lets time pass, and starts it again.</summary>
    public void Restart(TimeSpan closedFor)
    {
        Data.Dispose();
        Save.Device.UtcNow += closedFor;
        Save.Restart();
        Start();
    }

    public void Dispose() => Save.Dispose();
}
