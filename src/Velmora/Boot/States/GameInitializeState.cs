using System.Collections;
using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Core.Routines;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Services.Performance;
using Velmora.UI.Loading;
using Velmora.UI.Offline;

namespace Velmora.Boot.States;

/// <summary>
/// The last loading state: initializes every manager nobody initialized yet, one per frame in
/// install order, runs the after-manager calls, preloads on capable devices and enters the
/// first screen (the first level on a first session, otherwise the lobby).
/// </summary>
public sealed class GameInitializeState : GameLoadingState, IInitializeState
{
    public const float kSecondsDelayBeforeDestroy = 0.25f;

    public static readonly SoundType[] kPreloadSounds =
    {
        SoundType.WinSound1, SoundType.LevelWinLiveOpsCurrencyFlyToCounter, SoundType.BombExplosion, SoundType.ComboCoins,
        SoundType.CollectGems, SoundType.CollectCoins, SoundType.CollectRewards, SoundType.WinSmall, SoundType.CoinsEarnA,
        SoundType.CoinsEarnTopB, SoundType.LikeEarnA, SoundType.LikeEarnTopB, SoundType.DishEarnA, SoundType.DishEarnTopB,
    };

    [Inject] private Context _context = null!;
    [Inject] private GameStateManager _gameStateManager = null!;
    [Inject] private GameConfig _config = null!;
    [Inject] private AudioManager _audioManager = null!;
    [Inject] private PerformanceManager _performanceManager = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private StartupPlan _plan = null!;
    [Inject] private FeatureList _features = null!;
    [Inject] private GameStartBehaviour _entry = null!;

    private Routine? _routine;
    private int _loaded;
    private int _total;

    public int Loaded => _loaded;

    public int Total => _total;

    public override void Initialize()
    {
        _isFirstLoading = true;
        base.Initialize();
        _loaded = 0;
        _total = 1;
        _loadingManager.TotalProgress = 0f;
        AddModule(new GameOfflineModule(true));
        _routine = _gameHost.StartRoutine(SwitchToLobby());
        _timer.POST_TICK += OnLateTick;
    }

    public override void Dispose()
    {
        base.Dispose();
        _routine?.Stop();
        _routine = null;
        DisposeLevelModules();
        _timer.POST_TICK -= OnLateTick;
    }

    private void OnLateTick() =>
        _loadingManager.TotalProgress = 50f * Math.Clamp(_loaded / (float)Math.Max(1, _total), 0f, 1f);

    private IEnumerator SwitchToLobby()
    {
        yield return null;
        var links = new List<object>();
        _context.FillLinks(links);
        foreach (var obj in links)
        {
            if (obj is not Manager manager || manager.IsInitialized) continue;
            manager.IsInitialized = true;
            if (manager.IsSyncInitialization) InitializeGuarded(manager);
            else
            {
                var task = manager.InitializeAsync(_config);
                while (!task.IsCompleted) yield return null;
                if (task.IsFaulted) Log.Exception(Channel.Core, task.Exception!.GetBaseException());
            }
            yield return null;
        }
        foreach (var manager in _features.InitializeManagers)
        {
            if (manager.IsInitialized) continue;
            manager.IsInitialized = true;
            InitializeGuarded(manager);
        }
        var after = _plan.RunAsync(_plan.AfterManagers, _context, _config);
        while (!after.IsCompleted) yield return null;

        if (!_performanceManager.IsLowPerformance || TimeScale > 1f) yield return PreloadAllWindows();
        EnterFirstScreen();
    }

    private void InitializeGuarded(Manager manager)
    {
        try { manager.Initialize(_config); }
        catch (Exception e)
        {
            // One broken manager is reported; the others still start and the game goes on.
            Log.Error(Channel.Core, "Manager failed to initialize: " + manager.GetType().Name);
            Log.Exception(Channel.Core, e);
        }
    }

    private IEnumerator PreloadAllWindows()
    {
        _loaded += 1;
        _total += 1;
        yield return null;
        // Window, popup, effect and tutorial templates need the object-template manager;
        // until it is installed only the sounds are warmed.
        _total += kPreloadSounds.Length;
        foreach (var sound in kPreloadSounds)
        {
            _loaded += 1;
            _audioManager.Preload(sound);
        }
        yield return new WaitForSeconds(kSecondsDelayBeforeDestroy);
        _loaded += 1;
    }

    private void EnterFirstScreen()
    {
        if (_entry.StartImmediateFromRestaurant != RestaurantType.None)
        {
            _entry.StartImmediateFromRestaurant = RestaurantType.None;
            _gameStateManager.SwitchToState(typeof(GamePlayState));
            return;
        }
        if (_plan.IsFirstSession() && TimeScale <= 1f)
        {
            _plan.SpendLifeForFirstLevel();
            _gameStateManager.SwitchToState(new GamePlayState());
            return;
        }
        _gameStateManager.SwitchToState(new GameLobbyState(LobbyOpenState.FirstOpen));
    }

    private float TimeScale => _gameHost.Runtime.Time.TimeScale;
}
