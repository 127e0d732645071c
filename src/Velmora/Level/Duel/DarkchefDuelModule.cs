/*
 * Sets up the duel and drives it step by step. Initialize acts only on Darkchef difficulty;
 * otherwise _isInitialized stays false, and Step, HandleLevelEnd and Dispose return at once. Step
 * ticks the delayer, advances either the final run or the intervals, passes the player's goal
 * value to the model, and then reacts to a chef win and to settling coins. Time comes from two
 * sources: the deltaTime given to Step, and the game's clock, which the delayer and the end of the
 * final run use.
 */
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Hub;
using Module = Velmora.Core.States.Module;

namespace Velmora.Level.Duel;

/// <summary>
/// Runs the duel of a dark-chef level: the chef's interval clock, his final run when the
/// customers run out, and the final comparison once the player's coins have settled.
/// </summary>
public sealed partial class DarkchefDuelModule : Module, ILevelStep
{
    public const float kCoinSettleWindow = 0.5f;
    /// <summary>
    /// Seconds between showing the wait animation and the start of the chef's run.
    /// </summary>
    public const float kFinalRunHold = 3f;
    public const float kMinFinalRun = 2f;
    public const float kMaxFinalRun = 5f;
    public const int kCustomersLeftForFinish = 3;

    [Inject] private GameManager _gameManager = null!;

    private DarkchefDuelModel? _duelModel;
    private TimerDelayer? _delayer;
    private Random _random = null!;
    private bool _isInitialized;
    /// <summary>
    /// Up from HandleLevelEnd until OnChefWon while the level's end is held back for the chef's
    /// run; the coin settling that follows is not covered.
    /// </summary>
    private bool _isWaitingForChefCompletion;
    private bool _isShowingCompletionIcon;
    private float _pendingCompletionTime;
    private bool _isWaitingForCoinSettle;
    private float _coinSettleElapsed;
    private int _lastObservedPlayerCoins;

    /// <summary>The level HUD's duel display; the final run also runs without one.</summary>
    public IDarkchefHud? Hud { get; set; }

    /// <summary>Locks or unlocks touches during the final run.</summary>
    public Action<bool>? LockTouches { get; set; }

    public override void Initialize()
    {
        var info = _gameManager.Model.Info;
        if (info.Difficulty != DifficultyType.Darkchef)
        {
            Log.Info(Channel.Restaurant, "[Darkchef] Module not initialized - not Darkchef difficulty");
            return;
        }
        // One seeded sequence gives first the target and later the length of the final run, so
        // another draw in between would change that length for a given seed.
        _random = new Random(_gameManager.Seed);
        // The upper bound of Next is exclusive, hence the + 1: goals of 100 to 120 call Next(100,
        // 121), and 120 can come up.
        int target = _random.Next(info.MinGoal, info.MaxGoal + 1);
        _duelModel = new DarkchefDuelModel { Clock = () => _gameManager.Clock.Now };
        _duelModel.Initialize(target, info.Intervals, info.TimeBetweenIntervalsSeconds, info.LevelStartCustomerTimer);
        _delayer = new TimerDelayer(() => _gameManager.Clock.Now);
        _gameManager.Model.SetDarkchefTargetGoal(target);
        _isInitialized = true;
        Log.Info(Channel.Restaurant, string.Format(GameConfig.Culture, "[Darkchef] Duel initialized - Target: {0}, Intervals: {1}, Time: {2}s",
            target, info.Intervals, info.TimeBetweenIntervalsSeconds));
    }

    public bool IsActive() => _isInitialized && _duelModel != null;

    public DarkchefDuelModel? GetDuelModel() => _duelModel;

    public bool IsWaitingForChefCompletion()
    {
        Log.Info(Channel.Restaurant, string.Format(GameConfig.Culture, "[Darkchef] OnGameEnded - IsWaitingForChefCompletion: {0}", _isWaitingForChefCompletion));
        return _isWaitingForChefCompletion;
    }

    /// <summary>
    /// The settling and the final comparison go by ReachedMainGoal, while Step feeds the duel model
    /// from MainGoalValue.
    /// </summary>
    private int PlayerCoins()
    {
        var m = _gameManager.Model;
        return m.ReachedMainGoal;
    }

    public void Step(float deltaTime)
    {
        if (!_isInitialized || _duelModel == null) return;
        _delayer?.Tick();
        if (_duelModel.IsCompletingChefGoal)
        {
            _duelModel.UpdateChefCompletion(deltaTime);
            if (_isShowingCompletionIcon) Hud?.UpdateDarkchefCompletionProgress(_duelModel.RemainingCompletionTime);
        }
        else if (_duelModel.IsDuelActive)
        {
            _duelModel.UpdateTime(deltaTime);
        }
        var model = _gameManager.Model;
        _duelModel.UpdatePlayerProgress(model.MainGoalValue);
        _duelModel.CheckPlayerGoalReached(model.MainGoalValue);
        // The interval count keeps this from repeating: the call brings CurrentInterval up to
        // TotalIntervals, so later steps with 3 customers left skip it.
        if (model.DurationObjectiveValue == kCustomersLeftForFinish && _duelModel.CurrentInterval < _duelModel.TotalIntervals && !_duelModel.HasChefWon)
        {
            Log.Info(Channel.Restaurant, "[Darkchef] 3 customers remaining - completing all remaining intervals instantly");
            _duelModel.CompleteAllRemainingIntervalsInstantly();
        }
        // Read after the changes above, so a win from the run, an interval or the instant finish
        // is handled in the same step.
        if (_duelModel.HasChefWon) OnChefWon();
        if (_isWaitingForCoinSettle) WatchCoinSettle(deltaTime);
    }

    private void WatchCoinSettle(float dt)
    {
        int coins = PlayerCoins();
        if (coins != _lastObservedPlayerCoins)
        {
            // A change starts the wait afresh: after 0.4 quiet seconds, one more coin costs
            // another full 0.5.
            _coinSettleElapsed = 0f;
            _lastObservedPlayerCoins = coins;
            return;
        }
        _coinSettleElapsed += dt;
        if (_coinSettleElapsed < kCoinSettleWindow) return;
        // Lowered before the comparison, so one wait fires the game's end once.
        _isWaitingForCoinSettle = false;
        _coinSettleElapsed = 0f;
        ProceedWithFinalComparisonNow();
    }

    public override void Dispose()
    {
        if (!_isInitialized) return;
        // The level can be left during the final run, while touches are still locked.
        LockTouches?.Invoke(false);
        _delayer?.Dispose();
        _duelModel = null;
        _isInitialized = _isWaitingForChefCompletion = _isShowingCompletionIcon = _isWaitingForCoinSettle = false;
        _coinSettleElapsed = 0f;
        _lastObservedPlayerCoins = 0;
    }
}
