using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Engine;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.UI.Windows;

namespace Velmora.Debug.Bots;

/// <summary>
/// Plays the running app level after level with the restaurants' bots, pressing what a player
/// presses: in the lobby the kitchen shop's upgrades it can afford, the level button and the start popup's play; in a level the kitchen until
/// the result shows, then the result's way on (continue, or the close of a lost level's popups)
/// back to the lobby; after the plan's last level it stops.
/// Installed as an engine system, so it works the same on the headless host and in a window.
/// Each level's bot plays by the pass's <see cref="BotProfile"/>, its draws seeded with the level's
/// index. A lost customer is logged with the orders then shown and the bot's last taps.
/// </summary>
public sealed class BotPass : IEngineSystem
{
    /// <summary>Game seconds the lobby may go without starting the planned level before the pass counts it stuck.</summary>
    public const double kLobbyPatience = 120;

    /// <summary>Game seconds between taps where a lesson's hand points, so each tap lands before the next.</summary>
    public const double kHandPatience = 0.5;

    private readonly EngineRuntime _runtime;
    private readonly Func<Context?> _context;
    private readonly Func<GameConfig, BotPassPlan> _makePlan;
    private readonly BotPointer _pointer;
    private readonly ShownButtons _buttons;
    private readonly KitchenShopper _shopper;
    private readonly MapRoute _route;
    private int _next;
    private RestaurantGamePlayState? _level;
    private PlayBot? _bot;
    private double _started;
    private double _inLobbySince = -1;
    private bool _finished;
    private double _pointedAt = double.NegativeInfinity;
    private int _failedOrders;
    private BotPassPlan? _active;
    private readonly BotProfile _profile;
    private KitchenScreen? _screen;
    // Patience seconds left by each customer as their order ended, and the clock when a timer level's goal was reached.
    private readonly List<double> _patienceLeft = new();
    private double _goalReachedWith;
    // The main goal's value when the level ended: serving goes on while the result waits to show.
    private int? _endScore;

    /// <param name="context">The game's running context (it changes when the game reloads).</param>
    /// <param name="plan">Chooses the levels once the configuration is loaded.</param>
    /// <param name="profile">How the bots play (skilled when not given).</param>
    public BotPass(EngineRuntime runtime, Func<Context?> context, Func<GameConfig, BotPassPlan> plan, BotProfile? profile = null)
    {
        _profile = profile ?? BotProfile.Skilled;
        _runtime = runtime;
        _context = context;
        _makePlan = plan;
        var input = runtime.Input ?? throw new InvalidOperationException("A bot pass needs the engine's input system");
        _pointer = new BotPointer(input.Source);
        input.Source = _pointer;
        _buttons = new ShownButtons(runtime) { CanRefillLives = () => _context()?.TryGet<LivesManager>()?.CanRefillLives() ?? true };
        _shopper = new KitchenShopper(runtime, _pointer);
        _route = new MapRoute(runtime, _pointer);
    }

    /// <summary>The levels played so far, in order.</summary>
    public List<BotLevelResult> Results { get; } = new();

    /// <summary>Raised with each finished level.</summary>
    public event Action<BotLevelResult>? LEVEL_PLAYED;

    /// <summary>Raised once the plan's last level is played.</summary>
    public event Action? COMPLETED;

    public bool IsCompleted { get; private set; }

    /// <summary>Kitchen upgrades the pass bought in the shop between levels.</summary>
    public int UpgradesBought => _shopper.Bought;

    /// <summary>The bot playing the level on screen, or null outside a level.</summary>
    public PlayBot? LevelBot => _level == null ? null : _bot;

    /// <summary>Whether the lobby visits buy kitchen-shop upgrades (on by default).</summary>
    public bool Shops { get; set; } = true;

    /// <summary>Whether a lost customer's order is reported as one the bot could not finish.</summary>
    public bool IsCheckOnFinishOrder { get; set; }

    /// <summary>Asked on each lobby frame before the pass's own steps; true when it tapped (the pass then waits a frame).</summary>
    public Func<Context, WindowManager, bool>? BeforeLobbyStep { get; set; }

    /// <summary>The index in the plan of the level the pass goes for next.</summary>
    public int NextInPlan => _next;

    /// <summary>The plan once the configuration is known.</summary>
    public BotPassPlan? Plan => _active;

    /// <summary>The pointer the bot taps with; a recorder may stand in front of it.</summary>
    public BotPointer Pointer => _pointer;

    public void EndFrame()
    {
        if (IsCompleted || _context() is not { } context) return;
        if (_active == null && context.TryGet<GameConfig>() is { LevelsCount: > 0 } config) _active = _makePlan(config);
        if (_active == null || context.TryGet<WindowManager>() is not { } windows) return;
        // The platform's questions (agreement, consent, notifications) cover the game: answered first, as a player would.
        if (!_pointer.IsBusy && ShownDialog.MainAnswer(_runtime) is { } answer)
        {
            _pointer.Tap(_runtime, answer);
            return;
        }
        var state = context.TryGet<GameStateManager>()?.Current;
        if (state is GamePlayState play && play.Modules.OfType<RestaurantGamePlayState>().FirstOrDefault() is { GameManager: { } } level)
            PlayLevel(level, windows);
        else if (state is GameLobbyState lobby) InLobby(context, windows, lobby.Modules.OfType<LobbyState>().FirstOrDefault());
        else if (state is GlobalMapState world) OnWorldMap(context, world);
    }

    // The world map on the way to a restaurant's first level: the sign of the level's country.
    private void OnWorldMap(Context context, GlobalMapState world)
    {
        _level = null;
        if (_next >= _active!.Levels.Count || _pointer.IsBusy) return;
        if (context.TryGet<Velmora.UI.Input.InputManager>() is { LockCount: > 0 }) return;
        if (context.TryGet<GameConfig>() is not { } config) return;
        _route.Tap(_route.OnWorldMap(world, config.Levels[_active.Levels[_next]]));
    }

    private void InLobby(Context context, WindowManager windows, LobbyState? lobby)
    {
        _level = null;
        if (_next >= _active!.Levels.Count) { Complete(); return; }
        if (_inLobbySince < 0) _inLobbySince = Now;
        if (Now - _inLobbySince > kLobbyPatience)
        {
            // The lobby never let the planned level start (no lives, a popup the bot cannot leave).
            int index = _active.Levels[_next];
            var info = context.TryGet<GameConfig>()?.Levels[index] ?? default;
            Record(new BotLevelResult(info.Type.ToString(), info.NumberInRestaurant > 0 ? info.NumberInRestaurant : index + 1,
                BotLevelResult.kStuck, 0, Now - _inLobbySince, 0, Target: info.MainGoalValue, Profile: _profile.Name));
            _inLobbySince = Now;
            return;
        }
        if (_pointer.IsBusy) return;
        // A lobby lesson's hand or dialog is followed first, as in a level: its mask lets nothing else through.
        if (_buttons.PointedAt() is { } pointed)
        {
            if (Now - _pointedAt < kHandPatience) return;
            _pointedAt = Now;
            _pointer.TapAt(pointed);
            return;
        }
        // While the lobby takes no taps (the won coins still landing) a player waits too.
        if (context.TryGet<Velmora.UI.Input.InputManager>() is { LockCount: > 0 }) return;
        if (BeforeLobbyStep?.Invoke(context, windows) == true) return;
        // The plan may skip levels (another restaurant's, or one after a loss): the lobby offers the planned one.
        if (windows.Stack.Count > 0 && windows.Stack[^1] is Velmora.Lobby.Window.LobbyWindowMediator
            && context.TryGet<UserManager>() is { } user && user.GetLevelIndex() != _active.Levels[_next])
            user.SetLevelIndex(_active.Levels[_next]);
        GrantSkippedLevels(context);
        WaitForALife(context);
        // A profile that loses levels runs out of lives: it keeps the refill's price and a few throws into the
        // kitchen's bin (which cost coins) out of its shopping, as such a player learns to.
        _shopper.Reserve = _profile.IsExact ? 0 : (context.TryGet<LivesManager>()?.LivesRefillCost ?? 0) + kBinThrowsKept * BinPrice(context);
        // Between levels the coins go into the kitchen, as a player's do: faster tools, more places.
        if (Shops && _shopper.Step(windows))
        {
            // A long shopping visit (a short pass spends a whole restaurant's earnings at once) is progress, not a stuck lobby.
            if (_shopper.Bought != _boughtSeen) { _boughtSeen = _shopper.Bought; _inLobbySince = Now; }
            return;
        }
        // A restaurant's first level is reached through the maps; the level start then opens over the map.
        if (windows.Stack.Count > 0 && windows.Stack[^1] is Velmora.Lobby.Window.LobbyWindowMediator
            && context.TryGet<GameConfig>() is { } config
            && _route.InLobby(context, lobby, config.Levels[_active.Levels[_next]]) is { } onMap)
        {
            if (_pointer.Tap(_runtime, onMap)) return;
            _route.NotShown(onMap);
        }
        if (_buttons.GoOn(windows) is { } button) _pointer.Tap(_runtime, button);
    }

    /// <summary>Levels the pass reached through the world map and the country map.</summary>
    public int ReachedThroughMap => _route.Routed;

    private void PlayLevel(RestaurantGamePlayState level, WindowManager windows)
    {
        var hub = level.GameManager!;
        if (!ReferenceEquals(level, _level)) Begin(level, hub);
        _inLobbySince = -1;
        // The clock when a timer level's goal is first reached (only the coins goal announces it).
        var model = hub.Model;
        if (_goalReachedWith == 0 && model.Info.DurationObjective == DurationObjectiveType.Timer && model.MainGoalValue >= model.TargetMainGoalValue)
            _goalReachedWith = model.DurationObjectiveValue;
        if (_pointer.IsBusy) return;
        if (!_finished && hub.Model.EndReason == GameEndReason.None && Now - _started > BotPassPlan.kStuckSeconds)
        {
            Finish(hub, BotLevelResult.kStuck);
            Log.Warning(Channel.Debug, "Bot pass: level " + (hub.Model.LevelIndex + 1) + " shows no result, quitting it");
        }
        // A lesson's hand or dialog shows what to tap; a player follows it first, over a popup too (its
        // mask lets nothing else through).
        if (_buttons.PointedAt() is { } pointed)
        {
            if (Now - _pointedAt < kHandPatience) return;
            _pointedAt = Now;
            _pointer.TapAt(pointed);
            return;
        }
        // Anything over the kitchen (the start's notes, an offer, the result) is passed as a player would.
        if (windows.Stack.Count > 0)
        {
            if (_buttons.GoOn(windows) is { } button) _pointer.Tap(_runtime, button);
            else if (_finished && Now - _started > 2 * BotPassPlan.kStuckSeconds) Complete();
            return;
        }
        if (_finished)
        {
            // A stuck level is left through the pause popup; a level without a pause button ends the pass.
            if (hub.Model.EndReason != GameEndReason.None) return;
            if (_buttons.Pause() is { } pause) _pointer.Tap(_runtime, pause);
            else if (Now - _started > 2 * BotPassPlan.kStuckSeconds) Complete();
            return;
        }
        _bot?.Decide();
    }

    private void Begin(RestaurantGamePlayState level, GameManager hub)
    {
        _level = level;
        _started = Now;
        _finished = false;
        _failedOrders = 0;
        _patienceLeft.Clear();
        _goalReachedWith = 0;
        _endScore = null;
        _shopper.Reset();
        var screen = new KitchenScreen(_runtime) { ByPatience = _profile.ByPatience };
        _screen = screen;
        _bot = new PlayBot(screen.Kitchen, screen.AskedDishes, r => _pointer.Tap(_runtime, r.SceneObject), _profile, () => Now, hub.Model.Info.Index)
        {
            // The start popup names a level's second goal; one that forbids throwing away is kept clear of the bin.
            MayThrowAway = hub.Model.Info.SecondaryGoal != SecondaryGoalType.DontThrowAway,
        };
        hub.ORDER_COMPLETE += (place, reason) => OrderEnded(hub, place, reason);
        hub.INGREDIENT_BURNT += () => Log.Warning(Channel.Debug, "Bot pass: " + hub.Model.Info.Type + " " + hub.Model.Info.NumberInRestaurant + " burnt food at "
            + (Now - _started).ToString("0.0", GameConfig.Culture) + "s; " + Situation());
        hub.GAME_END += reason =>
        {
            _endScore ??= Score(hub.Model);
            if (reason != GameEndReason.Win) Log.Warning(Channel.Debug, "Bot pass: " + hub.Model.Info.Type + " " + hub.Model.Info.NumberInRestaurant + " ends " + reason + " at "
                + (Now - _started).ToString("0.0", GameConfig.Culture) + "s; " + Situation());
        };
        level.RESULT_SHOWN += reason => Finish(hub, reason == GameEndReason.Win ? BotLevelResult.kWon : BotLevelResult.kLost);
    }

    private void Finish(GameManager hub, string outcome)
    {
        if (_finished) return;
        _finished = true;
        var model = hub.Model;
        // A won level earns a star for its goal, one for keeping every customer and one for its second goal.
        int stars = outcome != BotLevelResult.kWon ? 0
            : 1 + (_failedOrders == 0 ? 1 : 0) + (model.Info.SecondaryGoal == default || model.EndReason == GameEndReason.Win ? 1 : 0);
        Record(new BotLevelResult(model.Info.Type.ToString(), model.Info.NumberInRestaurant > 0 ? model.Info.NumberInRestaurant : model.Info.Number,
            outcome, model.Coins, Now - _started, stars, Cause(model, outcome), model.TargetMainGoalValue, _endScore ?? Score(model), TimeLeft(model), _profile.Name,
            _level?.Seed));
    }

    private void OrderEnded(GameManager hub, int place, OrderCompleteReason reason)
    {
        if (reason == OrderCompleteReason.FinishAllDishes && hub.Orders.TryGetValue(place, out var order)) _patienceLeft.Add(Math.Max(order.Model.Duration, 0));
        if (reason != OrderCompleteReason.Fail) return;
        _failedOrders++;
        _patienceLeft.Add(0);
        if (IsCheckOnFinishOrder && hub.Orders.TryGetValue(place, out var lost))
            Log.Warning(Channel.Debug, "Can't finish order " + string.Join(",", (lost.Model.Info.Dishes ?? []).SelectMany(d => d.Ingredients)) + " " + (_bot?.LastKitchen != null));
        // What a player would look back on: the orders on the counter and their own last taps.
        var info = hub.Model.Info;
        Log.Warning(Channel.Debug, "Bot pass: " + info.Type + " " + info.NumberInRestaurant + " lost the customer at place " + place + " at "
            + (Now - _started).ToString("0.0", GameConfig.Culture) + "s; " + Situation());
    }

    // The orders on the counter, the kitchen as the bot last read it and its own last taps.
    private string Situation() =>
        "orders " + string.Join(" | ", _screen?.ShownOrders() ?? []) + "; kitchen " + (_bot?.LastKitchen?.Describe() ?? "unread")
        + "; last taps " + string.Join(", ", _bot?.Recent ?? new Queue<string>());

    // The main goal's value as the level's end checks count it: a customers level with a coins goal counts the combo coins still on their way.
    private static int Score(GameModel model) => model.Info.DurationObjective == DurationObjectiveType.Customers
        ? model.ReachedMainGoal
        : model.MainGoalValue;

    private double TimeLeft(GameModel model) => model.Info.DurationObjective == DurationObjectiveType.Timer
        ? _goalReachedWith
        : _patienceLeft.Count == 0 ? 0 : _patienceLeft.Average();

    private static string Cause(GameModel model, string outcome) => outcome != BotLevelResult.kLost ? ""
        : model.EndReason == GameEndReason.FailSecondGoal ? model.Info.SecondaryGoal.ToString()
        : model.EndReason == GameEndReason.FailMainGoal ? "Main" + model.Info.MainGoal
        : "";

    // A plan that jumps ahead in a restaurant (the short pass goes from a restaurant's opening to its last
    // level) hands the kitchen what a player earns on the way, once per jump, so the shopper can buy the
    // upgrades the skilled bot would own there: what it earns on the levels it skips, which the targets are set
    // from (about 1.9 times each coin target). Less would gate the last levels on a poorer kitchen than the long
    // pass plays them with, and their targets would have to be eased for the short pass alone.
    public const float kSkippedEarnings = 1.9f;

    // Out of lives and of the coins to refill them, a player waits for a life to come back: the pass stands
    // in for that wait (half an hour of the clock it does not run) by giving the life, and says so.
    private void WaitForALife(Context context)
    {
        if (context.TryGet<LivesManager>() is not { } lives || lives.CanSpend() || lives.CanRefillLives()) return;
        lives.Add();
        Log.Info(Channel.Debug, "Bot pass: out of lives and coins, waits for a life");
    }

    /// <summary>Throws into the bin a losing profile keeps coins for.</summary>
    public const int kBinThrowsKept = 4;

    private static int BinPrice(Context context) =>
        (context.TryGet<GameConfig>()?.BankBoosters ?? []).Where(r => r.Type == EntityType.IngameTrash).Select(r => r.Price).FirstOrDefault();

    private int _grantedFor = -1;
    private int _boughtSeen;

    private void GrantSkippedLevels(Context context)
    {
        if (_grantedFor == _next || _next == 0 || context.TryGet<GameConfig>() is not { } config) return;
        _grantedFor = _next;
        int from = _active!.Levels[_next - 1] + 1, to = _active.Levels[_next];
        if (to <= from || config.Levels[from].Type != config.Levels[to].Type) return;
        int coins = 0;
        for (int i = from; i < to; i++)
            if (config.Levels[i].MainGoal == MainGoalType.Coins) coins += (int)(config.Levels[i].MainGoalValue * kSkippedEarnings);
        if (coins <= 0 || context.TryGet<StorageManager>() is not { } storage) return;
        storage.AddCoins(EntityType.CoinsUSA, coins, false);
        Log.Info(Channel.Debug, "Bot pass: " + coins + " coins for the " + (to - from) + " levels skipped before level " + (to + 1));
    }

    private void Record(BotLevelResult result)
    {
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
