using Velmora.Boot;
using Velmora.Content.Downloads;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Timer = Velmora.Core.Timing.Timer;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Ads;
using Velmora.Engine.Platform.Store;
using Velmora.Store.Ads;
using Velmora.Store.Payments;
using Velmora.Tests.Data.Economy;
using Velmora.Tests.Engine.Platform;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Store;

/// <summary>
/// The store and ads managers on a real save, the simulated ad network and store of a headless
/// engine, and one clock: each step moves the engine, the central timer and the game clock
/// by one frame. The managers are filled from the game's graph around the fixture's objects
/// (<see cref="Inject"/>), whose window service is the recording one and whose picture downloads
/// have no host, so a deal's pictures fail at their first frame. <see cref="Crash"/> starts the game
/// again on the same folders.
/// </summary>
public sealed class StoreFixture : IDisposable
{
    private readonly PlatformFixture _platform;
    private readonly PlatformFixture? _ownedPlatform;
    private readonly ContentFixture _content = new();
    private double _engineTime;

    public StoreFixture(Action<GameConfig>? configure = null, PlatformFixture? platform = null, EconomyFixture? economy = null)
    {
        _platform = platform ?? (_ownedPlatform = new PlatformFixture());
        Economy = economy ?? new EconomyFixture(t => t.Levels.AddRange(Enumerable.Range(0, 30).Select(i => new LevelRow { Index = i })));
        Configure = configure;
        Start();
    }

    public EconomyFixture Economy { get; }
    public GameConfig Config => Economy.Config;
    public Action<GameConfig>? Configure { get; }
    public PlatformOverlays Overlays => _platform.Overlays;
    public LocalAdMediation Network { get; private set; } = null!;
    public LocalInAppStore Store { get; private set; } = null!;
    public Timer Timer { get; private set; } = null!;
    public SessionManager Sessions { get; private set; } = null!;
    public PaymentManager Payments { get; private set; } = null!;
    public AdsManager Ads { get; private set; } = null!;
    public RecordingWindows Windows { get; private set; } = new();

    /// <summary>The game's graph the fixture's objects were last composed in.</summary>
    public GameGraph Graph { get; private set; } = null!;

    /// <summary>The deals' picture downloads, stepped by <see cref="StepDownloads"/>; without a host each one fails.</summary>
    public ImagePackDownloads Downloads { get; private set; } = null!;

    public static PacksInfo Pack(string storeId, PackId id, PurchasesPlace place, float price, params Entity[] items) =>
        new() { StoreId = storeId, StoreIdIOS = storeId, PackId = id, PurchasesPlace = place, Price = price, Entities = items.ToList() };

    /// <summary>A placement row with a daily limit, an activation level, a per-level limit and a time cap in minutes.</summary>
    public static ADSInfo Row(string name, int daily = 3, int level = 0, int perLevel = 1, int timeCap = 0, int day = 0) =>
        new() { Name = name, DailyLimit = daily, ActivationLevel = level, LimitPerLevel = perLevel, TimeCap = timeCap, DayActivation = day };

    private void Start()
    {
        Configure?.Invoke(Config);
        Timer = new Timer(() => _engineTime);
        Network = new LocalAdMediation(_platform.Context) { LoadDelaySeconds = 0.5, AdLengthSeconds = 5 };
        Store = new LocalInAppStore(_platform.Context, "");
        Sessions = new SessionManager(Economy.Data, Economy.Clock, Timer, Economy.Save.Device);
        Sessions.Initialize();
        Windows = new RecordingWindows();
        Payments = new PaymentManager(Store);
        Ads = new AdsManager(Network);
        Downloads = new ImagePackDownloads { Sources = _content.Sources, Frames = _content.Frames };
        Compose();
        Payments.Initialize(Config);
        _ = Payments.IsInitialized;
        Ads.Initialize(Config);
        Step();
    }

    /// <summary>
    /// Composes the game's graph around the economy, the sessions, payments, ads, recording windows, picture
    /// downloads and timer of this fixture, with <paramref name="swap"/> applied after them; their fields are filled again from it.
    /// </summary>
    public GameGraph Compose(Action<InstallTable>? swap = null) => Graph = Economy.Compose(table =>
    {
        table.Use(Sessions).Use(Payments).Use(Ads).Use(Downloads).UseUnder<IWindowService>(Windows);
        swap?.Invoke(table);
    }, Timer);

    /// <summary>Fills <paramref name="manager"/> from the fixture's graph, or from a graph with <paramref name="swap"/> applied.</summary>
    public T Inject<T>(T manager, Action<InstallTable>? swap = null) where T : class
    {
        (swap == null ? Graph : Compose(swap)).Get<Injector>().Inject(manager);
        return manager;
    }

    /// <summary>Runs the picture downloads' frames without moving any clock.</summary>
    public void StepDownloads(int frames = 3)
    {
        for (int i = 0; i < frames; i++) _content.Frames.Step();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            _platform.Host.Step();
            _engineTime = _platform.Host.Runtime.Time.UnscaledTime;
            Timer.FrameStep();
            Economy.Play(TimeSpan.FromSeconds(_platform.Host.FrameDelta));
        }
    }

    public void Advance(double seconds) => Step((int)Math.Ceiling(seconds / _platform.Host.FrameDelta - 1e-6));

    /// <summary>Runs main-thread continuations (a save's end) until the condition holds.</summary>
    public void PumpUntil(Func<bool> done) => Economy.Save.Context.PumpUntil(() =>
    {
        Step();
        return done();
    });

    /// <summary>Plays levels until the player stands on <paramref name="level"/>.</summary>
    public void ReachLevel(int level)
    {
        while (Economy.User.Level < level)
        {
            int before = Economy.User.Level;
            Economy.User.NextLevel();
            Assert.True(Economy.User.Level > before, "no level after " + before);
        }
    }

    /// <summary>Closes the game without its quit save, as a crash does, and starts it again on the same folders.</summary>
    public StoreFixture Crash()
    {
        Ads.Dispose();
        Economy.Save.Restart();
        Economy.Start();
        return new StoreFixture(Configure, _platform.Restart(), Economy);
    }

    public void Dispose()
    {
        Ads.Dispose();
        Payments.Dispose();
        Sessions.Dispose();
        _content.Dispose();
        if (_ownedPlatform == null) return;
        Economy.Dispose();
        _ownedPlatform.Dispose();
    }
}
