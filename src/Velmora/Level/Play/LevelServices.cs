using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Data.Save;
using Velmora.Engine.Scenes;
using Velmora.Engine.Storage;
using Velmora.Level.Customers;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Objectives;
using Velmora.Level.Orders;

namespace Velmora.Level.Play;

/// <summary>
/// What a level needs from the rest of the game, gathered in one place. Services that are not
/// built yet stay null and their steps are skipped; tests fill in only what they watch.
/// </summary>
public sealed class LevelServices
{
    /// <summary>The level seed before recording; the composition points it at the game clock's milliseconds.</summary>
    public Func<int> SeedSource { get; set; } = () => 0;

    public Func<LevelInfo, DDAAdjustment> Adjustment { get; set; } = _ => DDAAdjustment.None;

    /// <summary>Combo window from the combo configuration; the game parameter when unset.</summary>
    public float? ComboTimer { get; set; }

    public bool IsDifferentFirstRestaurant { get; set; }

    public ICustomerSelection Customers { get; set; } = new CustomerSelection();

    public IOrderExtraCoinsSource ExtraCoins { get; set; } = new DefaultOrderExtraCoins();

    /// <summary>Instantiates the restaurant's scene template by name.</summary>
    public Func<string, SceneObject?>? LoadScene { get; set; }

    /// <summary>Called with the new hub before anything subscribes to it (bots, recorders, debug tools).</summary>
    public Action<GameManager>? HubCreated { get; set; }

    /// <summary>Opens one of the level's popups with its arguments.</summary>
    public Action<LevelPopup, object[]>? OpenPopup { get; set; }

    public Func<float> FixedDeltaTime { get; set; } = () => LevelClock.kDefaultFixedDeltaTime;

    public Func<float> TimeScale { get; set; } = () => 1f;

    /// <summary>The coin currency of the level's map.</summary>
    public EntityType CoinsType { get; set; } = EntityType.CoinsUSA;

    public UserManager? User { get; set; }
    public LivesManager? Lives { get; set; }
    public StorageManager? Storage { get; set; }
    public DataManager? Data { get; set; }
    public IPreferences? Preferences { get; set; }
    public GameStateManager? States { get; set; }

    /// <summary>The services installed in a context; missing ones stay null.</summary>
    public static LevelServices FromContext(Context context)
    {
        var services = Collect(context);
        if (context.TryGet<Velmora.Core.Contracts.IGameHost>()?.Runtime is { } runtime)
        {
            services.FixedDeltaTime = () => runtime.Time.FixedDeltaTime;
            services.TimeScale = () => runtime.Time.TimeScale;
            services.PauseTweens = paused => { if (paused) runtime.Tweens.PauseAll(); else runtime.Tweens.PlayAll(); };
            services.LoadScene = bundle => LevelSceneLoader.Load(runtime, context, bundle);
        }
        if (context.TryGet<Velmora.Core.Contracts.IWindowService>() is { } windows)
        {
            services.Windows = windows;
            services.OpenPopup = (popup, args) => windows.Open(popup.ToString(), args);
        }
        return services;
    }

    /// <summary>Pauses or resumes every running animation with the level.</summary>
    public Action<bool>? PauseTweens { get; set; }

    /// <summary>Unlocks the games-service achievement of the first mega combo.</summary>
    public Action? UnlockFirstMegaComboAchievement { get; set; }

    /// <summary>This session's lost-level counters for the hints.</summary>
    public LoseCounters LoseCounters { get; set; } = new();

    /// <summary>The window manager, when the composition has one.</summary>
    public Velmora.Core.Contracts.IWindowService? Windows { get; set; }

    private static LevelServices Collect(Context context) => new()
    {
        SeedSource = context.TryGet<Velmora.Data.Timing.DateTimeManager>() is { } clock ? () => clock.Now().Millisecond : () => 0,
        User = context.TryGet<UserManager>(),
        Lives = context.TryGet<LivesManager>(),
        Storage = context.TryGet<StorageManager>() ?? context.TryGet<ExtendedStorageManager>(),
        Data = context.TryGet<DataManager>(),
        Preferences = context.TryGet<IPreferences>(),
        States = context.TryGet<GameStateManager>(),
        LoseCounters = context.TryGet<LoseCounters>() ?? new LoseCounters(),
    };
}
