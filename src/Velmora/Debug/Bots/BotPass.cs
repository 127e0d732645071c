using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Play;
using Velmora.Lobby;

namespace Velmora.Debug.Bots;

/// <summary>
/// Plays the running app level after level with the restaurants' bots: in the lobby it picks the
/// plan's next level and taps the start button; in a level it lets the bot tap until the result
/// shows, notes it, and goes on through the end of the level; after the last level it quits.
/// Installed as an engine system, so it works the same on the headless host and in a window.
/// </summary>
public sealed class BotPass : IEngineSystem
{
    public const string kStartButton = "GameView/WindowsLayer/Lobby(Clone)/LevelStartButton";

    /// <summary>Buttons a player taps to leave a level's result, in the order they are looked for.</summary>
    public static readonly IReadOnlyList<string> kContinueButtons = new[]
    {
        "CanvasUI/WindowLayer/LevelWin(Clone)/Buttons/Continue_button",
        "CanvasUI/WindowLayer/LevelFailed(Clone)/Buttons/Continue_button",
        "CanvasUI/WindowLayer/ThreeCustomers(Clone)/Buttons/Close_button",
    };

    // Seconds a result may stay on screen without a button a bot can find before the pass goes on by itself.
    private const double kResultPatience = 3;

    private readonly EngineRuntime _runtime;
    private readonly Func<Context?> _context;
    private readonly Func<GameConfig, BotPassPlan> _makePlan;
    private readonly BotPointer _pointer;
    private int _next;
    private RestaurantGamePlayState? _level;
    private PlayBot? _bot;
    private double _started;
    private double _resultAt = -1;
    private int _failedOrders;
    private BotPassPlan? _active;

    /// <param name="context">The game's running context (it changes when the game reloads).</param>
    /// <param name="plan">Chooses the levels once the configuration is loaded.</param>
    public BotPass(EngineRuntime runtime, Func<Context?> context, Func<GameConfig, BotPassPlan> plan)
    {
        _runtime = runtime;
        _context = context;
        _makePlan = plan;
        var input = runtime.Input ?? throw new InvalidOperationException("A bot pass needs the engine's input system");
        _pointer = new BotPointer(input.Source);
        input.Source = _pointer;
    }

    /// <summary>The levels played so far, in order.</summary>
    public List<BotLevelResult> Results { get; } = new();

    /// <summary>Raised with each finished level.</summary>
    public event Action<BotLevelResult>? LEVEL_PLAYED;

    /// <summary>Raised once the plan's last level is played.</summary>
    public event Action? COMPLETED;

    public bool IsCompleted { get; private set; }

    /// <summary>The pointer the bot taps with; a recorder may stand in front of it.</summary>
    public BotPointer Pointer => _pointer;

    public void EndFrame()
    {
        if (IsCompleted || _context() is not { } context) return;
        if (_active == null && context.TryGet<GameConfig>() is { LevelsCount: > 0 } config) _active = _makePlan(config);
        if (_active == null) return;
        var state = context.TryGet<GameStateManager>()?.Current;
        if (state is GamePlayState play && play.Modules.OfType<RestaurantGamePlayState>().FirstOrDefault() is { GameManager: { } } level)
            PlayLevel(level);
        else if (state is GameLobbyState) InLobby(context);
    }

    private void InLobby(Context context)
    {
        _level = null;
        if (_next >= _active!.Levels.Count) { Complete(); return; }
        if (_pointer.IsBusy) return;
        // The level's start popup shows its play button once the lobby's start was tapped.
        if (ShownPlayButton() is { } play) { _pointer.Tap(_runtime, play); return; }
        if (BotPointer.ScreenPoint(_runtime, kStartButton) == null) return;
        var user = context.TryGet<UserManager>();
        if (user != null && user.GetLevelIndex() != _active.Levels[_next]) user.SetLevelIndex(_active.Levels[_next]);
        _pointer.Tap(_runtime, kStartButton);
    }

    private string? ShownPlayButton()
    {
        foreach (var scene in _runtime.Scenes.LoadedScenes)
            foreach (var root in scene.RootObjects)
                foreach (var popup in root.GetComponentsInChildren<Velmora.Level.Popups.LevelStartPopupView>())
                    if (popup.PlayButton is { } button && button.SceneObject.ActiveInHierarchy) return button.SceneObject.Path;
        return null;
    }

    private void PlayLevel(RestaurantGamePlayState level)
    {
        var hub = level.GameManager!;
        if (!ReferenceEquals(level, _level)) Begin(level, hub);
        if (_resultAt < 0)
        {
            if (hub.Model.EndReason == GameEndReason.None && Now - _started > BotPassPlan.kStuckSeconds)
            {
                Finish(hub, BotLevelResult.kStuck);
                hub.FireGameEndDecision(GameEndDecision.GoToLobbyFailed);
                return;
            }
            _bot?.Decide();
            return;
        }
        foreach (var button in kContinueButtons)
            if (_pointer.Tap(_runtime, button)) return;
        if (Now - _resultAt < kResultPatience) return;
        // The result shows no button the bot knows: go on as that button would.
        Log.Warning(Channel.Debug, "Bot pass: no button on the result of level " + (hub.Model.LevelIndex + 1) + ", going on");
        _resultAt = Now;
        hub.FireGameEndDecision(hub.Model.EndReason == GameEndReason.Win ? GameEndDecision.Win : GameEndDecision.GoToLobbyFailed);
    }

    private void Begin(RestaurantGamePlayState level, GameManager hub)
    {
        _level = level;
        _started = Now;
        _resultAt = -1;
        _failedOrders = 0;
        var strategy = BotStrategyTable.Find(hub.Model.Info.Type);
        _bot = strategy == null ? null : new PlayBot(_runtime, strategy, _pointer);
        if (strategy == null) Log.Warning(Channel.Debug, "Bot pass: no strategy for " + hub.Model.Info.Type);
        hub.ORDER_COMPLETE += (_, reason) => { if (reason == OrderCompleteReason.Fail) _failedOrders++; };
        level.RESULT_SHOWN += reason => Finish(hub, reason == GameEndReason.Win ? BotLevelResult.kWon : BotLevelResult.kLost);
    }

    private void Finish(GameManager hub, string outcome)
    {
        if (_resultAt >= 0) return;
        _resultAt = Now;
        var model = hub.Model;
        // A won level earns a star for its goal, one for keeping every customer and one for its second goal.
        int stars = outcome != BotLevelResult.kWon ? 0
            : 1 + (_failedOrders == 0 ? 1 : 0) + (model.Info.SecondaryGoal == default || model.EndReason == GameEndReason.Win ? 1 : 0);
        var result = new BotLevelResult(model.Info.Type.ToString(), model.Info.NumberInRestaurant > 0 ? model.Info.NumberInRestaurant : model.Info.Number,
            outcome, model.Coins, Now - _started, stars);
        Results.Add(result);
        Log.Info(Channel.Debug, "Bot pass: " + result.ToLine());
        _next++;
        LEVEL_PLAYED?.Invoke(result);
    }

    private void Complete()
    {
        IsCompleted = true;
        Log.Info(Channel.Debug, "Bot pass completed: " + Results.Count(r => r.Outcome == BotLevelResult.kWon) + " of " + Results.Count + " levels won");
        COMPLETED?.Invoke();
    }

    private double Now => _runtime.Time.UnscaledTime;
}
