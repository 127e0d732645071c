using System.Globalization;
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Lobby;
using Velmora.UI.Windows;

namespace Velmora.Debug.Bots;

/// <summary>
/// The testers' whole-game bot ("--bot simple"): it speeds the game up, hands the player plenty of
/// currency and boosters, opens every chest, and then plays from the saved level to the last one with
/// the screen-reading <see cref="BotPass"/>, closing the lobby's known popups by their object paths on
/// the way and taking the strategy's boosters on each level's start. It keeps the save: it goes on from
/// the level the save holds. Progress goes to the log as an estimate of the time left, and the run ends
/// with "Completed. Process took …". The variants change the time scale, the grants and which lobby steps run.
/// </summary>
public class SimpleAITestBehaviour : IEngineSystem
{
    /// <summary>How a tap reaches its object; the bots' finger presses and lifts, twice for a double tap.</summary>
    public enum InputType
    {
        Click = 0,
        Touch = 1,
        DoubleClick = 2,
    }

    /// <summary>The start of the error line for a path that ends at something a tap cannot reach.</summary>
    public const string kCantClick = "Cant click on ";

    /// <summary>The start of the closing log line.</summary>
    public const string kCompleted = "Completed. Process took ";

    /// <summary>Levels by index after which the lobby asks for a rating.</summary>
    public static readonly IReadOnlyList<int> kRateUsLevels = new[] { 22, 49 };

    /// <summary>Levels by index after which a new restaurant opens with its own popup.</summary>
    public static readonly IReadOnlyList<int> kNewRestaurantLevels = new[] { 45, 120, 240, 360, 480, 600, 840, 960 };

    /// <summary>Lots of every currency and booster: the bot tests the levels, not the economy.</summary>
    public const int kCurrencyGrant = 1_000_000;
    public const int kBoosterGrant = 10_000;

    protected readonly EngineRuntime _runtime;
    private readonly Func<Context?> _context;
    private readonly BotProfile? _profile;
    private readonly TimeProvider _deviceClock;
    private readonly ShownButtons _buttons;
    private BotPass? _pass;
    private bool _created;
    private DateTimeOffset _start;
    private int _firstLevel;
    private int _liveOpsFor = -1;
    private int _boostersFor = -1;
    private readonly Queue<string> _boosterTaps = new();
    /// <summary>The strategy of the restaurant whose level is played next.</summary>
    protected AIStrategy? _strategy;

    public SimpleAITestBehaviour(EngineRuntime runtime, Func<Context?> context, BotProfile? profile = null, TimeProvider? deviceClock = null)
    {
        _runtime = runtime;
        _context = context;
        _profile = profile;
        _deviceClock = deviceClock ?? TimeProvider.System;
        _buttons = new ShownButtons(runtime);
    }

    /// <summary>When true, a lost customer's order is reported as "Can't finish order …".</summary>
    public virtual bool IsCheckOnFinishOrder => false;

    /// <summary>The engine time scale of the lobby and the loading screens.</summary>
    public virtual float TimeScale => 100f;

    /// <summary>
    /// The engine time scale inside a level. The bot reads the kitchen from the screen once a frame, as a
    /// player does; a faster level gives its customers' patience away between two looks (at twice the speed
    /// the bot already loses half the levels), so levels play at their own speed.
    /// </summary>
    public virtual float LevelTimeScale => 1f;

    /// <summary>Whether each lobby visit closes the live-ops popups and shops in the kitchen shop.</summary>
    protected virtual bool ProcessesLobby => true;

    /// <summary>The screen-reading pass once the bot has set the game up; null before.</summary>
    public BotPass? Pass => _pass;

    public AIStrategy? Strategy => _strategy;

    public bool IsCompleted { get; private set; }

    /// <summary>The closing line, once the run has ended.</summary>
    public string? CompletedLine { get; private set; }

    /// <summary>Raised with each finished level.</summary>
    public event Action<BotLevelResult>? LEVEL_PLAYED;

    /// <summary>Raised once the last level is played.</summary>
    public event Action? COMPLETED;

    public void EndFrame()
    {
        if (!_created)
        {
            _created = true;
            OnCreated();
        }
        if (_pass == null) ProcessSimpleAI();
        ProcessPending();
        if (!IsCompleted) _runtime.Time.TimeScale = CurrentTimeScale(_context());
    }

    /// <summary>The creation hook: the time scale, and the clock the run is measured by.</summary>
    protected virtual void OnCreated()
    {
        _runtime.Time.TimeScale = TimeScale;
        _start = _deviceClock.GetUtcNow();
    }

    /// <summary>The grants, in order: currencies, a burn-proof per level, and the level boosters.</summary>
    protected virtual IEnumerable<Entity> Grants(int levels) => PlayerGrants(levels);

    /// <summary>What every testers' bot hands the player first: currencies, a burn-proof per level, and the level boosters.</summary>
    public static IEnumerable<Entity> PlayerGrants(int levels) => new[]
    {
        new Entity(EntityType.Gems, kCurrencyGrant), new Entity(EntityType.CoinsUSA, kCurrencyGrant), new Entity(EntityType.CoinsFrance, kCurrencyGrant),
        new Entity(EntityType.CoinsItaly, kCurrencyGrant), new Entity(EntityType.CoinsGermany, kCurrencyGrant), new Entity(EntityType.BurnProofer, levels),
        new Entity(EntityType.ThreeCustomers, kBoosterGrant), new Entity(EntityType.ThirtySeconds, kBoosterGrant), new Entity(EntityType.HelpingHand, kBoosterGrant),
    };

    /// <summary>The levels the run plays: from the saved level to the last.</summary>
    protected virtual BotPassPlan MakePlan(GameConfig config, int firstLevel) =>
        new(Enumerable.Range(firstLevel, Math.Max(0, config.LevelsCount - firstLevel)).ToList());

    // A lesson's hand or dialog waits for its tap as a player takes it: lessons, like levels, run at the game's own pace.
    private float CurrentTimeScale(Context? context) =>
        context?.TryGet<GameStateManager>()?.Current is Velmora.Level.Play.GamePlayState ? LevelTimeScale
        : _buttons.PointedAt() != null ? 1f
        : TimeScale;

    // Sets the game up once it has loaded, then hands the levels to the screen-reading pass.
    private void ProcessSimpleAI()
    {
        if (_context() is not { } context || context.TryGet<GameConfig>() is not { LevelsCount: > 0 } config) return;
        var state = context.TryGet<GameStateManager>()?.Current;
        if (!IsReady(state)) return;
        if (context.TryGet<StorageManager>() is not { } storage || context.TryGet<UserManager>() is not { } user) return;
        storage.UnlockAllChests();
        storage.ImmediateAddEntities(Grants(config.LevelsCount));
        _firstLevel = Math.Min(user.GetLevelIndex(), config.LevelsCount - 1);
        user.SetLevelIndex(_firstLevel);
        // Boosters are offered from the first level on: the bot takes them wherever its strategy asks.
        if (config.BankBoosters is { } bank)
            for (int i = 0; i < bank.Length; i++) bank[i] = bank[i] with { OpenLevel = 0 };
        _pass = new BotPass(_runtime, _context, c => MakePlan(c, _firstLevel), _profile)
        {
            Shops = ProcessesLobby,
            IsCheckOnFinishOrder = IsCheckOnFinishOrder,
            BeforeLobbyStep = InLobby,
        };
        int total = Math.Max(1, config.LevelsCount - _firstLevel);
        _pass.LEVEL_PLAYED += result =>
        {
            ProcessTime(_start, _pass.Results.Count, _pass.Plan?.Levels.Count ?? total);
            LEVEL_PLAYED?.Invoke(result);
        };
        _pass.COMPLETED += Complete;
        _runtime.AddSystem(_pass);
        Log.Warning(Channel.Debug, "Bot " + GetType().Name + ": from level " + (_firstLevel + 1) + " of " + config.LevelsCount
            + " at time scale " + TimeScale.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Whether the game has come far enough for the bot to set it up: past its start-up, in the lobby or a level.</summary>
    protected virtual bool IsReady(GameState? state) => state is GameLobbyState or Velmora.Level.Play.GamePlayState;

    /// <summary>Logs the estimate of the time left: the time taken so far stretched over what is left to do.</summary>
    public string? ProcessTime(DateTimeOffset start, float currentIndex, int total)
    {
        float progress = total <= 0 ? 0 : Math.Clamp(currentIndex / total, 0f, 1f);
        if (progress <= 0) return null;
        var remaining = (_deviceClock.GetUtcNow() - start) * ((1 - progress) / progress);
        string line = " estimated remaining time: " + remaining.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
        Log.Warning(Channel.Debug, line);
        return line;
    }

    private void Complete()
    {
        IsCompleted = true;
        _runtime.Time.TimeScale = 1f;
        CompletedLine = kCompleted + (_deviceClock.GetUtcNow() - _start).TotalSeconds.ToString("0.0##", CultureInfo.InvariantCulture) + " seconds";
        Log.Warning(Channel.Debug, CompletedLine);
        COMPLETED?.Invoke();
    }

    // The lobby's fixed steps before the pass's own: the known popups are closed by their paths, and the
    // next level's start popup gets the strategy's boosters before its play is pressed.
    private bool InLobby(Context context, WindowManager windows)
    {
        if (_pass?.Plan is not { } plan || _pass.NextInPlan >= plan.Levels.Count || context.TryGet<GameConfig>() is not { } config) return false;
        var info = config.Levels[plan.Levels[_pass.NextInPlan]];
        if (ProcessesLobby && _liveOpsFor != _pass.NextInPlan)
        {
            _liveOpsFor = _pass.NextInPlan;
            Log.Warning(Channel.Debug, "Level Index: " + info.Index.ToString(CultureInfo.InvariantCulture) + ", Level Number: " + info.Number.ToString(CultureInfo.InvariantCulture));
        }
        if (ProcessesLobby && ProcessLiveOps(windows)) return true;
        if (CloseActionWindows(windows) || TryCloseRateUsWindows(windows, info) || TryCloseNewRestaurantWindows(windows, info, plan.Levels.Count < 15)) return true;
        return TakeBoosters(windows, info);
    }

    /// <summary>Closes the collected-rewards and daily-achievements popups; true when it tapped.</summary>
    public bool ProcessLiveOps(WindowManager windows) =>
        CloseIfOpen(windows, WindowPopUp.RewardsCollectPopup) || CloseIfOpen(windows, WindowPopUp.DailyAchievementsPopup);

    /// <summary>Closes the offer and bonus popups: the purchase deal, the daily bonus, the daily achievements, the like-us page.</summary>
    public bool CloseActionWindows(WindowManager windows) =>
        CloseIfOpen(windows, WindowPopUp.PurchaseDealPopup) || CloseIfOpen(windows, WindowPopUp.DailyBonus)
        || CloseIfOpen(windows, WindowPopUp.DailyAchievementsPopup) || CloseIfOpen(windows, WindowPopUp.FacebookLikeUsPopup);

    /// <summary>After the levels that ask for a rating, closes the rating popup.</summary>
    public bool TryCloseRateUsWindows(WindowManager windows, LevelInfo info) =>
        kRateUsLevels.Contains(info.Index) && CloseIfOpen(windows, WindowPopUp.RateUsPopup);

    /// <summary>After the levels that open a restaurant, closes its popup and the rewards after it; a short test run leaves them to the pass.</summary>
    public bool TryCloseNewRestaurantWindows(WindowManager windows, LevelInfo info, bool isMainTest)
    {
        if (isMainTest || !kNewRestaurantLevels.Contains(info.Index)) return false;
        if (!windows.IsOpen(WindowPopUp.NewRestaurantOpened) && !windows.IsOpen(WindowPopUp.RewardsCollectPopup)) return false;
        Log.Warning(Channel.Debug, "START NEW RESTAURANT");
        bool tapped = CloseIfOpen(windows, WindowPopUp.NewRestaurantOpened) || CloseIfOpen(windows, WindowPopUp.RewardsCollectPopup);
        Log.Warning(Channel.Debug, "END NEW RESTAURANT");
        return tapped;
    }

    /// <summary>True while the window is open: callers wait on it a frame at a time.</summary>
    public static bool WaitOnPopupClosed(WindowPopUp popup, WindowManager windows) => windows.IsOpen(popup);

    /// <summary>Makes the strategy of a restaurant that has one; any other keeps the current one.</summary>
    public AIStrategy? CreateStrategy(RestaurantType type)
    {
        if (AIStrategy.For(type) is { } strategy) _strategy = strategy;
        return _strategy;
    }

    // On the start popup of the next level the strategy's boosters are chosen, each once, before play.
    private bool TakeBoosters(WindowManager windows, LevelInfo info)
    {
        if (windows.Stack.Count == 0 || windows.Stack[^1].Type != WindowPopUp.LevelStartPopup) return false;
        if (_buttons.ViewOf(windows.Stack[^1]) is not { } view || view.GetComponent<Velmora.Level.Popups.LevelStartPopupView>() is not { } start) return false;
        if (_boostersFor != _pass!.NextInPlan)
        {
            _boostersFor = _pass.NextInPlan;
            _boosterTaps.Clear();
            foreach (var path in CreateStrategy(info.Type)?.GetLevelStartBoosterButtons(start) ?? []) _boosterTaps.Enqueue(path);
        }
        // Each booster is pressed once its button shows (the popup may still be sliding in).
        if (_boosterTaps.TryDequeue(out var booster)) ClickOnPath(booster, InputType.Touch);
        return IsClickPending;
    }

    private bool CloseIfOpen(WindowManager windows, WindowPopUp type)
    {
        if (!windows.IsOpen(type) || windows.Stack.FirstOrDefault(w => w.Type == type) is not { } window) return false;
        return _buttons.CloseOf(window) is { } close && ImmediateClickOnPath(close.Path, InputType.Touch);
    }

    /// <summary>Frames a path's object may take to be drawn before the tap gives up on it.</summary>
    public const int kDrawPatience = 120;

    private sealed class PendingTap(string path, InputType type)
    {
        public readonly Queue<string> Names = new(path.Split('/'));
        public readonly InputType Type = type;
        public SceneObject? At;
        public int WaitedToShow;
    }

    private readonly Queue<PendingTap> _pending = new();

    /// <summary>True while a <see cref="ClickOnPath"/> tap waits for its objects or for the finger.</summary>
    public bool IsClickPending => _pending.Count > 0;

    /// <summary>
    /// Taps the object at an object path once it is there: the root is awaited frame by frame
    /// (<see cref="FindRootObject"/>), then one name of the path a frame (<see cref="ProcessPath"/>),
    /// waiting as long as a child is missing; the object reached is tapped once it is drawn. Taps run in the order asked.
    /// </summary>
    public void ClickOnPath(string path, InputType inputType) => _pending.Enqueue(new PendingTap(path, inputType));

    /// <summary>The active object of that name, or null while there is none yet.</summary>
    public SceneObject? FindRootObject(string name) => FindActive(name);

    // One step of the oldest waiting tap a frame.
    private void ProcessPending()
    {
        if (!_pending.TryPeek(out var tap)) return;
        if (tap.At == null)
        {
            if (FindRootObject(tap.Names.Peek()) is not { } root) return;
            tap.Names.Dequeue();
            tap.At = root;
            return;
        }
        if (tap.Names.Count > 0)
        {
            if (ProcessPath(tap.Names, tap.At) is { } child) tap.At = child;
            return;
        }
        if (_pass?.Pointer is { IsBusy: true }) return;
        if (BotPointer.ScreenPoint(_runtime, tap.At) == null && ++tap.WaitedToShow < kDrawPatience) return;
        _pending.Dequeue();
        ProcessClick(tap.At, tap.Type);
    }

    /// <summary>One name down the path: the parent's first child of the next name (taken off the queue), or null while it has none yet.</summary>
    public static SceneObject? ProcessPath(Queue<string> paths, SceneObject parent)
    {
        var name = paths.Peek();
        if (parent.Children.FirstOrDefault(c => string.Equals(c.Name, name, StringComparison.Ordinal)) is not { } child) return null;
        paths.Dequeue();
        return child;
    }

    /// <summary>
    /// Taps the object at an object path now: the first name is an active object anywhere in the
    /// loaded scenes, each further name the first direct child of that name (inactive ones too). A
    /// missing name logs the rest of the path; an object a tap cannot reach logs "Cant click on …".
    /// </summary>
    public bool ImmediateClickOnPath(string path, InputType type)
    {
        var names = new Queue<string>(path.Split('/'));
        if (FindActive(names.Dequeue()) is not { } root)
        {
            Log.Error(Channel.Debug, path);
            return false;
        }
        return ImmediateProcessPath(names, root, type);
    }

    /// <summary>Walks the rest of a path under <paramref name="parent"/> and taps what it reaches.</summary>
    public bool ImmediateProcessPath(Queue<string> paths, SceneObject parent, InputType type)
    {
        while (paths.Count > 0)
        {
            if (parent.Children.FirstOrDefault(c => string.Equals(c.Name, paths.Peek(), StringComparison.Ordinal)) is not { } child)
            {
                Log.Error(Channel.Debug, string.Join("/", paths));
                return false;
            }
            paths.Dequeue();
            parent = child;
        }
        return ProcessClick(parent, type);
    }

    /// <summary>Taps a found object where a player would, through the bots' finger; a double tap taps twice.</summary>
    public bool ProcessClick(SceneObject target, InputType type)
    {
        if (BotPointer.ScreenPoint(_runtime, target) is not { } point)
        {
            Log.Error(Channel.Debug, kCantClick + target);
            return false;
        }
        if (_pass?.Pointer is not { } pointer) return false;
        bool asked = type == InputType.DoubleClick ? pointer.DoubleTapAt(point) : pointer.TapAt(point);
        if (asked) Log.Warning(Channel.Debug, "Bot taps " + target.Path);
        return asked;
    }

    /// <summary>Whether every object of the path exists and is active.</summary>
    public bool IsPathActive(string path) => Walk(path, activeOnly: true) != null;

    /// <summary>Whether every object of the path exists, active or not.</summary>
    public bool IsPathExists(string path) => Walk(path, activeOnly: false) != null;

    private SceneObject? Walk(string path, bool activeOnly)
    {
        var names = path.Split('/');
        var at = FindActive(names[0]);
        for (int i = 1; at != null && i < names.Length; i++)
        {
            at = at.Children.FirstOrDefault(c => string.Equals(c.Name, names[i], StringComparison.Ordinal));
            if (activeOnly && at is { ActiveInHierarchy: false }) return null;
        }
        return at;
    }

    // The first active object of that name in the loaded scenes, searched root by root.
    private SceneObject? FindActive(string name)
    {
        foreach (var scene in _runtime.Scenes.LoadedScenes)
            foreach (var root in scene.RootObjects)
                foreach (var obj in root.SelfAndDescendants())
                    if (obj.ActiveInHierarchy && string.Equals(obj.Name, name, StringComparison.Ordinal)) return obj;
        return null;
    }
}
