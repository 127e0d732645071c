using Velmora.Boot.States;
using Velmora.Core;
using Velmora.Core.Consent;
using Velmora.Core.Contracts;
using Velmora.Core.Events;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Core.Threading;
using Velmora.Core.Views;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine;
using Velmora.Engine.Scenes;

namespace Velmora.Boot;

/// <summary>
/// The entry object on "Controller": composes the whole game when the engine starts it, feeds
/// the engine's frame, late-frame and fixed-step callbacks to the central timer, raises the
/// pause and quit events, and can tear the composition down and build it again.
/// </summary>
public sealed partial class GameStartBehaviour : BehaviourComponent, IGameHost, IUpdatable, ILateUpdatable, IFixedUpdatable
{
    /// <summary>When set, the initialize state plays the first level of this restaurant.</summary>
    public RestaurantType StartImmediateFromRestaurant { get; set; } = RestaurantType.None;

    private Timer? _timer;
    private EngineRuntime? _runtime;
    private CoroutineRunner? _coroutineRunner;
    private Velmora.Content.RoutineFrames? _routineFrames;

    public event Action<bool>? APPLICATION_PAUSED;

    public event Action? APPLICATION_QUITED;

    public Context? Context { get; set; }

    public Timer? Timer => _timer;

    /// <summary>The composition to build; replace before the first frame to swap entries in tests.</summary>
    public InstallTable Table { get; set; } = InstallTable.CreateDefault();

    public StartupPlan? Plan { get; private set; }

    /// <summary>The feature managers; they survive reloads. Tests may add or replace them before the first frame.</summary>
    public FeatureList Features { get; set; } = FeatureRegistration.CreateDefault();

    public int CompositionCount { get; private set; }

    /// <summary>The cloud backend check; one per entry object, so its result outlives reloads.</summary>
    public FirebaseDependencyManager Dependencies { get; } = new();

    /// <summary>The routine host of plain objects; one per entry object, so its routines outlive reloads.</summary>
    public CoroutineRunner CoroutineRunner => _coroutineRunner ??= new CoroutineRunner(Runtime);

    /// <summary>The frame driver of the content services, on <see cref="CoroutineRunner"/>.</summary>
    public Velmora.Content.RoutineFrames RoutineFrames => _routineFrames ??= new Velmora.Content.RoutineFrames(CoroutineRunner);

    public EngineRuntime Runtime => _runtime ?? SceneObject.Runtime
        ?? throw new InvalidOperationException("GameStartBehaviour is not in a loaded scene");

    public GameStateManager? StateManager => Context?.TryGet<GameStateManager>();

    /// <summary>
    /// Composes in the frame after the first instead of in the first: a window then shows the loading screen
    /// before the composition's work (a good part of the first frame otherwise), and the player sees the game sooner.
    /// </summary>
    public bool ComposeAfterFirstFrame { get; set; }

    // The frame whose update composes, while a composition waits for it.
    private long? _composeInFrame;

    protected override void OnStart()
    {
        _runtime = SceneObject.Runtime;
        Runtime.PauseChanged += OnApplicationPause;
        Runtime.Quitting += OnApplicationQuit;
        if (ComposeAfterFirstFrame) _composeInFrame = Runtime.Time.FrameCount + 1;
        else RunStartup();
    }

    protected override void OnDestroyed()
    {
        // Leaving with the scene ends this composition, so nothing of it keeps listening.
        Context?.TryGet<GameStateManager>()?.Dispose();
        Context?.Dispose();
        Context = null;
        _coroutineRunner?.Stop();
        if (_runtime != null)
        {
            _runtime.PauseChanged -= OnApplicationPause;
            _runtime.Quitting -= OnApplicationQuit;
        }
        base.OnDestroyed();
    }

    public void Update()
    {
        if (_composeInFrame is { } frame)
        {
            if (Runtime.Time.FrameCount < frame) return;
            _composeInFrame = null;
            RunStartup();
        }
        _timer?.FrameStep();
    }

    public void LateUpdate() => _timer?.LateFrameStep();

    public void FixedUpdate() => _timer?.FixedStep();

    /// <summary>Disposes the state machine, then the container, then composes again.</summary>
    public void Reload()
    {
        Context?.TryGet<GameStateManager>()?.Dispose();
        Context?.Dispose();
        RunStartup();
    }

    public void SwitchToReload()
    {
        var states = StateManager;
        if (states == null || states.Current is GameReloadState) return;
        states.SwitchToState(typeof(GameReloadState));
    }

    /// <summary>Debug command: shows 12 limited burn-proofer minutes and 12 coins as a reward, granted when the popup closes.</summary>
    public void ShowWelcomeBackGift()
    {
        var storage = Context?.TryGet<StorageManager>();
        if (storage == null)
        {
            Log.Warning(Channel.Debug, "ShowWelcomeBackGift needs StorageManager; the game is not composed");
            return;
        }
        storage.ShowEntities([new Entity(EntityType.LimitedBurnProofer, 12), new Entity(EntityType.CoinsUSA, 12)], null, false);
    }

    /// <summary>A replayed recording's pause or resume, handled as the application's own.</summary>
    public void ReplayPause(bool isPaused) => OnApplicationPause(isPaused);

    private void OnApplicationPause(bool isPaused)
    {
        Log.Info(Channel.Debug, "APPLICATION_PAUSED " + (isPaused ? "True" : "False"));
        APPLICATION_PAUSED.SafeInvoke(isPaused);
    }

    private void OnApplicationQuit() => APPLICATION_QUITED.SafeInvoke();
}
