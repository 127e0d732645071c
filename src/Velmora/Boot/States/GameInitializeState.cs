using System.Collections;
using Velmora.Content;
using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Core.Routines;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Levels;
using Velmora.Effects;
using Velmora.Engine.Scenes;
using Velmora.Lobby;
using Velmora.Services.Performance;
using Velmora.UI.GameViews;
using Velmora.UI.Loading;
using Velmora.UI.Offline;
using Velmora.UI.Windows;

namespace Velmora.Boot.States;

/// <summary>
/// The last loading state: initializes every manager nobody initialized yet, one per frame in
/// install order, runs the after-manager calls, preloads on capable devices and enters the
/// first screen (the first level on a first session, otherwise the lobby). The preload leaves the
/// level's popups, effects and tutorial pieces pooled in the template manager and its sounds loaded.
/// Windows and the other popups are built when they first open, in the frame of the tap that opens
/// them (building all seventy of them here held every start a quarter of a second behind the loading
/// screen, for windows most visits never open). What the first screen reads of a feature's documents
/// is read as its manager starts (the season pass, the difficulty and economy tunings), not by a window.
/// </summary>
public sealed class GameInitializeState : GameLoadingState, IInitializeState
{
    public static readonly SoundType[] kPreloadSounds =
    {
        SoundType.WinSound1, SoundType.LevelWinLiveOpsCurrencyFlyToCounter, SoundType.BombExplosion, SoundType.ComboCoins,
        SoundType.CollectGems, SoundType.CollectCoins, SoundType.CollectRewards, SoundType.WinSmall, SoundType.CoinsEarnA,
        SoundType.CoinsEarnTopB, SoundType.LikeEarnA, SoundType.LikeEarnTopB, SoundType.DishEarnA, SoundType.DishEarnTopB,
    };

    public static readonly string[] kPreloadPopups = { "LevelWin", "LevelStart", "LevelFailed", "LevelGoalFailed", "CollectReward" };

    public static readonly string[] kPreloadEffects =
    {
        "CoinGoalFlyEffect", "DurationGoalFlyEffect", "DishGoalFlyEffect", "LikeGoalFlyEffect", "CurrencyFlyToHudEffect", "GetRewardChestEffect",
    };

    public static readonly string[] kPreloadTemplates =
    {
        "Tutorial/Mask", "Tutorial/Hand", "Tutorial/Circle", "Tutorial/TutorialDialog_Restaurant",
        "TutorialHint/Mask", "TutorialHint/Hand", "TutorialHint/Circle",
    };

    /// <summary>Pooled instances per effect, so the first effects of a level are not built while they play.</summary>
    public const int kPreloadEffectInstances = 10;

    [Inject] private Context _context = null!;
    [Inject] private GameStateManager _gameStateManager = null!;
    [Inject] private GameConfig _config = null!;
    [Inject] private AudioManager _audioManager = null!;
    [Inject] private PerformanceManager _performanceManager = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private StartupPlan _plan = null!;
    [Inject] private FeatureList _features = null!;
    [Inject] private GameStartBehaviour _entry = null!;
    [Inject] private PrefabManager _prefabManager = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private GameView _gameView = null!;
    [Inject] private ILevelStarter _starter = null!;

    private Routine? _routine;
    private int _loaded;
    private int _total;
    private readonly HashSet<Manager> _leftOut = new();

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
        // In the window, the pictures of the restaurant the player will enter decode while the managers start.
        if (_entry.Platform != null)
        {
            var restaurant = _entry.StartImmediateFromRestaurant != RestaurantType.None ? _entry.StartImmediateFromRestaurant : _userManager.LevelInfo.Type;
            _ = PicturePrefetch.Restaurant(_gameHost.Runtime, restaurant);
            if (!FirstScreenIsLevel()) _ = PicturePrefetch.LobbyBackground(_gameHost.Runtime, restaurant);
        }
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
            if (obj is not Manager manager || manager.IsInitialized || _leftOut.Contains(manager)) continue;
            manager.IsInitialized = true;
            double m0 = Velmora.Engine.Diagnostics.StartTrace.Now;
            if (manager.IsSyncInitialization) InitializeGuarded(manager);
            else
            {
                var task = manager.InitializeAsync(_config);
                while (!task.IsCompleted) yield return null;
                if (task.IsFaulted) LeaveOut(manager, task.Exception!.GetBaseException());
            }
            Velmora.Engine.Diagnostics.StartTrace.Step("manager " + manager.GetType().Name, m0);
            yield return null;
        }
        foreach (var manager in _features.InitializeManagers)
        {
            if (manager.IsInitialized || _leftOut.Contains(manager)) continue;
            manager.IsInitialized = true;
            InitializeGuarded(manager);
        }
        double a0 = Velmora.Engine.Diagnostics.StartTrace.Now;
        var after = _plan.RunAsync(_plan.AfterManagers, _context, _config);
        while (!after.IsCompleted) yield return null;
        Velmora.Engine.Diagnostics.StartTrace.Step("after managers", a0);

        a0 = Velmora.Engine.Diagnostics.StartTrace.Now;
        if (!_performanceManager.IsLowPerformance || TimeScale > 1f) yield return PreloadLevelPieces();
        Velmora.Engine.Diagnostics.StartTrace.Step("preload", a0);
        // The managers are up: the session's starting balance can be read.
        AddModule(new InitializeAnalyticModule());
        EnterFirstScreen();
    }

    private void InitializeGuarded(Manager manager)
    {
        try { manager.Initialize(_config); }
        catch (Exception e)
        {
            LeaveOut(manager, e);
        }
    }

    // One broken manager is reported once and counts as not started, so the loading screens leave it
    // out; the others still start and the game goes on.
    private void LeaveOut(Manager manager, Exception e)
    {
        manager.IsInitialized = false;
        _leftOut.Add(manager);
        Log.Error(Channel.Core, $"Manager failed to initialize, the start goes on without it: {manager.GetType().Name}: {e.GetType().Name}: {e.Message}");
    }

    private IEnumerator PreloadLevelPieces()
    {
        _loaded += 1;
        _total += 1 + kPreloadPopups.Length + kPreloadEffects.Length + kPreloadTemplates.Length + kPreloadSounds.Length;
        yield return null;

        var pooled = new List<SceneObject>();
        foreach (var name in kPreloadPopups) PreloadTemplate(string.Format(WindowManager.kPopupPath, name), 1, pooled, releaseAtOnce: true);
        foreach (var name in kPreloadEffects) PreloadTemplate(string.Format(EffectAction.kEffectsRectTransformPath, name), kPreloadEffectInstances, pooled, releaseAtOnce: false);
        foreach (var path in kPreloadTemplates) PreloadTemplate(path, 1, pooled, releaseAtOnce: false);
        foreach (var instance in pooled) _prefabManager.Release(instance);
        foreach (var sound in kPreloadSounds)
        {
            _loaded += 1;
            _audioManager.Preload(sound);
        }
        _loaded += 1;
    }

    /// <summary>
    /// Loads a template through the template manager, leaves its instances pooled there and keeps
    /// the template loaded for the rest of the session.
    /// </summary>
    private void PreloadTemplate(string path, int instances, List<SceneObject> pooled, bool releaseAtOnce)
    {
        _loaded += 1;
        // A popup or effect comes with the feature that owns it; a composition without that feature has
        // nothing to warm, and asking for it anyway would log a missing asset as an error.
        if (!_gameHost.Runtime.Templates.Contains(path)) return;
        var result = _prefabManager.Get(path, sync: true);
        if (result.IsError)
        {
            Log.Warning(Channel.Window, "Preload of " + path + " failed: " + result.Error);
            return;
        }
        for (int i = 0; i < instances; i++)
        {
            var instance = result.Instantiate(_gameView.WindowsLayer);
            if (instance == null) break;
            if (releaseAtOnce) _prefabManager.Release(instance);
            else pooled.Add(instance);
        }
        result.RetainAsset();
    }

    // A start straight into a restaurant plays its first level (or the player's level there); a
    // first session plays the player's first level, where the tutorial teaches the kitchen.
    private void EnterFirstScreen()
    {
        if (_entry.StartImmediateFromRestaurant != RestaurantType.None)
        {
            var restaurant = _entry.StartImmediateFromRestaurant;
            int index = Math.Max(0, _config.Levels.FindIndex(l => l.Type == restaurant));
            if (_userManager.LevelInfo.Type != restaurant) _userManager.SetLevelIndex(index);
            _entry.StartImmediateFromRestaurant = RestaurantType.None;
            _starter.Start(LevelRequest.For(_config.GetLevel(_userManager.LevelInfo.Index), BoosterType.None, LevelSource.Direct));
            return;
        }
        if (FirstScreenIsLevel())
        {
            _gameView.CanvasOrder.ChangeCanvasOrder(Velmora.UI.Behaviours.CanvasOrderHelper.kLevelOrder);
            _starter.Start(LevelRequest.For(_config.GetLevel(_userManager.LevelInfo.Index), BoosterType.None, LevelSource.Tutorial));
            return;
        }
        _gameStateManager.SwitchToState(new GameLobbyState(LobbyOpenState.FirstOpen));
    }

    // A start straight into a restaurant (handled above), or a first session at the usual speed, opens on a level; any other on the lobby.
    private bool FirstScreenIsLevel() =>
        _entry.StartImmediateFromRestaurant != RestaurantType.None || (_plan.IsFirstSession() && TimeScale <= 1f);

    private float TimeScale => _gameHost.Runtime.Time.TimeScale;
}
