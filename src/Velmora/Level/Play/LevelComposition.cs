using Velmora.Content.Bundles;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Data.Save;
using Velmora.Data.Timing;
using Velmora.Effects;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Level.Customers;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Objectives;
using Velmora.Level.Orders;
using Velmora.Level.Tools.Base;
using Velmora.Services.Difficulty;
using Velmora.UI.Input;
using Velmora.UI.Links;

namespace Velmora.Level.Play;

/// <summary>
/// The service graph of one level, read top to bottom: a child of the game's context holding
/// the hub (also as <see cref="IGameManager"/>), the tools' input, the shop, the customer
/// selection, the extra-coins source, the level's seeded random, the session's lose counters,
/// the effect requests, the booster rules and the tool modules, installed in that order. The play state, the
/// preview, the benchmarks and the tests all build levels here; each swaps single entries with
/// <see cref="Replace{T}"/> and keeps the rest.
/// </summary>
public sealed class LevelComposition
{
    /// <param name="runtime">The running engine: the level's scene loads into it, its hub steps on its fixed step and pauses its animations.</param>
    public LevelComposition(EngineRuntime? runtime = null)
    {
        Runtime = runtime;
        if (runtime != null) Seed = parent => LevelSeed.Of(runtime).Next(parent);
    }

    public EngineRuntime? Runtime { get; }

    public List<LevelEntry> Entries { get; } = new()
    {
        LevelEntry.Of(CreateHub, typeof(IGameManager)),
        LevelEntry.Of(CreateInput),
        LevelEntry.Of<IToolShop>(CreateShop),
        LevelEntry.Of<ICustomerSelection>(_ => new CustomerSelection()),
        // Orders read the remote tip settings once the remote configuration has answered; offline, or in a
        // composition without it, the built-in ones, which are also the remote record's defaults.
        LevelEntry.Of<IOrderExtraCoinsSource>(s => s.Parent.TryGet<Velmora.Services.RemoteConfig.RemoteConfigManager>() is { } remote && remote.IsInitialized()
            ? new RemoteOrderExtraCoins(remote)
            : new DefaultOrderExtraCoins()),
        LevelEntry.Of(s => new LevelRandom(s.Seed)),
        LevelEntry.Of(SessionLoseCounters),
        LevelEntry.Of(s => s.Parent.TryGet<EffectManager>() ?? new EffectManager()),
        LevelEntry.Of(s => s.Parent.TryGet<BoosterManager>() ?? new BoosterManager()),
        LevelEntry.Of(_ => new LevelToolModules()),
        LevelEntry.Of(CreateRestaurantAds),
    };

    /// <summary>The level seed; with a runtime its <see cref="LevelSeed"/>, else the milliseconds of the game clock, 0 without one.</summary>
    public Func<Context, int> Seed { get; set; } = parent =>
        parent.TryGet<DateTimeManager>() is { } clock ? clock.Now().Millisecond : 0;

    /// <summary>Puts the restaurant's scene by bundle name into the game and answers its level root.</summary>
    public Func<LevelScope, string, SceneObject?> LoadScene { get; set; } = (scope, bundle) =>
        scope.Runtime is { } runtime ? LevelSceneLoader.Load(runtime, bundle, scope.Parent.TryGet<AsyncResourceFromBundleLoader>()) : null;

    /// <summary>Swaps the factory of one entry, keeping its place and its further keys.</summary>
    public LevelComposition Replace<T>(Func<LevelScope, T> create) where T : class
    {
        int i = Entries.FindIndex(e => e.Key == typeof(T));
        if (i < 0) throw new KeyNotFoundException("No level entry for " + typeof(T).Name);
        Entries[i] = Entries[i] with { Create = s => create(s) };
        return this;
    }

    /// <summary>Composes a level in the game's context: every entry built and installed in order.</summary>
    public LevelScope Build(Context parent, LevelInfo level)
    {
        var scope = new LevelScope(parent, level, Seed(parent), Runtime);
        foreach (var entry in Entries)
        {
            var obj = entry.Create(scope);
            // An entry that hands back the game's own object (its effects, its booster rules, the session's
            // lose counters) is inherited already; any other object under a key the game has is a second install.
            if (scope.Context.HasKey(entry.Key) && ReferenceEquals(scope.Context.Get(entry.Key), obj)) continue;
            scope.Context.InstallByType(obj, entry.Key);
            foreach (var key in entry.AlsoAs ?? Array.Empty<Type>()) scope.Context.InstallByType(obj, key);
        }
        scope.Injector.Inject(scope.Hub);
        return scope;
    }

    /// <summary>The hub of the level on the engine's fixed step and time scale (the default ones without an engine).</summary>
    public static GameManager CreateHub(LevelScope scope) => CreateHub(scope, scope.Runtime is { } runtime
        ? new LevelClock(() => runtime.Time.FixedDeltaTime, () => runtime.Time.TimeScale)
        : new LevelClock());

    public static GameManager CreateHub(LevelScope scope, LevelClock clock)
    {
        var config = scope.Config;
        // The remote combo window; a composition whose combo manager has not started (a tool, a bare test) keeps the tuning value.
        float combo = scope.Parent.TryGet<Velmora.Services.RemoteConfig.ComboConfigManager>() is { IsInitialized: true } comboConfig
            ? comboConfig.ComboTimer
            : config.HasValue(GameParam.ComboTimer) ? config.GetValue(GameParam.ComboTimer) : 0f;
        // The difficulty adjustment is asked once per level build; without the service the level keeps its own data.
        var dda = scope.Parent.TryGet<DDAManager>()?.GetAdjustmentForLevel(scope.Level) ?? DDAAdjustment.None;
        var hub = new GameManager(scope.Level, config, dda, combo, false, clock, scope.Parent.Get<AudioManager>())
        {
            Seed = scope.Seed,
        };
        if (scope.Parent.TryGet<DataManager>() is { } data)
        {
            hub.HasCompletedMegaCombo = () => data.Load<bool>(DataType.HasCompletedMegaCombo);
            var achievements = scope.Parent.TryGet<Velmora.Services.Social.GameAchievements>();
            hub.CompleteFirstMegaCombo = () =>
            {
                data.Save(DataType.HasCompletedMegaCombo, true);
                achievements?.Unlock(Velmora.Services.Social.GameAchievements.kFirstMegaCombo);
            };
        }
        if (scope.Parent.TryGet<Velmora.UI.GameViews.GameView>() is { } gameView)
            hub.EffectCameraActive = on => gameView.EffectCameraIsActive = on;
        if (scope.Runtime is { } engine)
            hub.TweensPause = paused => { if (paused) engine.Tweens.PauseAll(); else engine.Tweens.PlayAll(); };
        return hub;
    }

    // The level's ad offer reads its rows now; without the game's clock or session it stays ended.
    private static Velmora.Store.RestaurantAds.RestaurantAdsManager CreateRestaurantAds(LevelScope scope)
    {
        var hub = scope.Hub;
        var offer = new Velmora.Store.RestaurantAds.RestaurantAdsManager(scope.Parent.TryGet<DateTimeManager>(), scope.Parent.TryGet<SessionManager>(),
            scope.Context.Get<BoosterManager>(), hub.SelectedBoosterModel, hub);
        offer.Initialize(scope.Config, scope.Level);
        return offer;
    }

    // Tools register their tappable renderers with the game's input manager, which owns touches and locks.
    private static ToolInput CreateInput(LevelScope scope) =>
        new(scope.Parent.TryGet<InputManager>(), scope.Parent.TryGet<UILinkManager>());

    // The player's own kitchen shop when the game has one; otherwise the configuration's first levels.
    private static IToolShop CreateShop(LevelScope scope) => scope.Parent.TryGet<ShopManager>() is { } manager
        ? new ShopManagerToolShop(manager)
        : new ConfigToolShop(scope.Config);

    // Lost levels are counted over the session, so the counters live in the game's context.
    private static LoseCounters SessionLoseCounters(LevelScope scope)
    {
        if (scope.Parent.TryGet<LoseCounters>() is { } counters) return counters;
        counters = new LoseCounters();
        scope.Parent.Install(counters);
        return counters;
    }
}
